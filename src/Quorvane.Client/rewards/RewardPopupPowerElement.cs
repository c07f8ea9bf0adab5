using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

/// <summary>One power of the joining bonus: its icon and its count.</summary>
public sealed class RewardPopupPowerElement : Component
{
    public Label amountText = null!;
    public Picture rewardIcon = null!;
}
