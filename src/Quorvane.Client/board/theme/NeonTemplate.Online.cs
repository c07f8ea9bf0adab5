/*
 * Adds what only an online match shows: chat button and panel, a speech bubble and an emoji for
 * each side, and the notice about an inactive opponent. OnlinePieces builds the tree first,
 * catching the parts in out variables, then stores them on the theme and in an EmojiManager on the
 * root node. Its offsets reuse the panel constants of the layout, so these pieces follow the
 * panels when those move.
 */
using Quorvane.Client.Core;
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
        // The opponent's bubble hangs at -195 - 205 = -400, just under that panel's lower edge at
        // 395, while the player's sits at -1900 + 195 = -1705, above the panel's top. The emojis
        // centre on the avatars: half a panel below its top, so 195 + 100 = 295 down for the
        // opponent.
        var node = new Node("online").Stretch().With(
            ChatMessagePopup.Make(speakerAbove: true, out var opponentBubble).Anchor(0.5f, 1).At(-160, -OpponentTop - 205),
            ChatMessagePopup.Make(speakerAbove: false, out var myBubble).Anchor(0.5f, 1).At(-160, -PlayerTop + 195),
            Kit.IconButton(Icon.Chat, "Chat", t.ShowChatBox, 110, Tone.Rival).Anchor(1, 1).At(-180, -50).Out(out var chatButton),
            Emoji(AvatarX, -OpponentTop - PanelHeight / 2, out var opponentEmoji, out var opponentEmojiBg),
            Emoji(AvatarX, -PlayerTop - PanelHeight / 2, out var myEmoji, out var myEmojiBg),
            Inactive(t),
            ChatboxLayout.Build(t.HideChatBox, out var chatbox, out var catcher).Out(out var chat));
        (t.MyMessagePopup, t.OppoMessagePopup, t.chatbox, t.ChatOptionButton) = (myBubble, opponentBubble, chatbox, chatButton);
        (t.chatboxParent, t.chatHideOverlay) = (chat.Get<Group>(), catcher);
        // Comes after the tree because it needs the nodes Emoji gave out. Each frames node carries
        // both the Picture and the SpriteFrameAnimator added here, and starts inactive, as its
        // bubble does.
        node.Add(new EmojiManager
        {
            playerEmojiAnimator = myEmoji.Add(new SpriteFrameAnimator()),
            opponentEmojiAnimator = opponentEmoji.Add(new SpriteFrameAnimator()),
            PlayerEmojiSpriteRef = myEmoji.Get<Picture>(),
            OpponenetEmojiSpriteRef = opponentEmoji.Get<Picture>(),
            playerEmojiBg = myEmojiBg,
            opponentEmojiBg = opponentEmojiBg,
        });
        return node;
    }

    // The centre of a player panel's avatar, from the board's middle.
    private const float AvatarX = -PanelWidth / 2 + 102;

    // An emoji plays over the avatar, a little larger than it, on a soft glow.
    private static Node Emoji(float x, float y, out Node picture, out Node background) =>
        new Node("emoji").Sized(ChatTables.EmojiSize, ChatTables.EmojiSize).Anchor(0.5f, 1).PivotAt(0.5f, 0.5f).At(x, y).With(
            new Node("emoji bubble").Sized(200, 200).At(0, 10).With(new Picture { Color = Palette.Text.WithAlpha(235), CornerRadius = 100, BlocksInput = false })
                .With(new Node("rim").Stretch(-8, -8, -8, -8).With(new Picture { Sprite = NeonArt.RingGlow, Color = Palette.Reward, BlocksInput = false }))
                .Inactive().Out(out background),
            new Node("emoji frames").Stretch().With(new Picture { BlocksInput = false }).Inactive().Out(out picture));

    /// <summary>
    /// Covers the whole screen and starts inactive. Both texts start empty, and Bind stores their
    /// labels on the theme so that they can be filled when the notice is shown.
    /// </summary>
    private static Node Inactive(GameTheme t) =>
        new Node("inactive").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(170) }).With(
            Kit.Panel(900, 540, 48,
                Kit.Mascot(new CreatureLook(Palette.Pink, CreatureFace.Sleepy), 180, tappable: false).Anchor(0.5f, 1).At(0, -110),
                Kit.Text("", 48, Palette.Text, 800, 820, 70).Anchor(0.5f, 1).At(0, -340).Out(out var headline),
                Kit.Text("", 40, Palette.Reward, 700, 820, 60).Anchor(0.5f, 1).At(0, -430).Out(out var caption)))
        .Inactive().Out(out t.inactiveOpponentObject).With(Bind(t, headline, caption));

    /// <summary>
    /// An overload of the layout's Bind, chosen by its two nodes; it too returns null so that it
    /// can stand inside With.
    /// </summary>
    private static Node? Bind(GameTheme t, Node headline, Node caption)
    {
        t.inactiveOpponentMessageText = headline.Get<Label>();
        t.inactiveOpponentTimerMessageText = caption.Get<Label>();
        return null;
    }
}
