/*
 * Builds the node tree of the events screen: a row of two tab headers and, under it, two stretched
 * pages laid over each other. Build makes the pages first, then a header for each, and Bind stores
 * the headers and page groups in the fields that SelectFriendsTab, SelectEventsTab and ResizeTabs
 * work on. OnCreate reads those fields, so the tree has to be built before it runs. Switching tabs
 * changes the alpha and input of each page's Group; both pages stay in the tree.
 */
using Quorvane.Client.Core;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

public sealed partial class EventsScreen
{
    private const float TabWidth = 380, TabHeight = 120;

    protected override Node Build()
    {
        // Both sprites are drawn for the resting size of 380 by 120. ResizeTabs only swaps them,
        // even though the open tab's node grows to 120 + 15 = 135 high.
        enabledSprite = ControlArt.Button(Palette.Cyan, TabWidth, TabHeight, 38);
        disabledSprite = ControlArt.Button(Palette.Violet, TabWidth, TabHeight, 38);
        (enabledColor, disabledColor) = (Palette.Ink, Palette.Text.WithAlpha(170));
        // The pages come before the tabs because Tab looks up the Group of the page it is given.
        var friends = Friends();
        var events = Events();
        // OnTabSelected casts this index to SelectedTab, so 0 and 1 have to keep matching Friends
        // and Events there.
        var friendsTab = Tab("Friends", 0, friends);
        var eventsTab = Tab("Events", 1, events);
        return new Node("content").Stretch().With(
            Kit.Row(30, friendsTab.rect, eventsTab.rect).Anchor(0.5f, 1).At(0, -290),
            friends,
            events).With(Bind(friendsTab, eventsTab, friends, events));
    }

    /// <summary>
    /// Called inside Build's expression for its assignments alone, so it returns null and brings no
    /// node of its own.
    /// </summary>
    private Node? Bind(CustomTab friendsTab, CustomTab eventsTab, Node friends, Node events)
    {
        tabRef = [friendsTab, eventsTab];
        friendsCanvasGroup = friends.Get<Group>()!;
        eventsCanvasGroup = events.Get<Group>()!;
        return null;
    }

    private CustomTab Tab(string label, int index, Node page)
    {
        // Without a fixed aspect the background can stretch along with the lifted tab.
        var tab = new CustomTab { tabImage = new Picture { PreserveAspect = false }, group = page.Get<Group>()! };
        tab.rect = Kit.Tappable(new Node("tab:" + label).Sized(TabWidth, TabHeight).With(tab.tabImage)
            .With(Kit.Text(label, 44, Palette.Text, 800, TabWidth - 40).At(0, 6).Out(out var text)), label, () => OnTabSelected(index));
        tab.text = text.Get<Label>()!;
        return tab;
    }

    /// <summary>
    /// The "join off" veil follows the button in the same holder so that it lies over it;
    /// OnRoomNameInputfieldValueChanged shows it while the trimmed code is empty.
    /// </summary>
    private Node Friends() => new Node("friends").Stretch().With(new Group()).With(
        new Node("character mask").Stretch().With(new Mask()).Out(out rectMask).With(
            Kit.Mascot(new CreatureLook(Palette.Cyan, CreatureFace.Wink, CreatureAntenna.Heart), 340).Anchor(0.5f, 1).At(0, -540)),
        Kit.Text("Play a friend: make a room and send its code, or type the code you were sent.", 40, Palette.Text, 700, 860, 130)
            .Anchor(0.5f, 1).At(0, -940),
        Kit.Panel(940, 560, 48,
            Kit.Text("Join a room", 44, Palette.Text, 800, 600, 60).Anchor(0.5f, 1).At(0, -60),
            Kit.TextField("Room code", 560, out RoomCodeInputField).Anchor(0.5f, 1).At(-150, -160),
            new Node("join").Sized(260, 130).Anchor(0.5f, 1).At(290, -160).With(
                Kit.Button("Join", Tone.You, OnClickJoinPrivateGame, 260, 130),
                new Node("join off").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(150), CornerRadius = 40 }).Out(out disableImage)),
            Kit.Button("Make a Room", Tone.Go, OnClickCreatePrivateGame, 560, 130).Anchor(0.5f, 0).At(0, 70)).Anchor(0.5f, 1).At(0, -1180));

    /// <summary>
    /// The creature sits in a holder because StartBounce moves the inner node and ResetBounce puts
    /// it back to zero: the offset of -660 must stay on the holder or the first reset would lose
    /// it. The sparkles start inactive until the Events tab is picked.
    /// </summary>
    private Node Events() => new Node("events").Stretch().With(new Group { Alpha = 0 }).With(
        new Node("coming soon holder").Sized(600, 600).Anchor(0.5f, 1).At(0, -660).With(
            new Node("coming soon").Stretch().With(
                Kit.Mascot(new CreatureLook(Palette.Gold, CreatureFace.Grin, CreatureAntenna.Star, CreatureProp.Crown), 380, tappable: false),
                Kit.Icon(Icon.Trophy, 150).Anchor(1, 0).At(-40, 40)).Out(out comingSoonImage)),
        Sparkles().Inactive().Out(out eventsParticles),
        Kit.Title("Events are coming soon", 56, width: 900).Anchor(0.5f, 1).At(0, -1190),
        Kit.Text("Timed events with prizes of their own are on the way. Knockout tournaments are open now from Play Online.", 40, Palette.TextMuted, 700, 860, 180).Anchor(0.5f, 1).At(0, -1310));

    // Stars that twinkle around the coming-soon creature.
    private static Node Sparkles()
    {
        var node = new Node("events sparkles").Sized(760, 640).Anchor(0.5f, 1).At(0, -620);
        (float X, float Y, float Size, float Delay)[] stars = [(-320, 200, 70, 0), (300, 240, 56, 0.4f), (-260, -180, 48, 0.8f), (330, -120, 64, 0.2f), (0, 300, 40, 0.6f)];
        // The differing delays, from 0 to 0.8, keep the five stars from twinkling in step.
        foreach (var (x, y, size, delay) in stars)
        {
            node.AddChild(Kit.Icon(Icon.Star, size).At(x, y).With(new Twinkle { delay = delay }));
        }
        return node;
    }
}
