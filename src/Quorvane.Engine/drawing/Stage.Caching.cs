using System.Runtime.InteropServices;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Engine;

public sealed partial class Stage
{
    private readonly List<Cache> holding = [];
    private readonly SKPictureRecorder recorder = new();
    private readonly List<(SKPicture Picture, SKRectI Bounds)> recorded = [];
    private readonly List<RunEntry> pending = [];
    private int pendingNewest;

    // Device pixels of empty space that a cached image may hold beyond twice what it draws.
    private const long PieceSlack = 128 * 128;
    private int paintEpoch = 1;
    private bool rendering;
    private bool baking;

    // A change made while a drawing is made shows in the next one.
    internal int NextPaintStamp => rendering ? paintEpoch + 1 : paintEpoch;

    /// <summary>Frees the images of every cache, e.g. before the drawing context that made them goes away.</summary>
    public void ReleaseCaches()
    {
        foreach (var cache in holding) cache.Release();
        holding.Clear();
    }

    private void EndDrawing()
    {
        for (var i = holding.Count - 1; i >= 0; i--)
        {
            var cache = holding[i];
            if (cache.DrawnAt == paintEpoch && cache.Runs.Count > 0) continue;
            cache.Release();
            holding.RemoveAt(i);
        }
        paintEpoch++;
    }

    private void DrawCachedChildren(SKCanvas canvas, SKMatrix baseMatrix, Node node, Node layer, Cache cache)
    {
        var key = new CacheKey(baseMatrix.PreConcat(node.WorldMatrix), drawContext.Alpha, node.LocalRect, canvas.DeviceClipBounds);
        if (key != cache.Key)
        {
            // The first drawing is no change.
            if (cache.Key != default) cache.KeyStreak = paintEpoch - cache.KeyStamp <= Cache.StreakGap ? cache.KeyStreak + 1 : 1;
            cache.KeyStamp = paintEpoch;
            cache.Key = key;
            cache.Release();
        }
        cache.DrawnAt = paintEpoch;
        var children = node.Children;
        if (Cache.Busy(cache.KeyStamp, cache.KeyStreak, paintEpoch))
        {
            cache.Release();
            for (var i = 0; i < children.Count; i++) DrawNode(canvas, baseMatrix, children[i], layer);
            cache.LiveChildren = children.Count;
            return;
        }
        foreach (var run in cache.Runs) run.Used = false;
        cache.LiveChildren = 0;
        WalkRuns(canvas, baseMatrix, node, layer, cache, 0);
        FlushRun(canvas, baseMatrix, layer, cache);
        for (var i = cache.Runs.Count - 1; i >= 0; i--)
        {
            if (cache.Runs[i].Used) continue;
            cache.Runs[i].Dispose();
            cache.Runs.RemoveAt(i);
        }
        if (cache.Runs.Count > 0 && !holding.Contains(cache)) holding.Add(cache);
    }

    /// <summary>
    /// Walks the children of a cached node, or of a node opened in its place, in drawing order, gathering what stays as
    /// it is into the pending run and drawing live, between runs, what keeps changing. A child whose changes lie deeper,
    /// while it stays as it is, is opened: its own graphics join the run and its children are walked in turn, so that
    /// one pulsing line leaves the board in two images, below and above it, rather than in one for each level of the
    /// tree. <paramref name="floor"/> is the last own change of the opened nodes above, which dates what lies in them.
    /// </summary>
    private void WalkRuns(SKCanvas canvas, SKMatrix baseMatrix, Node node, Node layer, Cache cache, int floor)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveInHierarchy || IsOtherLayer(child, layer)) continue;
            if (!Cache.Busy(child.PaintStamp, child.PaintStreak, paintEpoch))
            {
                Pend(child, whole: true, drawContext.Alpha, Math.Max(floor, child.PaintStamp));
                continue;
            }
            if (child.Children.Count > 0 && !Cache.Busy(child.OwnPaintStamp, child.OwnPaintStreak, paintEpoch))
            {
                Open(canvas, baseMatrix, child, layer, cache, Math.Max(floor, child.OwnPaintStamp));
                continue;
            }
            FlushRun(canvas, baseMatrix, layer, cache);
            DrawNode(canvas, baseMatrix, child, layer);
            cache.LiveChildren++;
        }
    }

    private void Open(SKCanvas canvas, SKMatrix baseMatrix, Node node, Node layer, Cache cache, int floor)
    {
        var alphaBefore = drawContext.Alpha;
        var alphaInside = alphaBefore * OwnAlpha(node, out var mask, out _);
        if (alphaInside <= Invisible) return;
        Pend(node, whole: false, alphaBefore, floor);
        drawContext.Alpha = alphaInside;
        // A run never crosses the edge of a mask: its image is drawn under the clip of where it ends.
        if (mask is not null)
        {
            FlushRun(canvas, baseMatrix, layer, cache);
            Clip(canvas, baseMatrix, node, mask);
        }
        WalkRuns(canvas, baseMatrix, node, layer, cache, floor);
        if (mask is not null)
        {
            FlushRun(canvas, baseMatrix, layer, cache);
            canvas.Restore();
        }
        drawContext.Alpha = alphaBefore;
    }

    // Adds an entry at the opacity inherited from above it; stamp is its last change.
    private void Pend(Node node, bool whole, float alpha, int stamp)
    {
        pending.Add(new RunEntry(node, whole, alpha));
        pendingNewest = Math.Max(pendingNewest, stamp);
    }

    // Draws the pending run from its images, baking them first when it is new or something in it changed since.
    private void FlushRun(SKCanvas canvas, SKMatrix baseMatrix, Node layer, Cache cache)
    {
        if (pending.Count == 0) return;
        var newest = pendingNewest;
        pendingNewest = 0;
        try
        {
            var run = FindRun(cache);
            if (run is null || run.BakedAt < newest)
            {
                if (run is null)
                {
                    run = new CacheRun { Entries = [.. pending] };
                    cache.Runs.Add(run);
                }
                if (!Bake(canvas, baseMatrix, layer, run))
                {
                    run.Used = true;
                    DrawPendingLive(canvas, baseMatrix, layer);
                    return;
                }
                cache.Bakes++;
            }
            run.Used = true;
            if (run.Pieces.Count == 0) return;
            canvas.SetMatrix(SKMatrix.Identity);
            foreach (var piece in run.Pieces)
                if (piece.Image is { } image && !IsCovered(SKRect.Create(piece.At.X, piece.At.Y, image.Width, image.Height)))
                    canvas.DrawImage(image, piece.At.X, piece.At.Y, SKSamplingOptions.Default, null);
        }
        finally
        {
            pending.Clear();
        }
    }

    private void DrawPendingLive(SKCanvas canvas, SKMatrix baseMatrix, Node layer)
    {
        // A cache below gathers runs of its own in the same list while these are drawn: it must start empty.
        var entries = pending.ToArray();
        pending.Clear();
        var alpha = drawContext.Alpha;
        foreach (var entry in entries) DrawEntry(canvas, baseMatrix, layer, entry);
        drawContext.Alpha = alpha;
    }

    // An entry drawn as the walk met it: the node whole, or its own graphics alone.
    private void DrawEntry(SKCanvas canvas, SKMatrix baseMatrix, Node layer, RunEntry entry)
    {
        drawContext.Alpha = entry.Alpha;
        if (entry.Whole)
        {
            DrawNode(canvas, baseMatrix, entry.Node, layer);
            return;
        }
        drawContext.Alpha *= OwnAlpha(entry.Node, out _, out _);
        DrawGraphics(canvas, baseMatrix, entry.Node);
    }

    // The unused run of the cache with exactly the pending entries.
    private CacheRun? FindRun(Cache cache)
    {
        foreach (var run in cache.Runs)
            if (!run.Used && run.Entries.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(pending))) return run;
        return null;
    }

    // Records each pending entry in device space, groups neighbours whose images would not be mostly empty
    // space, then plays each group into an image just large enough for what it drew, placed on whole device
    // pixels so that the image lands exactly where the drawing would have.
    private bool Bake(SKCanvas canvas, SKMatrix baseMatrix, Node layer, CacheRun run)
    {
        var clip = canvas.DeviceClipBounds;
        var alpha = drawContext.Alpha;
        baking = true;
        try
        {
            foreach (var entry in pending)
            {
                var recording = recorder.BeginRecording(new SKRect(clip.Left, clip.Top, clip.Right, clip.Bottom), useRTree: true);
                DrawEntry(recording, baseMatrix, layer, entry);
                var picture = recorder.EndRecording();
                // The recorded bounds are those of the shapes; anti-aliasing reaches into the pixels around them.
                var drawn = picture.CullRect;
                if (drawn.IsEmpty)
                {
                    picture.Dispose();
                    continue;
                }
                drawn.Inflate(1, 1);
                var bounds = SKRectI.Ceiling(drawn, outwards: true);
                bounds.Intersect(clip);
                if (bounds.IsEmpty) picture.Dispose();
                else recorded.Add((picture, bounds));
            }
        }
        finally
        {
            baking = false;
            drawContext.Alpha = alpha;
        }
        var pieces = 0;
        try
        {
            for (var start = 0; start < recorded.Count;)
            {
                var end = GroupEnd(start);
                if (!BakePiece(canvas, run, pieces++, start, end)) return false;
                start = end;
            }
            run.BakedAt = paintEpoch;
        }
        finally
        {
            foreach (var (picture, _) in recorded) picture.Dispose();
            recorded.Clear();
            for (var i = run.Pieces.Count - 1; i >= pieces; i--)
            {
                run.Pieces[i].Dispose();
                run.Pieces.RemoveAt(i);
            }
        }
        return true;
    }

    // The end (exclusive) of the group of recorded entries from start: an entry joins while the group's image
    // stays within a quarter more than the area of what it holds, and a little. Every pixel of an image costs its
    // blend when drawn, transparent or not, while one more image costs little.
    private int GroupEnd(int start)
    {
        var bounds = recorded[start].Bounds;
        long held = Area(bounds);
        var end = start + 1;
        for (; end < recorded.Count; end++)
        {
            var next = recorded[end].Bounds;
            var union = SKRectI.Union(bounds, next);
            if (Area(union) > (held + Area(next)) * 5 / 4 + PieceSlack) break;
            bounds = union;
            held += Area(next);
        }
        return end;
    }

    private bool BakePiece(SKCanvas canvas, CacheRun run, int index, int start, int end)
    {
        var bounds = recorded[start].Bounds;
        for (var i = start + 1; i < end; i++) bounds = SKRectI.Union(bounds, recorded[i].Bounds);
        if (index == run.Pieces.Count) run.Pieces.Add(new CachePiece());
        var piece = run.Pieces[index];
        piece.Image?.Dispose();
        piece.Image = null;
        if (piece.Surface is null || piece.Surface.Canvas.DeviceClipBounds.Size != bounds.Size)
        {
            piece.Surface?.Dispose();
            piece.Surface = canvas.Context is GRRecordingContext gpu
                ? SKSurface.Create(gpu, true, new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul))
                : SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height, Sprite.BakeColorType, SKAlphaType.Premul));
            if (piece.Surface is null) return false;
        }
        var target = piece.Surface.Canvas;
        target.Clear(SKColors.Transparent);
        target.SetMatrix(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top));
        for (var i = start; i < end; i++) target.DrawPicture(recorded[i].Picture);
        piece.Image = piece.Surface.Snapshot();
        piece.At = new SKPointI(bounds.Left, bounds.Top);
        return true;
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
}
