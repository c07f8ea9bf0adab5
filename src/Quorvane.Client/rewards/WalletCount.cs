using System.Globalization;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

/// <summary>
/// What one wallet counter shows: a plain total, or a count running to the latest total it was given. A new total
/// while a count is waiting or running moves its end rather than cutting it short, so that every count ends on the
/// last total it was told, and only a counter with no count under way jumps.
/// </summary>
public sealed class WalletCount(Func<Label> label)
{
    private const float LeastRetarget = 0.3f;

    private readonly List<(double At, float Seconds)> waiting = [];
    private float from, elapsed, duration;

    /// <summary>The total that the count runs to, while one is waiting or running.</summary>
    public int? Total { get; private set; }

    /// <summary>A count is running or waiting to start.</summary>
    public bool Busy => waiting.Count > 0 || duration > 0;

    /// <summary>The number on show.</summary>
    public int Shown => int.TryParse(label().Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// A count to <paramref name="total"/> starts at game time <paramref name="at"/> and runs <paramref name="seconds"/>:
    /// until then the number stays, and later totals are kept.
    /// </summary>
    public void Expect(int total, double at, float seconds)
    {
        waiting.Add((at, seconds));
        Total = total;
    }

    /// <summary>
    /// A total from outside (the back end's wallet): a count under way goes on to it, in what is left of its time;
    /// with none, the counter shows it at once.
    /// </summary>
    public void Settle(int total)
    {
        if (!Busy)
        {
            Write(total);
            return;
        }
        Total = total;
        if (duration > 0) Run(Math.Max(LeastRetarget, duration - elapsed));
    }

    /// <summary>Shows <paramref name="total"/> now unless a count is under way.</summary>
    public void ShowUnlessBusy(int total)
    {
        if (!Busy) Write(total);
    }

    /// <summary>Starts the counts that are due and advances a running one by one frame.</summary>
    public void Advance(double now, float delta)
    {
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].At > now) continue;
            var seconds = waiting[i].Seconds;
            waiting.RemoveAt(i--);
            Run(seconds);
        }
        if (duration <= 0 || Total is not { } total) return;
        elapsed += delta;
        var t = Math.Min(1, elapsed / duration);
        label().Text = ((int)(from + (total - from) * Easing.Evaluate(Ease.OutQuad, t))).ToString(CultureInfo.InvariantCulture);
        if (t >= 1) Finish(total);
    }

    private void Run(float seconds)
    {
        if (Total is not { } total) return;
        from = Shown;
        elapsed = 0;
        duration = seconds;
        if (from == total || seconds <= 0) Finish(total);
    }

    private void Finish(int total)
    {
        Write(total);
        duration = elapsed = 0;
        if (waiting.Count == 0) Total = null;
    }

    private void Write(int total) => label().Text = total.ToString(CultureInfo.InvariantCulture);
}
