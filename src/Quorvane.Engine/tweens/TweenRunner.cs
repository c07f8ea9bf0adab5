namespace Quorvane.Engine;

/// <summary>Advances the stage's tweens once per frame, after routines.</summary>
public sealed class TweenRunner
{
    private readonly Stage stage;
    private readonly List<Tween> running = [];
    private readonly List<Tween> added = [];

    internal TweenRunner(Stage stage) => this.stage = stage;

    /// <summary>The number of tweens that have not ended.</summary>
    public int Count => running.Count + added.Count;

    /// <summary>Starts a tween; it advances from the next frame.</summary>
    public T Run<T>(T tween) where T : Tween
    {
        added.Add(tween);
        return tween;
    }

    internal void Advance()
    {
        if (added.Count > 0)
        {
            running.AddRange(added);
            added.Clear();
        }
        var time = stage.Time;
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            try
            {
                tween.Advance(tween.UsesRealTime ? time.RealDelta : time.Delta);
            }
            catch (Exception error)
            {
                tween.Kill();
                stage.ReportFault(error, $"tween on {tween.Node}");
            }
        }
        running.RemoveAll(static t => t.IsDone);
    }
}
