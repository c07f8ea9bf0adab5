/*
 * Gives the widget tests a 1080 by 1920 stage that advances only when told to, and a clipboard
 * held in memory. Add puts a widget on the stage; Tap, Drag, Type and Key then feed its input and
 * run the frames that process it, so a test can assert straight after a call. All of them advance
 * time through Frame, in steps of a sixtieth of a second.
 */
using System.Numerics;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Input;
using Quorvane.Engine.Tests.Text;
using Quorvane.Engine.Text;
using SkiaSharp;

namespace Quorvane.Engine.Tests.Widgets;

/// <summary>A stage on a manual clock with the test font, driven through real input; any fault fails the test.</summary>
internal sealed class WidgetStage
{
    public WidgetStage()
    {
        // These are the typefaces the text tests measure with, so computed letter positions agree
        // with what the stage lays out.
        Stage.Fonts.Register(TestFonts.Family, FontFace.Regular, TestFonts.Registry.Get(TestFonts.Family, FontFace.Regular).Typeface);
        Stage.Fonts.Register(TestFonts.Family, FontFace.Bold, TestFonts.Registry.Get(TestFonts.Family, FontFace.Bold).Typeface);
        Stage.DefaultFontFamily = TestFonts.Family;
        // Rethrows with the original error inside, so a fault surfaces in the test that caused it.
        Stage.Fault += (error, where) => throw new InvalidOperationException($"{where} failed", error);
    }

    public Stage Stage { get; } = new(new Vector2(1080, 1920));

    public StageInput Input => Stage.Input;

    public T Add<T>(Node node, T component) where T : Component
    {
        node.Add(component);
        Stage.Root.AddChild(node);
        Frame();
        return component;
    }

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++) Stage.Tick(1 / 60f);
    }

    /// <summary>
    /// Rounds to whole frames: 0.2 s gives 12, and less than half a frame gives none.
    /// </summary>
    public void Wait(float seconds) => Frame((int)MathF.Round(seconds * 60));

    /// <summary>
    /// Press and release get a frame each, so a tap takes two frames and two quick taps can form a
    /// double tap.
    /// </summary>
    public void Tap(SKPoint at)
    {
        Input.PointerMove(at.X, at.Y);
        Input.PointerDown(at.X, at.Y);
        Frame();
        Input.PointerUp(at.X, at.Y);
        Frame();
    }

    /// <summary>
    /// Moves in equal steps, one per frame, and releases with no pause at the end. Fewer steps make
    /// a faster drag: 900 units in 4 steps is 225 a frame.
    /// </summary>
    public void Drag(SKPoint from, SKPoint to, int steps = 8)
    {
        Input.PointerMove(from.X, from.Y);
        Input.PointerDown(from.X, from.Y);
        Frame();
        for (var i = 1; i <= steps; i++)
        {
            var p = from + new SKPoint((to.X - from.X) * i / steps, (to.Y - from.Y) * i / steps);
            Input.PointerMove(p.X, p.Y);
            Frame();
        }
        Input.PointerUp(to.X, to.Y);
        Frame();
    }

    public void Type(string text)
    {
        Input.Text(text);
        Frame();
    }

    /// <summary>
    /// Sends no key-up; a repeated call still counts as another press.
    /// </summary>
    public void Key(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Input.KeyDown(key, modifiers);
        Frame();
    }

    /// <summary>A tappable panel, so that a tap has somewhere to land outside the widget under test.</summary>
    public Node Backdrop()
    {
        var node = new Node("backdrop").Stretch().With(new Picture { Color = SKColors.Black });
        // Index 0 puts it behind the nodes already on the stage, so it takes just the taps they
        // leave.
        Stage.Root.AddChild(node, 0);
        return node;
    }
}

internal sealed class MemoryClipboard : IClipboard
{
    public string? Content { get; set; }

    public string? GetText() => Content;

    public void SetText(string text) => Content = text;
}
