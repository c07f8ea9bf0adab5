/*
 * Draws round creature portraits and keeps each as a sprite, so a look is recorded once and later
 * requests reuse it. Get serves the built-in looks by index; Of takes a look, hands it to Get when
 * it is one of the cast, and otherwise uses a second cache. LookOf searches both caches the other
 * way, from sprite to look, so it knows only portraits already made here.
 */
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

/// <summary>The built-in portraits: index 0 is the neutral one shown before a player picks, 1 to 8 are the cast.</summary>
public static class Avatars
{
    public const float Size = 256;

    /// <summary>
    /// The position is the index that Get takes, so moving an entry changes which portrait a number
    /// gives. The first entry is drawn as neutral and is skipped by Of and LookOf.
    /// </summary>
    public static readonly IReadOnlyList<CreatureLook> Looks =
    [
        new(CreatureColors.Slate, CreatureFace.Calm),
        new(CreatureColors.Cyan, CreatureFace.Happy),
        new(CreatureColors.Pink, CreatureFace.Determined, CreatureAntenna.Heart),
        new(CreatureColors.Gold, CreatureFace.Grin, CreatureAntenna.Star, CreatureProp.Crown),
        new(CreatureColors.Green, CreatureFace.Cool, CreatureAntenna.Curl, CreatureProp.Cap),
        new(CreatureColors.Violet, CreatureFace.Wink, CreatureAntenna.Ball, CreatureProp.Headphones),
        new(CreatureColors.Orange, CreatureFace.Surprised, CreatureAntenna.Twin, CreatureProp.Glasses),
        new(CreatureColors.Mint, CreatureFace.Love, CreatureAntenna.Ball, CreatureProp.Bow),
        new(CreatureColors.Coral, CreatureFace.Sleepy, CreatureAntenna.Curl, CreatureProp.TopHat),
    ];

    /// <summary>
    /// Must stay below Looks: static fields initialise in textual order, and this length reads
    /// Looks.Count.
    /// </summary>
    private static readonly Sprite?[] Made = new Sprite?[Looks.Count];
    private static readonly Dictionary<CreatureLook, Sprite> Others = [];

    public static int Count => Looks.Count;

    public static Sprite Get(int index)
    {
        // The cast turns a negative index into a huge number, so one comparison rejects both ends:
        // -1 becomes 4294967295.
        if ((uint)index >= (uint)Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"Avatars are numbered 0 to {Count - 1}.");
        return Made[index] ??= Sprite.Record(Size, Size, canvas => Portrait(canvas, Looks[index], index == 0));
    }

    /// <summary>The portrait of any member of the cast, framed as the built-in ones are; made once per look.</summary>
    public static Sprite Of(CreatureLook look)
    {
        // Starts at 1, so the look of index 0 gets an ordinary coloured frame from Others, not the
        // neutral picture.
        for (var i = 1; i < Count; i++)
            if (Looks[i] == look) return Get(i);
        if (!Others.TryGetValue(look, out var made))
            Others[look] = made = Sprite.Record(Size, Size, canvas => Portrait(canvas, look, neutral: false));
        return made;
    }

    /// <summary>The look of a built-in portrait, or none for another picture.</summary>
    public static CreatureLook? LookOf(Sprite? picture)
    {
        // Without this, null would match a slot of Made that is not yet filled.
        if (picture is null) return null;
        for (var i = 1; i < Count; i++)
            if (Made[i] == picture) return Looks[i];
        foreach (var (look, made) in Others)
            if (made == picture) return look;
        return null;
    }

    private static void Portrait(SKCanvas canvas, CreatureLook look, bool neutral)
    {
        // The centre is 128 and the radius 120; the rim's 12-wide stroke reaches 6 further, to
        // 126, and so stays on the picture.
        const float centre = Size / 2, radius = Size / 2 - 8;
        using var ground = new SKPaint { IsAntialias = true };
        ground.Shader = SKShader.CreateRadialGradient(
            new SKPoint(centre, centre * 0.8f), radius * 1.2f,
            [neutral ? Palette.Frame : Palette.Mix(look.Body.Bottom, Palette.Inset, 0.72f), Palette.Inset],
            SKShaderTileMode.Clamp);
        canvas.DrawCircle(centre, centre, radius, ground);
        canvas.Save();
        // Two half-circle arcs, because an SVG arc that ends where it starts draws nothing.
        using (var clip = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{centre + radius} {centre}A{radius} {radius} 0 1 1 {centre - radius} {centre}A{radius} {radius} 0 1 1 {centre + radius} {centre}Z")))
            canvas.ClipPath(clip, antialias: true);
        // The portrait frames the face: the creature is drawn large, so that its feet fall outside the circle.
        Creature.Draw(canvas, new SKRect(-Size * 0.05f, -Size * 0.02f, Size * 1.05f, Size * 1.08f), look, CreaturePose.Rest with { ArmLeft = 20, ArmRight = 20 });
        // Lifts the clip before the rim is drawn, or the outer half of its stroke would be cut
        // off.
        canvas.Restore();
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, Color = neutral ? Palette.Slot : look.Body.Line };
        canvas.DrawCircle(centre, centre, radius, rim);
        using var shine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = SKColors.White.WithAlpha(70) };
        // At radius 111 this line spans 109 to 113, just inside the rim's inner edge at 114.
        canvas.DrawCircle(centre, centre, radius - 9, shine);
    }
}
