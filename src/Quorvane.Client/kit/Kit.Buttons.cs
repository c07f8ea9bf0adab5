using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.UI;

public static partial class Kit
{
    /// <summary>A glossy button with a label; hover lights it, a press sinks it.</summary>
    public static Node Button(string label, Tone tone, Action onClick, float width = 460, float height = 150, float? textSize = null)
    {
        var node = ButtonFace(label, Tones.Of(tone), width, height, out var button);
        var text = Text(label, textSize ?? Math.Max(SmallText, height * 0.3f), Tones.TextOn(tone), 800, width - 40, height * (1 - ControlArt.LipShare));
        text.At(0, height * ControlArt.LipShare / 2);
        node.AddChild(text);
        button.OnClick.Subscribe(onClick);
        return node;
    }

    /// <summary>A square button with an icon; <paramref name="label"/> names it for scripts and readers.</summary>
    public static Node IconButton(Icon icon, string label, Action onClick, float size = 120, Tone? tone = null)
    {
        var node = tone is { } t
            ? ButtonFace(label, Tones.Of(t), size, size, out var button)
            : PanelButton(label, size, size, out button);
        var glyph = Icon(icon, size * 0.56f, tone is { } c ? Tones.TextOn(c) : null);
        glyph.At(0, tone is null ? 0 : size * ControlArt.LipShare / 2);
        node.AddChild(glyph);
        button.OnClick.Subscribe(onClick);
        return node;
    }

    /// <summary>A pair of on and off pictures under one button, as the settings and pause switches have.</summary>
    public static Node Switch(Icon onIcon, Icon offIcon, string label, Action onClick, out Node on, out Node off, float size = 150)
    {
        var node = PanelButton(label, size, size, out var button);
        on = Icon(onIcon, size * 0.55f, Palette.You);
        off = Icon(offIcon, size * 0.55f, Palette.TextMuted);
        off.SetActive(false);
        node.With(on, off);
        button.OnClick.Subscribe(onClick);
        return node;
    }

    /// <summary>Makes any piece tappable: it answers to hover and press and clicks <paramref name="onClick"/>.</summary>
    public static Node Tappable(Node node, string label, Action onClick)
    {
        var button = new Button { Label = label };
        button.OnClick.Subscribe(onClick);
        if (node.Get<Graphic>() is null) node.Add(new Picture { Color = SkiaSharp.SKColors.Transparent });
        node.Add(button);
        return node;
    }

    /// <summary>Gives a button made by <see cref="Button"/> another tone: its face and its label's colour.</summary>
    public static void Retone(Node button, Tone tone)
    {
        if (button.Get<Picture>() is not { } face) return;
        var (width, height) = (button.SizeDelta.X, button.SizeDelta.Y);
        face.Sprite = ControlArt.Button(Tones.Of(tone), width, height, Math.Min(height * 0.32f, 48));
        if (button.FindNamed("text")?.Get<Engine.Widgets.Label>() is { } text) text.Color = Tones.TextOn(tone);
    }

    private static Node ButtonFace(string label, Family family, float width, float height, out Button button)
    {
        button = new Button { Label = label };
        var radius = Math.Min(height * 0.32f, 48);
        var node = new Node("button:" + label).Sized(width, height)
            .With(new Picture { Sprite = ControlArt.Button(family, width, height, radius), PreserveAspect = false })
            .With(button);
        node.AddChild(Sheen(width, height * (1 - ControlArt.LipShare), radius, height * ControlArt.LipShare / 2, button));
        return node;
    }

    private static Node PanelButton(string label, float width, float height, out Button button)
    {
        button = new Button { Label = label };
        var radius = Math.Min(width, height) * 0.28f;
        var node = new Node("button:" + label).Sized(width, height)
            .With(new Picture { Sprite = ControlArt.Panel(width, height, radius, Palette.PanelTop, Palette.PanelBottom, Palette.PanelOutline), PreserveAspect = false })
            .With(button);
        node.AddChild(Sheen(width, height, radius, 0, button));
        return node;
    }

    // A white layer over the face that brightens on hover and dims on press or when the control is dead.
    private static Node Sheen(float width, float height, float radius, float lift, Button button)
    {
        var sheen = new Picture { Color = SKColorsWhite(0), CornerRadius = radius, BlocksInput = false };
        var node = new Node("sheen").Sized(width, height).At(0, lift).With(sheen);
        button.StateChanged.Subscribe(state => sheen.Color = state switch
        {
            ControlState.Hover => SKColorsWhite(34),
            ControlState.Pressed => new SkiaSharp.SKColor(0, 0, 0, 40),
            ControlState.Disabled => new SkiaSharp.SKColor(20, 14, 60, 120),
            _ => SKColorsWhite(0),
        });
        return node;
    }

    private static SkiaSharp.SKColor SKColorsWhite(byte alpha) => SkiaSharp.SKColors.White.WithAlpha(alpha);
}
