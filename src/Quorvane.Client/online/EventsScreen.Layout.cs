using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

public sealed partial class EventsScreen
{
    protected override Node Build() => new Node("content").Stretch().With(
        Kit.Row(30,
            Kit.Button("Friends", Tone.You, () => OnTabSelected(0), 380, 130).Out(out var friendsTab),
            Kit.Button("Coming up", Tone.Rival, () => OnTabSelected(1), 380, 130).Out(out var eventsTab)).Anchor(0.5f, 1).At(0, -290),
        Friends().Out(out var friends),
        Events().Out(out var events)).With(Bind(friendsTab, eventsTab, friends, events));

    private Node? Bind(Node friendsTab, Node eventsTab, Node friends, Node events)
    {
        tabRef = [friendsTab.Get<Button>()!, eventsTab.Get<Button>()!];
        friendsCanvasGroup = friends.Get<Group>()!;
        eventsCanvasGroup = events.Get<Group>()!;
        return null;
    }

    private Node Friends() => new Node("friends").Stretch().With(new Group()).With(
        Kit.Mascot(new CreatureLook(Palette.Cyan, CreatureFace.Wink, CreatureAntenna.Heart), 340).Anchor(0.5f, 1).At(0, -540),
        Kit.Text("Play a friend: make a room and send its code, or type the code you were sent.", 40, Palette.Text, 700, 860, 130)
            .Anchor(0.5f, 1).At(0, -940),
        Kit.Panel(940, 560, 48,
            Kit.Text("Join a room", 44, Palette.Text, 800, 600, 60).Anchor(0.5f, 1).At(0, -60),
            Kit.TextField("Room code", 560, out RoomCodeInputField).Anchor(0.5f, 1).At(-150, -160),
            new Node("join").Sized(260, 130).Anchor(0.5f, 1).At(290, -160).With(
                Kit.Button("Join", Tone.You, OnClickJoinPrivateGame, 260, 130),
                new Node("join off").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(150), CornerRadius = 40 }).Out(out disableImage)),
            Kit.Button("Make a Room", Tone.Go, OnClickCreatePrivateGame, 560, 130).Anchor(0.5f, 0).At(0, 70)).Anchor(0.5f, 1).At(0, -1180));

    private Node Events() => new Node("events").Stretch().With(new Group { Alpha = 0 }).With(
        new Node("coming soon holder").Sized(600, 600).Anchor(0.5f, 1).At(0, -660).With(
            new Node("coming soon").Stretch().With(
                Kit.Mascot(new CreatureLook(Palette.Gold, CreatureFace.Grin, CreatureAntenna.Star, CreatureProp.Crown), 380, tappable: false),
                Kit.Icon(Icon.Trophy, 150).Anchor(1, 0).At(-40, 40)).Out(out comingSoonImage)),
        Kit.Title("Tournaments are coming soon", 56, width: 900).Anchor(0.5f, 1).At(0, -1190),
        Kit.Text("Win rounds against other players and climb to the crown.", 40, Palette.TextMuted, 700, 860, 120).Anchor(0.5f, 1).At(0, -1310));
}
