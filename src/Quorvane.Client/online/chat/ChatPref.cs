using System.Collections;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Input;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Online;

/// <summary>
/// One pick of the chat panel, a phrase or an emoji. A tap shows it over the player, sends it and rests this pick
/// for the cool-down, its picture filling up again meanwhile; the other picks stay free.
/// </summary>
public sealed class ChatPref : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The phrase's or emoji's id.</summary>
    public int Id { get; private set; }

    /// <summary>True for an emoji.</summary>
    public bool isEmoji { get; private set; }

    /// <summary>The phrase's text.</summary>
    public Label? text { get; set; }

    /// <summary>The emoji's picture.</summary>
    public Picture? emojiPicture { get; set; }

    /// <summary>The phrase's background, which fills up during the cool-down.</summary>
    public Picture? background { get; set; }

    /// <summary>The tap target.</summary>
    public Button? button { get; set; }

    /// <summary>The text's colour under the pointer.</summary>
    public SKColor text_highlight { get; set; } = Palette.You;

    /// <summary>True while the pick rests.</summary>
    public bool onCooldown { get; private set; }

    /// <inheritdoc />
    protected override void OnCreate() => button?.OnClick.Subscribe(OnClick);

    /// <summary>Makes this a phrase.</summary>
    public void set(string phrase, int index)
    {
        (Id, isEmoji) = (index, false);
        Node.Name = "phrase:" + index;
        if (button is not null) button.Label = phrase;
        if (text is not null)
        {
            text.Text = phrase;
            text.Node.SetActive(true);
        }
        emojiPicture?.Node.SetActive(false);
    }

    /// <summary>Makes this an emoji.</summary>
    public void set(Sprite? picture, int index)
    {
        (Id, isEmoji) = (index, true);
        Node.Name = "emoji:" + index;
        if (button is not null) button.Label = "Emoji " + index;
        text?.Node.SetActive(false);
        if (emojiPicture is null) return;
        emojiPicture.Sprite = picture;
        emojiPicture.Node.SetActive(true);
        if (emojiPicture.Node.Children is [var first, ..] && first.Get<Picture>() is { } inner) inner.Sprite = picture;
    }

    private void OnClick()
    {
        if (onCooldown) return;
        var theme = ViewController.instance?.GetScreen<GameplayScreen>(ScreenName.GameplayScreen)?.gameTheme;
        theme?.SendMessage(Id, isEmoji);
        onCooldown = true;
        StartRoutine(Cooldown());
        if (!isEmoji) return;
        var name = "Emoji " + Id;
        MyGameData.emojiData.emojiName = name;
        AnalyticsManager.LogEvent(AnalyticsEvents.EmojiUseData, MyGameData.emojiData);
        Log.Info("sending emoji: " + name);
    }

    private IEnumerator Cooldown()
    {
        if (button is not null) button.Interactable = false;
        var filling = isEmoji ? emojiPicture : background;
        var rest = MyGameData.ChatAndEmojiResetTime;
        for (var t = 0f; t <= rest; t += Stage.Time.Delta)
        {
            if (filling is not null) filling.Fill = t / rest;
            yield return null;
        }
        if (filling is not null) filling.Fill = 1;
        if (button is not null) button.Interactable = true;
        onCooldown = false;
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => Highlight(true);

    void IPointerEnterHandler.OnPointerEnter(PointerEvent e) => Highlight(true);

    void IPointerUpHandler.OnPointerUp(PointerEvent e) => Highlight(false);

    void IPointerExitHandler.OnPointerExit(PointerEvent e) => Highlight(false);

    private void Highlight(bool on)
    {
        if (text is null || (on && onCooldown)) return;
        text.Color = on ? text_highlight : Palette.Text;
    }
}
