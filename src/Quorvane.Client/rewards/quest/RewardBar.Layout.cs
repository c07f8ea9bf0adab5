/*
 * Makes a tier row: Make builds the nodes, stores the parts that change in the bar's fields and
 * returns the bar still blank. The screen then sets onTap and calls InitializeRewardTier, which
 * fills in the reward, marker and button. The button and background art is drawn on the first call
 * and shared by later rows.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

public sealed partial class RewardBar
{
    /// <summary>
    /// Sharing works because each row is made at the same size and only picks among these sprites
    /// by index.
    /// </summary>
    private static Sprite[]? backgrounds, sharedFaces;

    /// <summary>
    /// Look indexes this: 0 for claim, 1 for watch, 2 for locked or collected. It must be set
    /// before Look runs.
    /// </summary>
    private Sprite[] faces = [];

    /// <summary>A tier row.</summary>
    public static RewardBar Make()
    {
        const float w = QuestTuning.RowWidth, h = QuestTuning.RowHeight;
        var bar = new RewardBar { backgroundSprite = backgrounds ??= Backgrounds(w, h) };
        var node = new Node("tier").Sized(w, h).With(new Picture { Sprite = bar.backgroundSprite[0], PreserveAspect = false });
        bar.faces = sharedFaces ??= Faces();
        var action = new Node("action").Sized(260, 110).Anchor(1, 0.5f).At(-24, 0)
            .With(new Picture { Sprite = bar.faces[0], PreserveAspect = false });
        action.With(
            new Node("video").Sized(58, 58).Anchor(0, 0.5f).At(20, 6).With(new Picture { Sprite = RewardArtPieces.Video, BlocksInput = false }).Out(out var video),
            Kit.Text("", 40, Palette.Ink, 800, 180, 80).Anchor(1, 0.5f).At(-16, 6).Out(out var status));
        // ShowRewardedAd reads onTap at the moment of the tap, so the screen can assign it after
        // Make returns.
        Kit.Tappable(action, "Tier", bar.ShowRewardedAd);
        Core.HoverGlow.Over(action, 34);
        // The marker holds both an hourglass and a number, and ManageRewardTierBackground shows
        // one of them: streakIndex 1 gets the hourglass, streakIndex 3 shows "2". The "claimed"
        // tint covers the whole row and is active only for a collected tier.
        node.With(
            new Node("marker").Sized(96, 96).Anchor(0, 0.5f).At(24, 0).With(new Picture { Color = Palette.Inset, CornerRadius = 48, BlocksInput = false }).With(
                Kit.Icon(Icon.Hourglass, 60).Out(out var timer),
                Kit.Text("", 48, Palette.You, 800, 90).Out(out var number)),
            new Node("reward").Sized(120, 120).Anchor(0, 0.5f).At(150, 0).With(new Picture { BlocksInput = false }).Out(out var icon),
            Kit.Text("", 52, Palette.Reward, 800, 200).Anchor(0, 0.5f).At(280, 0).Out(out var amount),
            new Node("claimed").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(90), CornerRadius = 36, BlocksInput = false }).Out(out var top),
            action);
        amount.Get<Label>()!.Alignment = Engine.Text.HorizontalAlignment.Left;
        // Attaching the bar ties it to this node, which the screen adds to its column as row.Node.
        node.Add(bar);
        (bar.rewardIcon, bar.rowBackground, bar.amountText) = (icon.Get<Picture>()!, node.Get<Picture>()!, amount.Get<Label>()!);
        (bar.collectStatusText, bar.tierLabel, bar.button) = (status.Get<Label>()!, number.Get<Label>()!, action.Get<Button>()!);
        bar.face = action.Get<Picture>()!;
        (bar.watchVideoIcon, bar.timerImage, bar.topBackground) = (video, timer, top);
        return bar;
    }

    // The button's faces: claim, watch, and a dead one for a locked or collected tier.
    private static Sprite[] Faces() =>
    [
        ControlArt.Button(Palette.Green, 260, 110, 34),
        ControlArt.Button(Palette.Cyan, 260, 110, 34),
        ControlArt.Panel(260, 110, 34, Palette.Inset, Palette.Frame, Palette.PanelOutline),
    ];

    /// <summary>
    /// Look picks index 1, the violet panel, for a collected tier and index 0 for the rest.
    /// </summary>
    private static Sprite[] Backgrounds(float w, float h) =>
    [
        ControlArt.Panel(w, h, 36, Palette.PanelTop, Palette.PanelBottom, Palette.PanelOutline),
        ControlArt.Panel(w, h, 36, Palette.Violet.Bottom, Palette.Violet.Lip, Palette.Violet.Top),
    ];
}
