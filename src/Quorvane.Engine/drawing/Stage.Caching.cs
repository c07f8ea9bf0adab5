using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Engine;

public sealed partial class Stage
{
    private readonly List<Cache> holding = [];
    private readonly SKPictureRecorder recorder = new();
    private readonly List<(SKPicture Picture, SKRectI Bounds)> recorded = [];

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
        DrawRuns(canvas, baseMatrix, node, layer, cache, 0);
        for (var i = cache.Runs.Count - 1; i >= 0; i--)
        {
            if (cache.Runs[i].Used) continue;
            cache.Runs[i].Dispose();
            cache.Runs.RemoveAt(i);
        }
        if (cache.Runs.Count > 0 && !holding.Contains(cache)) holding.Add(cache);
    }

    /// <summary>
    /// Draws the children of a cached node, or of a child opened in its place, as runs of images between the children
    /// that keep changing. <paramref name="floor"/> is the last change of the opened nodes above, whose images it dates.
    /// </summary>
    private void DrawRuns(SKCanvas canvas, SKMatrix baseMatrix, Node node, Node layer, Cache cache, int floor)
    {
        var children = node.Children;
        var start = -1;
        var newest = 0;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (Cache.Busy(child.PaintStamp, child.PaintStreak, paintEpoch))
            {
                if (start >= 0) DrawRun(canvas, baseMatrix, node, layer, cache, start, i - 1, Math.Max(newest, floor));
                start = -1;
                // A child whose changes lie deeper, while it stays as it is, is opened: its own pictures are drawn
                // live, and its children are taken in runs in turn.
                if (child.Children.Count > 0 && !Cache.Busy(child.OwnPaintStamp, child.OwnPaintStreak, paintEpoch))
                    DrawNode(canvas, baseMatrix, child, layer, cache, Math.Max(floor, child.OwnPaintStamp));
                else
                {
                    DrawNode(canvas, baseMatrix, child, layer);
                    cache.LiveChildren++;
                }
                continue;
            }
            if (start < 0)
            {
                start = i;
                newest = 0;
            }
            newest = Math.Max(newest, child.PaintStamp);
        }
        if (start >= 0) DrawRun(canvas, baseMatrix, node, layer, cache, start, children.Count - 1, Math.Max(newest, floor));
    }

    private void DrawRun(SKCanvas canvas, SKMatrix baseMatrix, Node node, Node layer, Cache cache, int first, int last, int newest)
    {
        var children = node.Children;
        var run = FindRun(cache, children[first], children[last], last - first + 1);
        if (run is null || run.BakedAt < newest)
        {
            run ??= NewRun(cache, children[first], children[last], last - first + 1);
            if (!Bake(canvas, baseMatrix, node, layer, run, first, last))
            {
                for (var i = first; i <= last; i++) DrawNode(canvas, baseMatrix, children[i], layer);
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

    private static CacheRun? FindRun(Cache cache, Node first, Node last, int count)
    {
        foreach (var run in cache.Runs)
            if (!run.Used && run.First == first && run.Last == last && run.Count == count) return run;
        return null;
    }

    private static CacheRun NewRun(Cache cache, Node first, Node last, int count)
    {
        var run = new CacheRun { First = first, Last = last, Count = count };
        cache.Runs.Add(run);
        return run;
    }

    // Records each child of the run in device space, groups neighbours whose images would not be mostly empty
    // space, then plays each group into an image just large enough for what it drew, placed on whole device
    // pixels so that the image lands exactly where the drawing would have.
    private bool Bake(SKCanvas canvas, SKMatrix baseMatrix, Node node, Node layer, CacheRun run, int first, int last)
    {
        var clip = canvas.DeviceClipBounds;
        var alpha = drawContext.Alpha;
        var children = node.Children;
        baking = true;
        try
        {
            for (var i = first; i <= last; i++)
            {
                var recording = recorder.BeginRecording(new SKRect(clip.Left, clip.Top, clip.Right, clip.Bottom), useRTree: true);
                DrawNode(recording, baseMatrix, children[i], layer);
                drawContext.Alpha = alpha;
                var picture = recorder.EndRecording();
                // The recorded bounds are those of the shapes; anti-aliasing reaches into the pixels around them.
                var drawn = picture.CullRect;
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

    // The end (exclusive) of the group of recorded children from start: a child joins while the group's image
    // stays within twice the area of what it holds, and a little.
    private int GroupEnd(int start)
    {
        var bounds = recorded[start].Bounds;
        long held = Area(bounds);
        var end = start + 1;
        for (; end < recorded.Count; end++)
        {
            var next = recorded[end].Bounds;
            var union = SKRectI.Union(bounds, next);
            if (Area(union) > 2 * (held + Area(next)) + PieceSlack) break;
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
            var info = new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            piece.Surface = canvas.Context is GRRecordingContext gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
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
