using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>One card: face down until tapped, then its prize or a bomb; or a tile of the run's tally.</summary>
public sealed class CardStreak : Component
{
    public const float Width = 340, Height = 380, TileSize = 120;

    /// <summary>What a tally tile holds; the power type of a power-up tile; the amount shown.</summary>
    public RewardType rewardType;
    public PowerTypes powerType;
    public int rewardAmount;

    /// <summary>The amount and its holder.</summary>
    public Node countObject = null!;
    public Label count = null!;

    /// <summary>The card's back; the face with its icon; the face's frame, shown once the card is turned.</summary>
    public Picture Bg = null!;
    public Node contentsParent = null!;
    public Picture icon = null!;
    public Picture frontSizeOfCard = null!;

    /// <summary>The backs: [0] the plain one, [1] the golden one.</summary>
    public Sprite[] cardBackgrounds = [];

    public Button button = null!;
    public bool golden;

    /// <summary>A face-down card; <paramref name="onTap"/> runs when it is tapped.</summary>
    public static CardStreak Make(string label, Action onTap)
    {
        var card = new CardStreak { cardBackgrounds = [Back(false), Back(true)] };
        var node = new Node("card").Sized(Width, Height);
        var back = new Node("back").Stretch().With(new Picture { PreserveAspect = false, Sprite = card.cardBackgrounds[0], BlocksInput = false })
            .With(Kit.Icon(Icon.QuestionCard, 190));
        var frame = new Node("frame").Stretch().With(new Picture { PreserveAspect = false, BlocksInput = false, Enabled = false });
        var face = new Node("face").Stretch().Inactive().With(
            new Node("prize").Sized(200, 200).At(0, 40).With(new Picture { BlocksInput = false }).Out(out var prize),
            Kit.Text("", 60, Palette.Reward, 800, Width - 40).Anchor(0.5f, 0).At(0, 30).Out(out var amount));
        node.With(frame, back, face);
        Kit.Tappable(node, label, onTap);
        Core.HoverGlow.Over(node, 40);
        node.Add(card);
        (card.Bg, card.frontSizeOfCard, card.contentsParent, card.icon, card.button) =
            (back.Get<Picture>()!, frame.Get<Picture>()!, face, prize.Get<Picture>()!, node.Get<Button>()!);
        (card.countObject, card.count) = (amount, amount.Get<Label>()!);
        return card;
    }

    /// <summary>A tile of the tally: the prize's picture and its running total.</summary>
    public static CardStreak Tile(RewardType kind, PowerTypes power, Sprite? picture)
    {
        var card = new CardStreak { rewardType = kind, powerType = power };
        var node = new Node("prize").Sized(TileSize, TileSize).With(new Picture { Color = Palette.Inset, CornerRadius = 24, BlocksInput = false });
        var face = new Node("face").Stretch().With(
            new Node("icon").Sized(84, 84).At(0, 12).With(new Picture { BlocksInput = false }).Out(out var prize),
            Kit.Text("0", 34, Palette.Reward, 800, TileSize - 4, 44).Anchor(0.5f, 0).At(0, -4).Out(out var amount));
        var back = new Node("back").Stretch().Inactive().With(new Picture { BlocksInput = false });
        node.With(back, face);
        node.Add(card);
        (card.Bg, card.frontSizeOfCard, card.contentsParent, card.icon) = (back.Get<Picture>()!, node.Get<Picture>()!, face, prize.Get<Picture>()!);
        (card.countObject, card.count) = (amount, amount.Get<Label>()!);
        card.Set(picture, false, 0);
        return card;
    }

    /// <summary>A copy of a tally tile, for the leave dialog.</summary>
    public CardStreak CopyTile()
    {
        var copy = Tile(rewardType, powerType, icon.Sprite);
        copy.ShowAmount(rewardAmount);
        return copy;
    }

    /// <summary>The amount the tile shows.</summary>
    public void ShowAmount(int amount)
    {
        rewardAmount = amount;
        count.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Shows the face: the back goes, the icon shows <paramref name="sprite"/>, the face's frame shows when
    /// <paramref name="setCardSprite"/>, and the amount, hidden on a card that stands for a bomb.
    /// </summary>
    public void Set(Sprite? sprite, bool setCardSprite, int amount)
    {
        Bg.Node.SetActive(false);
        contentsParent.SetActive(true);
        icon.Sprite = sprite;
        if (setCardSprite) frontSizeOfCard.Enabled = true;
        ShowAmount(amount);
        countObject.SetActive(rewardType != RewardType.Bomb);
    }

    /// <summary>Sends this tile's prize to its counter, then asks the run to send the tile after it.</summary>
    public void AnimateCardReward(int currentRewardIndex)
    {
        if (AnimationHandler.instance is not { } flights)
        {
            MoveToNextReward(currentRewardIndex + 1);
            return;
        }
        var from = icon.Node;
        var next = () => MoveToNextReward(currentRewardIndex + 1);
        switch (rewardType)
        {
            case RewardType.Gems:
                flights.SpawnGemReward(from, 10, 0.1f, CreateProfileData(RewardArt.Gems), 1, 3, next);
                break;
            case RewardType.Coin:
                flights.SpawnCoinReward(from, 10, 0.1f, CreateProfileData(RewardArt.Coins), 0, 3, next);
                break;
            default:
                StartRoutine(flights.Anim_DailyRewardPowerUp(from, 0, next));
                break;
        }
        SoundManager.instance?.PlayAllRewardSfx();
    }

    /// <summary>The run goes on with the tile at <paramref name="nextIndex"/>.</summary>
    public void MoveToNextReward(int nextIndex)
    {
        var views = ViewController.instance;
        if (views.HasScreen(ScreenName.TapCardScreen)) views.GetScreen<TapCardsScreen>(ScreenName.TapCardScreen).AnimateReward(nextIndex);
    }

    /// <summary>The counters as shown, with this tile's amount added to coins (item code 1) or gems (2).</summary>
    public UpdatedUserProfileData CreateProfileData(int itemCode) => AnimationHandler.instance!.ShownPlus(
        itemCode == RewardArt.Coins ? rewardAmount : 0, itemCode == RewardArt.Gems ? rewardAmount : 0);

    /// <summary>The prize's burst around the card: gold for coins, cyan for gems, violet for any other prize; none for a bomb.</summary>
    public void PlayParticleEffect(RewardType kind)
    {
        if (kind == RewardType.Bomb || Node.Parent is not { } table) return;
        var colour = kind switch { RewardType.Coin => Palette.RewardPale, RewardType.Gems => Palette.You, _ => Palette.Secondary };
        FlyerArt.Sparks(table, Node.Position, colour, TapCardTexts.PrizeSparks, TapCardTexts.PrizeSparkSize, Height * Node.Scale.Y * 0.75f, TapCardTexts.PrizeSparkTime, Ease.InCubic);
    }

    /// <summary>The golden back of every first and fifth level.</summary>
    public void SetGoldenCardBackground()
    {
        golden = true;
        Bg.Sprite = cardBackgrounds[1];
    }

    /// <summary>Turns the card over: it shrinks edge-on, shows its face, and opens again; a bomb shows no amount.</summary>
    public void TurnOver(Sprite? prize, int amount, bool bomb, Action done)
    {
        // A turned card takes no more taps, yet stays bright.
        button.OnClick.Clear();
        var size = Node.Scale.Y;
        Node.ScaleTo(new System.Numerics.Vector2(0, size * 1.05f), TapCardTexts.Reveal / 2).SetEase(Ease.InQuad).OnComplete(() =>
        {
            frontSizeOfCard.Sprite = bomb ? Face(Palette.Pink) : Face(golden ? Palette.Gold : Palette.Cyan);
            Set(prize, true, amount);
            if (bomb) countObject.SetActive(false);
            Node.ScaleTo(new System.Numerics.Vector2(size), TapCardTexts.Reveal / 2).SetEase(Ease.OutBack).OnComplete(done);
        });
    }

    private static readonly Dictionary<string, Sprite> sprites = [];

    private static Sprite Back(bool gold) => Cached(gold ? "gold" : "back", () => gold
        ? ControlArt.Panel(Width, Height, 40, Palette.Gold.Top, Palette.Gold.Lip, Palette.RewardPale)
        : ControlArt.Panel(Width, Height, 40, Palette.Violet.Top, Palette.Violet.Lip, Palette.Violet.Top));

    private static Sprite Face(Family family) => Cached("face" + family.Top, () => ControlArt.Panel(Width, Height, 40, Palette.PanelTop, Palette.PanelBottom, family.Bottom));

    private static Sprite Cached(string key, Func<Sprite> make)
    {
        if (!sprites.TryGetValue(key, out var sprite)) sprites[key] = sprite = make();
        return sprite;
    }
}
