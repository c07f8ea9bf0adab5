using Quorvane.Client.Core;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Text;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

/// <summary>One prize-pool card: its fee, its prize, and a tap that chooses it.</summary>
public sealed class PricepoolElementButton : Component
{
    public string PricePoolId = "";
    public Label PricePoolEntryText = null!, PricePoolRewardText = null!;
    public Button pricePoolButtonRef = null!;
    public Node CommingSoonCanvasRef = null!, selectedImage = null!;

    // A full card's hint that a tap goes on, which steps aside for the check of a chosen card.
    private Node? chevron;

    /// <summary>Fills the card; a coming-soon card is covered and cannot be tapped.</summary>
    public void SetupButton(string id, string entryFees, string rewardAmount, bool CommingSoon)
    {
        PricePoolId = id;
        PricePoolEntryText.Text = OnlineTexts.EntryFee + entryFees;
        PricePoolRewardText.Text = rewardAmount;
        CommingSoonCanvasRef.SetActive(CommingSoon);
        pricePoolButtonRef.Interactable = !CommingSoon;
        if (!CommingSoon)
        {
            pricePoolButtonRef.OnClick.Clear();
            pricePoolButtonRef.OnClick.Subscribe(OnClickPricepoolButton);
        }
        SetState(false);
    }

    public void SetState(bool selected)
    {
        selectedImage.SetActive(selected);
        chevron?.SetActive(!selected);
    }

    /// <summary>Chooses the card without a tap.</summary>
    public void PricePoolInitialize() => Choose();

    public void OnClickPricepoolButton()
    {
        Choose();
        SoundManager.instance?.PlayButtonClick();
    }

    private void Choose()
    {
        MyGameData.currentPricePoolCardID = PricePoolId;
        var fee = PricePoolEntryText.Text.Replace(OnlineTexts.EntryFee, "", StringComparison.Ordinal);
        MyGameData.currentPricePoolCardFees = fee;
        PricePoolEntryText.Text = OnlineTexts.EntryFee + fee;
        if (MyGameData.currentGameMode_state == Board.GameMode_State.Public)
        {
            // The loadout and the board theme come next, on the theme last chosen; Play there joins the pool.
            var views = ViewController.instance;
            if (views.HasScreen(ScreenName.PowerAndThemeSelectScreen))
                views.GetScreen<PowerAndThemeSelection_OnlineModeScreen>(ScreenName.PowerAndThemeSelectScreen)
                    .SetCurrentTheme(Board.ThemeChoice.Stored(Board.ThemeSettingsScreen.DefaultTheme));
            views.ChangeView(ScreenName.PowerAndThemeSelectScreen);
            return;
        }
        foreach (var sibling in Node.Parent?.Children ?? [])
            sibling.Get<PricepoolElementButton>()?.SetState(false);
        SetState(true);
    }

    // Where the prize, its label and the fee begin on a full card, right of the trophy.
    private const float FullTextLeft = 370;

    private static Node Chevron()
    {
        var arrow = Kit.Icon(Icon.Back, 64, Palette.TextMuted);
        arrow.Rotation = 180;
        return arrow;
    }

    private const int WorthSteps = 4;

    // A wash of the card's colour from its left edge, stronger on a pool of more worth.
    private static Node Worth(Family family, int worth, float radius) => new Node("worth").Stretch().With(Painter.Steady((canvas, rect, context) =>
    {
        using var shader = SkiaSharp.SKShader.CreateLinearGradient(new SkiaSharp.SKPoint(rect.Left, 0), new SkiaSharp.SKPoint(rect.Right, 0),
            [context.Fade(family.Line.WithAlpha((byte)(26 + (18 * worth)))), context.Fade(family.Line.WithAlpha(0))], SkiaSharp.SKShaderTileMode.Clamp);
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Shader = shader };
        var inner = rect;
        inner.Inflate(-ControlArt.PanelEdge, -ControlArt.PanelEdge);
        canvas.DrawRoundRect(inner, radius, radius, paint);
    }));

    /// <summary>A card, coloured by its place in the list.</summary>
    public static PricepoolElementButton Make(int index, bool compact = false)
    {
        var height = compact ? 170f : 300f;
        var scale = compact ? 0.62f : 1f;
        Family[] families = [Palette.Cyan, Palette.Green, Palette.Violet, Palette.Gold, Palette.Pink];
        var family = families[index % families.Length];
        var card = new PricepoolElementButton();
        var chevron = compact ? null : Chevron().Anchor(1, 0.5f).At(-80, 0);
        var radius = compact ? 36f : 48f;
        // The pools rise in worth down the list: each holds a larger trophy in a wider glow of its colour.
        var worth = Math.Min(index, WorthSteps - 1);
        var trophy = (112 + (16 * worth)) * scale;
        var node = Kit.Panel(940, height, radius,
            Worth(family, worth, radius),
            new Node("stripe").Sized(24, height - 80).Anchor(0, 0.5f).At(50, 0).With(new Picture { Color = family.Line, CornerRadius = 12, BlocksInput = false }),
            Board.SetupPieces.Glow(trophy * (1.3f + (0.15f * worth)), family.Line).Anchor(0, 0.5f).At(170, 0),
            Kit.Icon(Icon.Trophy, trophy).Anchor(0, 0.5f).At(170, 0),
            compact ? null : Kit.Text("Prize", 36, Palette.TextMuted, 700, 300, 50, HorizontalAlignment.Left).Anchor(0, 0.5f).PivotAt(0, 0.5f).At(FullTextLeft, 82),
            compact
                ? Kit.Row(14, Kit.Icon(Icon.Coin, 56), Kit.Text("", 56, Palette.Reward, 800, 200, 80, HorizontalAlignment.Left).Out(out var prize))
                    .Anchor(0, 0.5f).PivotAt(0, 0.5f).At(270, 0)
                : Kit.Row(14, Kit.Icon(Icon.Coin, 70), Kit.Text("", 72, Palette.Reward, 800, 300, 90, HorizontalAlignment.Left).Out(out prize))
                    .Anchor(0, 0.5f).PivotAt(0, 0.5f).At(FullTextLeft - 4, 8),
            compact
                ? Kit.Text("", 38, Palette.Text, 700, 340, 56, HorizontalAlignment.Right).Anchor(1, 0.5f).PivotAt(1, 0.5f).At(-150, 0).Out(out var fee)
                : Kit.Text("", 38, Palette.Text, 700, 420, 56, HorizontalAlignment.Left).Anchor(0, 0.5f).PivotAt(0, 0.5f).At(FullTextLeft, -78).Out(out fee),
            chevron,
            Kit.ChosenRim(radius).With(Kit.Icon(Icon.Check, compact ? 64 : 80).Anchor(1, 0.5f).At(compact ? -65 : -80, 0)).Inactive().Out(out var selected),
            new Node("coming soon").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(200), CornerRadius = compact ? 36 : 48 })
                .With(Kit.Text("Coming Soon", 56, Palette.TextMuted, 800, 700, 80)).Inactive().Out(out var soon));
        var tappable = Kit.Tappable(node, "Prize pool " + index, static () => { });
        node.Name = "pool:" + index;
        card.PricePoolEntryText = fee.Get<Label>()!;
        card.PricePoolRewardText = prize.Get<Label>()!;
        card.pricePoolButtonRef = tappable.Get<Button>()!;
        card.CommingSoonCanvasRef = soon;
        card.selectedImage = selected;
        card.chevron = chevron;
        node.Add(card);
        return card;
    }
}
