using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Engine;

public sealed partial class Stage
{
    private readonly List<Cache> holding = [];
    private readonly SKPictureRecorder recorder = new();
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
        var live = 0;
        if (Cache.Busy(cache.KeyStamp, cache.KeyStreak, paintEpoch))
        {
            cache.Release();
            for (var i = 0; i < children.Count; i++) DrawNode(canvas, baseMatrix, children[i], layer);
            cache.LiveChildren = children.Count;
            return;
        }
        foreach (var run in cache.Runs) run.Used = false;
        var start = -1;
        var newest = 0;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (Cache.Busy(child.PaintStamp, child.PaintStreak, paintEpoch))
            {
                if (start >= 0) DrawRun(canvas, baseMatrix, node, layer, cache, start, i - 1, newest);
                start = -1;
                DrawNode(canvas, baseMatrix, child, layer);
                live++;
                continue;
            }
            if (start < 0)
            {
                start = i;
                newest = 0;
            }
            newest = Math.Max(newest, child.PaintStamp);
        }
        if (start >= 0) DrawRun(canvas, baseMatrix, node, layer, cache, start, children.Count - 1, newest);
        for (var i = cache.Runs.Count - 1; i >= 0; i--)
        {
            if (cache.Runs[i].Used) continue;
            cache.Runs[i].Dispose();
            cache.Runs.RemoveAt(i);
        }
        cache.LiveChildren = live;
        if (cache.Runs.Count > 0 && !holding.Contains(cache)) holding.Add(cache);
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
        if (run.Image is null) return;
        canvas.SetMatrix(SKMatrix.Identity);
        canvas.DrawImage(run.Image, run.At.X, run.At.Y, SKSamplingOptions.Default, null);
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

    // Records the run in device space, then plays it into an image just large enough for what it drew, placed
    // on whole device pixels so that the image lands exactly where the drawing would have.
    private bool Bake(SKCanvas canvas, SKMatrix baseMatrix, Node node, Node layer, CacheRun run, int first, int last)
    {
        var clip = canvas.DeviceClipBounds;
        var recording = recorder.BeginRecording(new SKRect(clip.Left, clip.Top, clip.Right, clip.Bottom), useRTree: true);
        var alpha = drawContext.Alpha;
        baking = true;
        var children = node.Children;
        for (var i = first; i <= last; i++) DrawNode(recording, baseMatrix, children[i], layer);
        baking = false;
        drawContext.Alpha = alpha;
        using var picture = recorder.EndRecording();
        // The recorded bounds are those of the shapes; anti-aliasing reaches into the pixels around them.
        var drawn = picture.CullRect;
        drawn.Inflate(1, 1);
        var bounds = SKRectI.Ceiling(drawn, outwards: true);
        bounds.Intersect(clip);
        run.BakedAt = paintEpoch;
        run.Image?.Dispose();
        run.Image = null;
        if (bounds.IsEmpty) return true;
        if (run.Surface is null || run.Surface.Canvas.DeviceClipBounds.Size != bounds.Size)
        {
            run.Surface?.Dispose();
            var info = new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            run.Surface = canvas.Context is GRRecordingContext gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
            if (run.Surface is null) return false;
        }
        var target = run.Surface.Canvas;
        target.Clear(SKColors.Transparent);
        target.SetMatrix(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top));
        target.DrawPicture(picture);
        run.Image = run.Surface.Snapshot();
        run.At = new SKPointI(bounds.Left, bounds.Top);
        return true;
    }
}
