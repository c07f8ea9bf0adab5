using Quorvane.Client.Online;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Board.Theme;

public static partial class NeonTemplate
{
    // The online match's own pieces: the chat button and panel, a bubble over each side, and the inactive-opponent notice.
    private static Node OnlinePieces(GameTheme_Neon t)
    {
        var node = new Node("online").Stretch().With(
            ChatMessagePopup.Make(pointLeft: true, out var opponentBubble).Anchor(0.5f, 1).At(-120, -OpponentTop - PanelHeight - 80),
            ChatMessagePopup.Make(pointLeft: true, out var myBubble).Anchor(0.5f, 1).At(-120, -PlayerTop + 110),
            Kit.IconButton(Icon.Chat, "Chat", t.ShowChatBox, 130, Tone.Rival).Anchor(1, 0).At(-70, 70).Out(out var chatButton),
            Inactive(t),
            ChatboxLayout.Build(out var chatbox));
        (t.MyMessagePopup, t.OppoMessagePopup, t.chatbox, t.ChatOptionButton) = (myBubble, opponentBubble, chatbox, chatButton);
        chatbox.send = t.SendMessage;
        return node;
    }

    private static Node Inactive(GameTheme t) =>
        new Node("inactive").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(170) }).With(
            Kit.Panel(900, 460, 48,
                Kit.Mascot(new CreatureLook(Palette.Pink, CreatureFace.Sleepy), 200, tappable: false).Anchor(0.5f, 1).At(0, -130),
                Kit.Text("", 48, Palette.Text, 800, 820, 70).Anchor(0.5f, 1).At(0, -270).Out(out var headline),
                Kit.Text("", 40, Palette.Reward, 700, 820, 60).Anchor(0.5f, 1).At(0, -360).Out(out var caption)))
        .Inactive().Out(out t.inactiveOpponentObject).With(Bind(t, headline, caption));

    private static Node? Bind(GameTheme t, Node headline, Node caption)
    {
        t.inactiveOpponentMessageText = headline.Get<Label>();
        t.inactiveOpponentTimerMessageText = caption.Get<Label>();
        return null;
    }
}
