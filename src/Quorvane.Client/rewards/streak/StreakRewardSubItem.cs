using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

/// <summary>One reward line of the streak's last day: its picture, amount and kind.</summary>
public sealed class StreakRewardSubItem : Component
{
    public Picture icon = null!;
    public Label amountText = null!;
    public int itemType;
}
