/*
 * Builds the node tree of the matchmaking screen: both players' cards, the versus mark, the pot,
 * the tips, the room code and two overlays. Nodes needed later are caught with Out while the tree
 * is put together, and small Bind methods then take the labels and pictures out of them into
 * fields. The Bind methods return null because they are called inside the building expressions
 * only for those assignments. The coin flight relies on the positions set here.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Text;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

public sealed partial class Matchmaking_OnlineModeScreen
{
    /// <summary>
    /// The QR viewer and the inactive notice come last so that they lie over the rest. The versus
    /// mark, code panel and both overlays start inactive.
    /// </summary>
    protected override Node Build() => new Node("content").Stretch().With(
        Kit.IconButton(Icon.Back, "Back", Back, 120).Anchor(0, 1).At(100, -110),
        Kit.Title("Private Room", 64).Anchor(0.5f, 1).At(0, -110).Out(out header),
        Kit.Title("Finding an opponent", 56).Anchor(0.5f, 1).At(0, -250).Out(out publicHeader),
        Card(opponentDataRef, Palette.Pink, "Waiting For Opponent...").Anchor(0.5f, 1).At(0, -MatchmakingTuning.OpponentHome).Out(out opponentObject)
            .With(Searching().Out(out searching)),
        Card(playerDataRef, Palette.Cyan, "You").Anchor(0.5f, 1).At(0, -MatchmakingTuning.PlayerHome).Out(out playerObject),
        Versus().Anchor(0.5f, 1).At(0, -MatchmakingTuning.VersusAt).Inactive().Out(out vsObject),
        Pot().Anchor(0.5f, 1).At(0, -1560).Out(out feeAndPot),
        Kit.Text("Preparing Your Assets", 40, Palette.Reward, 700, 900, 60).Anchor(0.5f, 1).At(0, -1780).Out(out var preparing),
        Tips().Anchor(0.5f, 0).At(0, 170),
        ShareCode().Anchor(0.5f, 1).At(0, -300).Inactive().Out(out ShareCodePanel),
        QrViewer(),
        Inactive().Inactive().Out(out inactivePanel)).With(Bind(preparing));

    /// <summary>
    /// Runs after the children are made, since it needs opponentObject and the "preparing" node to
    /// be set.
    /// </summary>
    private Node? Bind(Node preparing)
    {
        GameTimerTextRef = preparing.Get<Label>()!;
        opponentDataCanvasRef = opponentObject.FindNamed("details")!;
        return null;
    }

    /// <summary>
    /// Builds one card and fills the given data object with its parts, so Reset and ShowLoadout
    /// work on that object only after this call. The inner name "details" is looked up by Bind and
    /// must stay the same.
    /// </summary>
    private static Node Card(MatchmakingElementData data, Family family, string name)
    {
        // The card is 380 high and its fee row sits 165 below the top, so 190 - 165 = 25 above the
        // centre. PlayerFee and OpponentFee count on that 25. The glow reaches 6 beyond the panel,
        // hence its radius of 48 + 6 = 54.
        var card = Kit.Panel(940, 380, 48,
            new Node("glow").Stretch(-6, -6, -6, -6).With(new Picture { Color = family.Line.WithAlpha(90), CornerRadius = 54, BlocksInput = false }),
            Kit.Portrait(new Node("picture").With(new Picture { BlocksInput = false }).Out(out var picture), 220, family.Line).Anchor(0, 0.5f).At(70, 20),
            new Node("flag").Sized(90, 60).Anchor(0, 0.5f).At(160, -80).With(new Picture { BlocksInput = false }).Out(out var flag),
            new Node("details").Stretch().With(
                Kit.Text(name, 46, Palette.Text, 800, 580, 70, HorizontalAlignment.Left).Anchor(0, 1).PivotAt(0, 0.5f).At(330, -80).Out(out var nameText),
                Kit.Row(12, Kit.Icon(Icon.Coin, 56), Kit.Text("", 44, Palette.Reward, 800, 220, 60, HorizontalAlignment.Left).Out(out var fee))
                    .Anchor(0, 1).PivotAt(0, 0.5f).At(330, -165),
                Kit.Row(20, Slot(), Slot(), Slot()).Anchor(0, 0).PivotAt(0, 0.5f).At(330, 95).Out(out var slots)));
        data.userProfileImageRef = picture.Get<Picture>()!;
        data.countryImageRef = flag.Get<Picture>()!;
        data.userNameRef = nameText.Get<Label>()!;
        data.entryFeesRef = fee.Get<Label>()!;
        // The order of the row is the order of the loadout: ShowLoadout puts power i into slot i,
        // so a fourth power would need a fourth Slot in the row.
        data.powerSelectionSlots = [.. slots.Children];
        return card;
    }

    /// <summary>
    /// A power's icon is 96 wide, which leaves 7 free on each side of the 110 slot.
    /// </summary>
    private static Node Slot() => new Node("slot").Sized(110, 110).With(new Picture { Color = Palette.Slot, CornerRadius = 26, BlocksInput = false });

    // While nobody is seated, a creature looks around on the opponent's card.
    private static Node Searching() => new Node("searching").Stretch().With(
        Kit.Mascot(CreatureLook.Rival, 200, tappable: false).Anchor(0, 0.5f).At(80, 20));

    /// <summary>
    /// Each radius is half its size, which makes circles: 105 of 210 and 92 of 184. The difference
    /// leaves a ring 13 wide.
    /// </summary>
    private static Node Versus() => new Node("versus").Sized(210, 210).With(
        new Picture { Color = Palette.Reward, CornerRadius = 105, BlocksInput = false }).With(
        new Node("inner").Sized(184, 184).With(new Picture { Color = Palette.Ink, CornerRadius = 92, BlocksInput = false }),
        Kit.Text("VS", 90, Palette.Reward, 800, 180, 115));

    /// <summary>
    /// totalEntryFeeUI is the coin icon, while the amount goes to gamePriceText through BindPrize.
    /// The icon's place is repeated as PotCoin, where the flying coins end.
    /// </summary>
    private Node Pot() => Kit.Panel(520, 150, 44,
        Kit.Text("Pot", 40, Palette.TextMuted, 700, 120, 60).Anchor(0, 0.5f).At(90, 0),
        Kit.Row(14, Kit.Icon(Icon.Coin, 80).Out(out totalEntryFeeUI), Kit.Text("0", 64, Palette.Reward, 800, 240, 80).Out(out var prize))
            .Anchor(0, 0.5f).PivotAt(0, 0.5f).At(190, 0))
        .With(BindPrize(prize));

    private Node? BindPrize(Node prize)
    {
        gamePriceText = prize.Get<Label>()!;
        return null;
    }

    /// <summary>
    /// Wires the carousel by hand and starts nothing; the tips run once LoadNextHint is called on
    /// the hints field.
    /// </summary>
    private Node Tips()
    {
        var manager = new HintsManager();
        var node = new Node("tips").Sized(940, 400).With(new Group()).With(
            Kit.Panel(940, 400, 44,
                Kit.Text("Tip", 40, Palette.Reward, 800, 300, 60).Anchor(0.5f, 1).At(0, -50),
                new Node("picture").Sized(170, 170).Anchor(0, 0.5f).At(130, -20).With(new Picture { BlocksInput = false }).Out(out var picture),
                Kit.Text("", 38, Palette.Text, 700, 560, 250, HorizontalAlignment.Left).Anchor(0, 0.5f).PivotAt(0, 0.5f).At(330, -30).Out(out var text)));
        manager.hintImage = picture.Get<Picture>()!;
        manager.hintText = text.Get<Label>()!;
        // The tips are ours, and name their power in bold.
        manager.hintText.Rich = true;
        // This group is on the outer node, so each fade takes the whole panel with it, heading
        // included.
        manager.group = node.Get<Group>()!;
        // Added only after its label, picture and group are set, so the component is complete when
        // it joins the node.
        node.Add(manager);
        hints = manager;
        return node;
    }

    /// <summary>
    /// The label starts empty and is more than display: OnClickShowQrCode and OnClickShare read the
    /// code back from it.
    /// </summary>
    private Node ShareCode() => Kit.Panel(900, 210, 44,
        Kit.Text("Room code", 34, Palette.TextMuted, 700, 400, 50, HorizontalAlignment.Left).Anchor(0, 1).PivotAt(0, 0.5f).At(60, -50),
        Kit.Text("", 80, Palette.Reward, 800, 440, 100, HorizontalAlignment.Left).Anchor(0, 0.5f).PivotAt(0, 0.5f).At(60, -20).Out(out var code),
        Kit.Row(24,
            Kit.IconButton(Icon.Qr, "Show QR code", OnClickShowQrCode, 120),
            Kit.IconButton(Icon.Share, "Share code", OnClickShare, 120)).Anchor(1, 0.5f).PivotAt(1, 0.5f).At(-50, 0)).With(BindCode(code));

    private Node? BindCode(Node code)
    {
        gameCodeText = code.Get<Label>()!;
        return null;
    }

    /// <summary>
    /// Built hidden; OnClickShowQrCode turns it on and gives qrCodeImage its sprite, and the Close
    /// button turns it off through HideQrCode.
    /// </summary>
    private Node QrViewer() => new Node("qr viewer").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(200) }).With(
        Kit.Panel(760, 900, 48,
            Kit.Title("Scan to join", 56).Anchor(0.5f, 1).At(0, -80),
            new Node("qr").Sized(480, 480).Anchor(0.5f, 0.5f).At(0, 40).With(new Picture { CornerRadius = 24, BlocksInput = false }).Out(out var qr),
            Kit.Button("Close", Tone.Second, HideQrCode, 360, 120).Anchor(0.5f, 0).At(0, 90)))
        .Inactive().Out(out qrViewer).With(BindQr(qr));

    private Node? BindQr(Node qr)
    {
        qrCodeImage = qr.Get<Picture>()!;
        return null;
    }

    /// <summary>
    /// Builds the notice about an inactive opponent, with both lines blank until a text is set. In
    /// Build the second Inactive call is the one that switches the node off.
    /// </summary>
    private Node Inactive() => new Node("inactive").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(190) }).With(
        Kit.Panel(900, 420, 48,
            Kit.Text("", 48, Palette.Text, 800, 820, 70).Anchor(0.5f, 1).At(0, -120).Out(out var headline),
            Kit.Text("", 40, Palette.Reward, 700, 820, 60).Anchor(0.5f, 1).At(0, -240).Out(out var caption)))
        .With(BindInactive(headline, caption));

    private Node? BindInactive(Node headline, Node caption)
    {
        inactiveOpponentMessageText = headline.Get<Label>()!;
        inactiveOpponentTimerMessageText = caption.Get<Label>()!;
        return null;
    }
}
