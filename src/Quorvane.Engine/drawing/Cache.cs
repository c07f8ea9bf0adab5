using SkiaSharp;

namespace Quorvane.Engine.Drawing;

/// <summary>
/// Draws the node's children from baked images, redrawn only when something in them changed. The children
/// are taken in runs: a child that keeps changing (in drawings close together) is drawn live in its place,
/// and each run of quiet children between such ones is baked, so that the order of drawing stays as it
/// was. A child that stays as it is while something below it keeps changing is opened instead: its own
/// graphics join the run before it and its children are taken in the same way, so that a turning glow in a
/// tile leaves everything drawn before it in one run and everything after it in the next, however deep it
/// lies. A run is redrawn when something in it changes, and all are when the node's place on the device, its
/// size, its inherited opacity or the clip changes; while those keep changing the children are drawn live.
/// A run does not cross the edge of an opened child's mask. Images are kept only while the node is drawn.
/// </summary>
/// <remarks>
/// The change tracking is <see cref="Node.PaintStamp"/>: layout, activity, children and the setters of
/// graphics record changes. A graphic that draws from other state must record its changes or be
/// <see cref="Graphic.Volatile"/>, or its picture would go stale in an image. The node's own graphics are
/// always drawn live. Worth it for a subtree of many draws that changes seldom, like a board or a panel
/// of buttons; an image costs four bytes per device pixel of its children's bounds.
/// </remarks>
public sealed class Cache : Component
{
    /// <summary>Drawings after its last change in which a child that kept changing is still drawn live.</summary>
    public const int Linger = 30;

    /// <summary>The longest gap, in drawings, between changes that still counts as changing in a row.</summary>
    public const int StreakGap = 4;

    internal readonly List<CacheRun> Runs = [];
    internal CacheKey Key;
    internal int KeyStamp, KeyStreak, DrawnAt;

    /// <summary>How many times an image was drawn since the cache was made: for tests and measuring.</summary>
    public int Bakes { get; internal set; }

    /// <summary>How many children, or children of opened children, the last drawing drew live.</summary>
    public int LiveChildren { get; internal set; }

    /// <summary>How many images the cache holds.</summary>
    public int Images
    {
        get
        {
            var images = 0;
            foreach (var run in Runs) images += run.Pieces.Count;
            return images;
        }
    }

    /// <summary>Whether something that changed at <paramref name="stamp"/>, <paramref name="streak"/> times in a row, counts as changing.</summary>
    internal static bool Busy(int stamp, int streak, int drawing) => streak >= 2 && drawing - stamp <= Linger;

    /// <inheritdoc />
    protected override void OnDisable() => Release();

    /// <summary>Frees every image.</summary>
    internal void Release()
    {
        foreach (var run in Runs) run.Dispose();
        Runs.Clear();
    }

    /// <inheritdoc />
    public override Component Clone()
    {
        var copy = new Cache { Enabled = Enabled };
        return copy;
    }
}

/// <summary>What the images of a cache were drawn for: its device matrix, opacity, rectangle and clip.</summary>
internal readonly record struct CacheKey(SKMatrix Matrix, float Alpha, SKRect Rect, SKRectI Clip);

/// <summary>
/// One baked run: what the walk of a cache met between two things drawn live, as one or more images. Things far
/// apart are baked apart, so that the empty space between them is not drawn.
/// </summary>
internal sealed class CacheRun : IDisposable
{
    public RunEntry[] Entries = [];
    public int BakedAt;
    public bool Used;
    public readonly List<CachePiece> Pieces = [];

    public void Dispose()
    {
        foreach (var piece in Pieces) piece.Dispose();
        Pieces.Clear();
    }
}

/// <summary>One step of a run: a node drawn whole, or its own graphics alone, at the opacity inherited from above it.</summary>
internal readonly record struct RunEntry(Node Node, bool Whole, float Alpha);

/// <summary>An image of neighbouring children of a run, placed on whole device pixels.</summary>
internal sealed class CachePiece : IDisposable
{
    public SKSurface? Surface;
    public SKImage? Image;
    public SKPointI At;

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
        Surface?.Dispose();
        Surface = null;
    }
}
