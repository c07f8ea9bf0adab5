using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Board.Theme;

// Quick chat on the match display: the panel, and a bubble over each player.
public abstract partial class GameTheme
{
    /// <summary>The quick-chat panel and the button that opens it.</summary>
    public Chatbox? chatbox;
    public Node? ChatOptionButton;

    /// <summary>The overlay that holds the panel, and the dimming catcher whose tap closes it.</summary>
    public Group? chatboxParent;
    public Node? chatHideOverlay;

    /// <summary>The speech bubbles over the local player and the opponent.</summary>
    public ChatMessagePopup? MyMessagePopup, OppoMessagePopup;

    /// <summary>The colour a phrase's text takes under the pointer.</summary>
    public SkiaSharp.SKColor ChattextHighlightColor = UI.Art.Palette.You;

    /// <summary>Opens the quick-chat panel.</summary>
    public void ShowChatBox()
    {
        SoundManager.instance?.PlayButtonClick();
        TapReport.Send(AnalyticsButtonTapEvents.ChatMenuButtonTap);
        chatHideOverlay?.SetActive(true);
        if (chatboxParent is not null)
        {
            chatboxParent.Alpha = 1;
            chatboxParent.Interactable = chatboxParent.BlocksInput = true;
        }
        chatbox?.Show();
    }

    /// <summary>Closes the quick-chat panel.</summary>
    public void HideChatBox()
    {
        chatbox?.Hide();
        if (chatboxParent is not null)
        {
            chatboxParent.Alpha = 0;
            chatboxParent.Interactable = chatboxParent.BlocksInput = false;
        }
        chatHideOverlay?.SetActive(false);
        if (chatbox is not null) chatbox.currentlyActive = false;
    }

    /// <summary>Shows the local player's phrase or emoji and sends it; an id outside the tables is ignored.</summary>
    public void SendMessage(int id, bool isEmoji)
    {
        if (!Say(MyMessagePopup, id, isEmoji, isPlayer: true)) return;
        HideChatBox();
        OnlineGame.instance?.Emit_SendMessage(id, isEmoji);
    }

    /// <summary>Shows the opponent's phrase or emoji; an id outside the tables is ignored.</summary>
    public void RecieveMessage(int id, bool isEmoji) => Say(OppoMessagePopup, id, isEmoji, isPlayer: false);

    private static bool Say(ChatMessagePopup? bubble, int id, bool isEmoji, bool isPlayer)
    {
        var chat = ChatManager.instance;
        var phrases = chat?.messages ?? [.. ChatTables.Phrases];
        var pictures = chat?.emojis ?? [];
        var emojiCount = EmojiManager.Instance?.emojiData.Count ?? ChatTables.Emojis.Count;
        if (id < 0 || id >= (isEmoji ? emojiCount : phrases.Length)) return false;
        if (bubble is null) return true;
        bubble.running?.Stop();
        if (isEmoji) bubble.Set(id < pictures.Length ? pictures[id] : null);
        else bubble.Set(phrases[id]);
        bubble.running = bubble.StartRoutine(bubble.showAnimMsg(id, isPlayer));
        return true;
    }
}
