using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Text;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

public sealed partial class Matchmaking_OnlineModeScreen
{
    protected override Node Build() => new Node("content").Stretch().With(
        Kit.IconButton(Icon.Back, "Back", Back, 120).Anchor(0, 1).At(100, -110),
        Kit.Title("Private Room", 64).Anchor(0.5f, 1).At(0, -110).Out(out header),
        Card(opponentDataRef, Palette.Pink, "Waiting For Opponent...").Anchor(0.5f, 1).At(0, -560).Out(out opponentObject)
            .With(Searching().Out(out searching)),
        Card(playerDataRef, Palette.Cyan, "You").Anchor(0.5f, 0).At(0, 700).Out(out playerObject),
        Versus().Anchor(0.5f, 0.5f).At(0, 120).Inactive().Out(out vsObject),
        Pot().Anchor(0.5f, 0.5f).At(-280, 120).Out(out feeAndPot),
        Kit.Text("Preparing Your Assets", 40, Palette.Reward, 700, 900, 60).Anchor(0.5f, 0.5f).At(0, -30).Out(out var preparing),
        Tips().Anchor(0.5f, 0).At(0, 170),
        ShareCode().Anchor(0.5f, 0.5f).At(0, 120).Inactive().Out(out ShareCodePanel),
        Inactive().Inactive().Out(out inactivePanel)).With(Bind(preparing));

    private Node? Bind(Node preparing)
    {
        GameTimerTextRef = preparing.Get<Label>()!;
        opponentDataCanvasRef = opponentObject.FindNamed("details")!;
        return null;
    }

    private static Node Card(MatchmakingElementData data, Family family, string name)
    {
        var card = Kit.Panel(940, 380, 48,
            new Node("glow").Stretch(-6, -6, -6, -6).With(new Picture { Color = family.Line.WithAlpha(90), CornerRadius = 54, BlocksInput = false }),
            Kit.Portrait(new Node("picture").With(new Picture { BlocksInput = false }).Out(out var picture), 220, family.Line).Anchor(0, 0.5f).At(150, 20),
            new Node("flag").Sized(90, 60).Anchor(0, 0.5f).At(240, -80).With(new Picture { BlocksInput = false }).Out(out var flag),
            new Node("details").Stretch().With(
                Kit.Text(name, 48, Palette.Text, 800, 560, 70, HorizontalAlignment.Left).Anchor(0, 1).At(570, -70).Out(out var nameText),
                Kit.Row(12, Kit.Icon(Icon.Coin, 56), Kit.Text("", 44, Palette.Reward, 800, 200, 60, HorizontalAlignment.Left).Out(out var fee))
                    .Anchor(0, 1).At(420, -160),
                Kit.Row(20, Slot(), Slot(), Slot()).Anchor(0, 0).At(590, 90).Out(out var slots)));
        data.userProfileImageRef = picture.Get<Picture>()!;
        data.countryImageRef = flag.Get<Picture>()!;
        data.userNameRef = nameText.Get<Label>()!;
        data.entryFeesRef = fee.Get<Label>()!;
        data.powerSelectionSlots = [.. slots.Children];
        return card;
    }

    private static Node Slot() => new Node("slot").Sized(110, 110).With(new Picture { Color = Palette.Slot, CornerRadius = 26, BlocksInput = false });

    // While nobody is seated, a creature looks around on the opponent's card.
    private static Node Searching() => new Node("searching").Stretch().With(
        Kit.Mascot(CreatureLook.Rival, 200, tappable: false).Anchor(0, 0.5f).At(150, 20));

    private static Node Versus() => new Node("versus").Sized(260, 260).With(
        new Picture { Color = Palette.Reward, CornerRadius = 130, BlocksInput = false }).With(
        new Node("inner").Sized(230, 230).With(new Picture { Color = Palette.Ink, CornerRadius = 115, BlocksInput = false }),
        Kit.Text("VS", 110, Palette.Reward, 800, 220, 140));

    private Node Pot() => new Node("pot").Sized(300, 160).With(
        Kit.Panel(300, 160, 40,
            Kit.Icon(Icon.Coin, 80).Anchor(0.5f, 1).At(0, -50),
            Kit.Text("0", 52, Palette.Reward, 800, 260, 70).Anchor(0.5f, 0).At(0, 40).Out(out var prize)).At(560, 0))
        .With(BindPrize(prize));

    private Node? BindPrize(Node prize)
    {
        gamePriceText = prize.Get<Label>()!;
        return null;
    }

    private Node Tips()
    {
        var manager = new HintsManager();
        var node = new Node("tips").Sized(940, 400).With(new Group()).With(
            Kit.Panel(940, 400, 44,
                Kit.Text("Tip", 40, Palette.Reward, 800, 300, 60).Anchor(0.5f, 1).At(0, -50),
                new Node("picture").Sized(170, 170).Anchor(0, 0.5f).At(130, -20).With(new Picture { BlocksInput = false }).Out(out var picture),
                Kit.Text("", 38, Palette.Text, 700, 640, 250, HorizontalAlignment.Left).Anchor(0, 0.5f).At(560, -30).Out(out var text)));
        manager.hintImage = picture.Get<Picture>()!;
        manager.hintText = text.Get<Label>()!;
        manager.group = node.Get<Group>()!;
        node.Add(manager);
        hints = manager;
        return node;
    }

    private Node ShareCode() => Kit.Panel(700, 230, 44,
        Kit.Text("Room code", 38, Palette.TextMuted, 700, 600, 56).Anchor(0.5f, 1).At(0, -50),
        Kit.Text("", 80, Palette.Reward, 800, 600, 100).Anchor(0.5f, 0).At(0, 70).Out(out var code)).With(BindCode(code));

    private Node? BindCode(Node code)
    {
        gameCodeText = code.Get<Label>()!;
        return null;
    }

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
