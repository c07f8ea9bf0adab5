using Quorvane.Engine;

namespace Quorvane.Client.Rewards;

/// <summary>A cover that reports how much of it has been rubbed away; it counts as revealed from three quarters.</summary>
public abstract class ScratchCardMask : Component
{
    /// <summary>Raised with the progress and whether it counts as revealed.</summary>
    public event Action<float, bool>? RevealProgressChanged;

    public float revealedAt = 0.75f;

    /// <summary>The share rubbed away, 0 to 1.</summary>
    public abstract float GetRevealProgress();

    public bool IsRevealed => GetRevealProgress() >= revealedAt;

    protected void OnRevealProgressChanged()
    {
        var progress = GetRevealProgress();
        RevealProgressChanged?.Invoke(progress, progress >= revealedAt);
    }
}
