namespace Quorvane.Client.Rewards;

/// <summary>The spin wheel: a reward system with no endpoints of its own and nothing more. Nothing opens it.</summary>
public sealed partial class SpinWheelScreen : RewardSystemBase
{
    /// <summary>The wheel's slices, clockwise from the top.</summary>
    public readonly List<RewardPiece> pieces = [];

    public SpinwheelUIManager skin = null!;
}
