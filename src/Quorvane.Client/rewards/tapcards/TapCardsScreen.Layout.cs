/*
 * Builds the node tree of the tap-cards screen once and hands the parts that change to the fields
 * the run works with. Build lays out the table, the strip, the tally, the cool-down veil and the
 * two dialogs, most of them through a helper that also stores its own labels and nodes. Reset and
 * FetchData write to these fields without a null check, so the tree must stand before Show runs.
 * The veil, the card blocker and both dialogs start inactive; the run switches them on as replies
 * arrive.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Rewards;

public sealed partial class TapCardsScreen
{
    /// <summary>
    /// Order matters here, since later children lie above earlier ones. The card blocker must
    /// follow the cards to cover them, the back button follows the cool-down veil so that it stays
    /// in reach, and the dialogs come last to cover everything.
    /// </summary>
    protected override Node Build()
    {
        // Collects nothing by itself: Leave(false) fills and opens the leave dialog, and only that
        // dialog's collect control posts to the back end.
        var collect = Kit.Button(TapCardTexts.Collect, Tone.Go, () => Leave(false), 520, 160, 56).Anchor(0.5f, 0).At(0, 270);
        leaveButton = collect.Get<Button>()!;
        var content = new Node("content").Stretch().With(
            Kit.Title(TapCardTexts.Title, 80, Palette.Reward).Anchor(0.5f, 1).At(0, -285),
            Kit.Text("1", 44, Palette.You, 800, 400).Anchor(0.5f, 1).At(0, -395).Out(out var level),
            // The wallet above shows the gems too; this count stays for the screen's own use.
            Kit.Text("0", 40, Palette.Text, 800, 110).Out(out var gems).Inactive(),
            // The table lies under the strip, so that a dealt card comes out from beneath its slot machine.
            new Node("cards").Sized(0, 0).Anchor(0.5f, 1).At(0, -1110).Out(out cardsParent),
            Strip().Anchor(0.5f, 1).At(0, -470),
            Kit.Text(TapCardTexts.Pick, 36, Palette.TextMuted, 600, 900).Anchor(0.5f, 1).At(0, -656),
            new Node("card blocker").Sized(800, 880).Anchor(0.5f, 1).At(0, -710).With(new Picture { Color = SKColors.Transparent }).Out(out disableCardClick).Inactive(),
            Tally().Anchor(0.5f, 0).At(0, 452),
            collect,
            CoolDown().Out(out disableInput).Inactive(),
            Kit.IconButton(Icon.Back, "Back", OnClickBack, Kit.Target).Anchor(0, 1).At(Kit.Margin, -280),
            BombDialog().Out(out dialogUseGem).Inactive(),
            LeaveDialog().Out(out dialogLeave).Inactive());
        levelNum = level.Get<Label>()!;
        gemCount = gems.Get<Label>()!;
        return content;
    }

    private Node Strip()
    {
        const float width = 960;
        // Starts with no width and grows with its slots through FitContent. OnLevels fills it with
        // the start slot, the levels and the trailing spacers.
        levelScrollViewContent = new Node("levels").Sized(0, TapCardArt.SlotSize).Anchor(0, 0.5f)
            .With(new Stack(vertical: false) { Spacing = TapCardArt.SlotGap, FitContent = true });
        // The strip holds six whole slots. The run's start takes the first, so that after each page's slide the level
        // being played is still the first one shown.
        var inset = (width - (StripSlots * TapCardArt.SlotSize) - ((StripSlots - 1) * TapCardArt.SlotGap)) / 2;
        // The inset, (960 - 840 - 87.5) / 2 = 16.25, sits on a track of its own because Reset and
        // SnapSlotMachines set the position of the levels node outright and would wipe it out
        // there.
        var track = new Node("track").Sized(0, TapCardArt.SlotSize).Anchor(0, 0.5f).At(inset, 0).With(levelScrollViewContent);
        var strip = new Node("strip").Sized(width, TapCardArt.SlotSize + 24).With(new Picture { Color = Palette.Inset, CornerRadius = 36, BlocksInput = false }).With(track);
        strip.Add(new Mask { CornerRadius = 36 });
        return strip;
    }

    private const int StripSlots = 6;

    // The first slot of the strip: where the run sets out from, in the strip's own quiet colours.
    private static Node StartSlot()
    {
        // This slot never joins levelItems, so level n is child n of the strip. On a phone,
        // dealing level 4 slides the strip by 630 = 4 × 157.5, which brings child 4, level 4, to
        // the front.
        var size = TapCardArt.SlotSize;
        return new Node("start").Sized(size, size)
            .With(new Picture { Sprite = ControlArt.Panel(size, size, 32, Palette.PanelTop, Palette.PanelBottom, Palette.PanelOutline), PreserveAspect = false, BlocksInput = false })
            .With(Kit.Icon(Icon.TapCards, 84));
    }

    private Node Tally()
    {
        var node = Kit.Column(6,
            Kit.Text("0" + TapCardTexts.Items, 40, Palette.Text, 800, 500).Out(out var count),
            Kit.Row(12).Out(out var list));
        // The tally object exists before its nodes do; its Reset, Add and TileCount need both of
        // these set.
        collectedReward.collectRewardsText = count.Get<Label>()!;
        collectedReward.selectedList = list;
        list.SizeDelta = new System.Numerics.Vector2(0, 110);
        return node;
    }

    private Node CoolDown()
    {
        var veil = new Node("cool-down").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(200) });
        veil.With(
            Kit.Icon(Icon.Hourglass, 200).At(0, 160),
            Kit.Title("", 64, Palette.Reward, 900).At(0, -40).Out(out var time));
        // OnLevels and CollectLeave fill this in when at least one second remains: 3725 seconds
        // reads "New cards in 1h:02m:05s".
        timerTxt = time.Get<Label>()!;
        return veil;
    }

    private Node BombDialog()
    {
        var pay = Kit.Button("", Tone.Reward, UseGemBtnClick, 420, 150, 44);
        pay.Get<Button>()!.Label = "Pay";
        // The caption is empty until a bomb turns up; Bombed then writes the penalty of that bomb
        // into this label.
        gemPenaltyText = pay.Find<Label>()!;
        gemPenaltyText.Rich = true;
        badLuckContinueBtnDisableInput = new Node("pay closed").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(150), CornerRadius = 40 }).Inactive();
        // The cover has to be a direct child of the pay button: ClosePay finds the button through
        // the cover's Parent, and UseGemBtnClick refuses to pay while the cover is active.
        pay.AddChild(badLuckContinueBtnDisableInput);
        return new Node("bomb dialog").Stretch().With(Kit.Overlay(), Kit.Dialog(TapCardTexts.BadLuck, null,
            new Node("bomb").Sized(220, 220).With(new Picture { Sprite = TapCardArt.Face(RewardType.Bomb, 0), BlocksInput = false }),
            Kit.Body(TapCardTexts.BombText, 130),
            Kit.Row(30, pay, Kit.Button(TapCardTexts.GiveUp, Tone.Rival, () => Leave(true), 360, 150, 44)),
            Kit.Button(TapCardTexts.CollectLeave, Tone.Go, () => Leave(false), 560, 130, 42)));
    }

    private Node LeaveDialog()
    {
        // Holds copies of the tally's tiles, made afresh by FillLeaveDialog. AnimateReward walks
        // the children by index and ends at the first one without a CardStreak, so nothing else
        // belongs in this row.
        exitRewardList = Kit.Row(12);
        exitRewardList.SizeDelta = new System.Numerics.Vector2(0, CardStreak.TileSize);
        var collect = Kit.Button("Collect Prizes", Tone.Go, CollectLeave, 420, 150, 44);
        var keepOn = Kit.Button(TapCardTexts.Continue, Tone.Second, Continue, 360, 150, 44);
        var dialog = Kit.Dialog(TapCardTexts.LeaveHeader, null, out var heading,
            Kit.Body(TapCardTexts.LeaveText, 110).Out(out var text),
            exitRewardList,
            Kit.Column(6,
                Kit.Text(TapCardTexts.LeaveCaption1, 36, Palette.TextMuted, 600, 800).Out(out var caption1),
                Kit.Text(TapCardTexts.LeaveCaption2, 36, Palette.TextMuted, 600, 800).Out(out var caption2)),
            Kit.Row(30, collect, keepOn));
        var node = new Node("leave dialog").Stretch().With(Kit.Overlay(), dialog);
        // One dialog serves both endings: the manager swaps these words and hides the continue
        // control once all levels are played.
        leaveDialogManager = node.Add(new LeaveDialogManager
        {
            headerText = heading,
            messageText = text.Get<Label>()!,
            leaveText1 = caption1.Get<Label>()!,
            leaveText2 = caption2.Get<Label>()!,
            collectButton = collect.Get<Button>()!,
            continueButton = keepOn,
        });
        return node;
    }
}
