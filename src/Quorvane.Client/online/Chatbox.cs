using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

/// <summary>
/// The quick-chat panel of an online match: a tab of phrases and a tab of emoji. A pick shows in the player's own
/// bubble and goes to the opponent; then every pick rests for a moment, so the chat cannot be flooded.
/// </summary>
public sealed class Chatbox : Component
{
    public Node phrasesTab = null!, emojiTab = null!, panel = null!, catcher = null!;
    public Group group = null!;
    public List<Button> picks = [];
    public bool currentlyActive;

    /// <summary>Where a pick goes: the theme shows it and sends it.</summary>
    public Action<int, bool> send = static (_, _) => { };

    /// <summary>Slides the panel in on its phrases tab.</summary>
    public void Show()
    {
        ShowTab(emoji: false);
        currentlyActive = true;
        Node.SetActive(true);
        catcher.SetActive(true);
        group.Alpha = 1;
        group.Interactable = group.BlocksInput = true;
        panel.Position = new Vector2(0, -900);
        panel.MoveTo(Vector2.Zero, 0.3f).SetEase(Ease.OutBack);
    }

    /// <summary>Slides the panel out.</summary>
    public void Hide()
    {
        if (!currentlyActive) return;
        currentlyActive = false;
        catcher.SetActive(false);
        group.Interactable = group.BlocksInput = false;
        panel.MoveTo(new Vector2(0, -900), 0.25f).SetEase(Ease.InBack).OnComplete(() =>
        {
            if (!currentlyActive) group.Alpha = 0;
        });
    }

    /// <summary>Shows the phrases or the emoji.</summary>
    public void ShowTab(bool emoji)
    {
        phrasesTab.SetActive(!emoji);
        emojiTab.SetActive(emoji);
    }

    /// <summary>Sends a pick and rests every pick for the cool-down.</summary>
    public void Pick(int id, bool isEmoji)
    {
        SoundManager.instance?.PlayButtonClick();
        send(id, isEmoji);
        foreach (var pick in picks) pick.Interactable = false;
        StartRoutine(Delayed.RealSeconds(MyGameData.ChatAndEmojiResetTime, () =>
        {
            foreach (var pick in picks) pick.Interactable = true;
        }));
    }
}
