using System.Globalization;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

/// <summary>One card: face down until tapped, then its prize or a bomb.</summary>
public sealed class CardStreak : Component
{
    public const float Width = 340, Height = 380;

    public Picture background = null!, icon = null!;
    public Label amountText = null!;
    public Button button = null!;
    public Node back = null!, face = null!;
    public bool golden;

    /// <summary>A face-down card; <paramref name="onTap"/> runs when it is tapped.</summary>
    public static CardStreak Make(string label, Action onTap)
    {
        var card = new CardStreak();
        var node = new Node("card").Sized(Width, Height).With(new Picture { PreserveAspect = false, Sprite = Back(false) });
        card.back = Kit.Icon(Icon.QuestionCard, 190);
        card.face = new Node("face").Stretch().Inactive().With(
            new Node("prize").Sized(200, 200).At(0, 40).With(new Picture { BlocksInput = false }).Out(out var prize),
            Kit.Text("", 60, Palette.Reward, 800, Width - 40).Anchor(0.5f, 0).At(0, 30).Out(out var amount));
        node.With(card.back, card.face);
        Kit.Tappable(node, label, onTap);
        Core.HoverGlow.Over(node, 40);
        node.Add(card);
        (card.background, card.icon, card.amountText, card.button) = (node.Get<Picture>()!, prize.Get<Picture>()!, amount.Get<Label>()!, node.Get<Button>()!);
        return card;
    }

    /// <summary>The golden back of every first and fifth level.</summary>
    public void SetGoldenCardBackground()
    {
        golden = true;
        background.Sprite = Back(true);
    }

    /// <summary>Turns the card over: shrinks it edge-on, shows the face, and opens it again.</summary>
    public void Set(Sprite? prize, int amount, bool bomb, Action done)
    {
        // A turned card takes no more taps, yet stays bright.
        button.OnClick.Clear();
        Node.ScaleTo(new System.Numerics.Vector2(0, 1.1f), TapCardTexts.Reveal / 2).SetEase(Ease.InQuad).OnComplete(() =>
        {
            back.SetActive(false);
            face.SetActive(true);
            background.Sprite = bomb ? Face(Palette.Pink) : Face(golden ? Palette.Gold : Palette.Cyan);
            icon.Sprite = prize;
            amountText.Text = bomb ? "" : amount.ToString(CultureInfo.InvariantCulture);
            Node.ScaleTo(new System.Numerics.Vector2(1.12f), TapCardTexts.Reveal / 2).SetEase(Ease.OutBack).OnComplete(done);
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
