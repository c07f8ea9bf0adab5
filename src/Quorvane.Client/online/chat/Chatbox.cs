using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Online;

/// <summary>
/// The quick-chat panel of an online match: a tab of phrases and a tab of emoji, built once from the chat tables.
/// It opens on the phrases tab; switching tabs cross-fades the two groups.
/// </summary>
public sealed class Chatbox : Component
{
    /// <summary>Builds one pick of the panel.</summary>
    public Func<bool, ChatPref> ChatPref { get; set; } = null!;

    /// <summary>The two tabs' groups; the phrases' holder and the emoji grid.</summary>
    public Group phrasesGroup = null!, emojiGroup = null!;

    /// <inheritdoc cref="phrasesGroup"/>
    public Node phrasesHolder = null!, emojiGrid = null!;

    /// <summary>The two tab buttons' backgrounds.</summary>
    public Picture phrasesTabBackground = null!, emojiTabBackground = null!;

    /// <summary>A tab background's colours.</summary>
    public SKColor selectedBoxColor, deselectedBoxColor;

    /// <summary>Seconds of the panel's and the tabs' animations.</summary>
    public float animation_time;

    /// <summary>The panel's own group.</summary>
    public Group group = null!;

    /// <summary>The open tab; -1 before the first.</summary>
    public int currentSc = -1;

    /// <summary>True once a tab was opened in this opening of the panel.</summary>
    public bool currentlyActive;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        animation_time = ViewController.instance?.animationTime ?? 0.28f;
        group = Node.Get<Group>() ?? Node.Add(new Group());
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var phrases = ChatManager.instance?.messages ?? [.. ChatTables.Phrases];
        for (var i = 0; i < phrases.Length; i++)
        {
            var pick = ChatPref(false);
            phrasesHolder.AddChild(pick.Node);
            pick.set(phrases[i], i);
            if (Board.Gameplay.GameplayScreen.instance?.gameTheme is { } theme) pick.text_highlight = theme.ChattextHighlightColor;
        }
        var emojis = EmojiManager.Instance?.emojiData ?? [];
        for (var i = 0; i < emojis.Count; i++)
        {
            var pick = ChatPref(true);
            emojiGrid.AddChild(pick.Node);
            pick.set(emojis[i].EmojiPlaceHolder, i);
            emojis[i].Id = i;
        }
    }

    /// <summary>Opens the panel on its phrases tab.</summary>
    public void Show()
    {
        SetGroup(0);
        phrasesTabBackground.Color = selectedBoxColor;
        emojiTabBackground.Color = deselectedBoxColor;
        StartRoutine(Grow());
    }

    /// <summary>Closes the panel.</summary>
    public void Hide() => StartRoutine(Shrink());

    /// <summary>Opens tab <paramref name="tab"/>: 0 the phrases, any other the emoji.</summary>
    public void SetGroup(int tab)
    {
        if (tab == currentSc) return;
        var sound = SoundManager.instance;
        if (tab == 0)
        {
            (phrasesTabBackground.Color, emojiTabBackground.Color) = (selectedBoxColor, deselectedBoxColor);
            if (currentlyActive) sound?.PlaySelectSfx();
            currentlyActive = true;
            StartRoutine(Fade(phrasesGroup, 0, 1, phrasesTabBackground));
            StartRoutine(Fade(emojiGroup, 1, 0, emojiTabBackground));
        }
        else
        {
            (phrasesTabBackground.Color, emojiTabBackground.Color) = (deselectedBoxColor, selectedBoxColor);
            sound?.PlayDeSelectSfx();
            TapReport.Send(AnalyticsButtonTapEvents.EmojiMenuButtonTap);
            StartRoutine(Fade(phrasesGroup, 1, 0, phrasesTabBackground));
            StartRoutine(Fade(emojiGroup, 0, 1, emojiTabBackground));
        }
        currentSc = tab;
    }

    private IEnumerator Fade(Group tab, float from, float to, Picture tabBackground)
    {
        if (to > from) tab.Interactable = tab.BlocksInput = true;
        var curve = new Curve((0, from), (animation_time, to));
        for (var t = 0f; t < animation_time; t += Stage.Time.Delta)
        {
            tab.Alpha = curve.Evaluate(t);
            yield return null;
        }
        tab.Alpha = to;
        tabBackground.Color = to != 0 ? selectedBoxColor : deselectedBoxColor;
        if (to <= from) tab.Interactable = tab.BlocksInput = false;
    }

    private IEnumerator Grow()
    {
        for (var t = 0f; t < animation_time; t += Stage.Time.Delta)
        {
            var k = t / animation_time;
            group.Alpha = k;
            Node.Scale = new Vector2(1.1f * k);
            yield return null;
        }
        group.Alpha = 1;
        Node.Scale = new Vector2(1.1f);
    }

    private IEnumerator Shrink()
    {
        var (alpha, scale) = (group.Alpha, Node.Scale.X);
        for (var t = 0f; t < animation_time; t += Stage.Time.Delta)
        {
            var k = 1 - t / animation_time;
            group.Alpha = alpha * k;
            Node.Scale = new Vector2(scale * k);
            yield return null;
        }
        group.Alpha = 0;
        Node.Scale = Vector2.Zero;
    }
}
