using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

/// <summary>One prize won in a run.</summary>
public sealed record CollectedPrize(RewardType Kind, int Amount, int PowerupType, Sprite? Icon);

/// <summary>The run's tally: the prizes so far, shown as a row of small tiles and a count.</summary>
public sealed class CollectedReward
{
    public readonly List<CollectedPrize> prizes = [];
    public int collectedLevel;
    public Node selectedList = null!;
    public Label collectRewardsText = null!;

    public void Reset()
    {
        prizes.Clear();
        collectedLevel = 0;
        selectedList.DestroyChildrenNow();
        collectRewardsText.Text = "0" + TapCardTexts.Items;
    }

    /// <summary>Adds a prize, with its tile.</summary>
    public void Add(CollectedPrize prize)
    {
        prizes.Add(prize);
        selectedList.AddChild(Tile(prize));
        collectRewardsText.Text = prizes.Count + TapCardTexts.Items;
    }

    /// <summary>A small tile of a prize: its picture and amount.</summary>
    public static Node Tile(CollectedPrize prize)
    {
        var tile = new Node("prize").Sized(120, 120).With(new Picture { Color = Palette.Inset, CornerRadius = 24, BlocksInput = false });
        tile.With(
            new Node("icon").Sized(84, 84).At(0, 12).With(new Picture { Sprite = prize.Icon, BlocksInput = false }),
            Kit.Text(prize.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture), 34, Palette.Reward, 800, 116, 44).Anchor(0.5f, 0).At(0, -4));
        return tile;
    }
}
