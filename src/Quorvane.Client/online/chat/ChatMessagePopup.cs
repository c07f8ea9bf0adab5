using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

/// <summary>
/// The speech bubble over one player: a phrase pops in, stays and fades out; an emoji plays its frames over the
/// player's avatar.
/// </summary>
public sealed class ChatMessagePopup : Component
{
    /// <summary>The phrase's text; its node carries the bubble itself.</summary>
    public Label text = null!;

    /// <summary>The holder an emoji would sit in.</summary>
    public Node emojiHolder = null!;

    /// <summary>The bubble's fading group.</summary>
    public Group group = null!;

    /// <summary>Fade in, scale in, fade out, scale out.</summary>
    public Curve[] popupAnimCurves =
    [
        new((0, 0), (1, 1)), new((0, 0.5f), (1, 1)), new((0, 1), (1, 0)), new((0, 1), (1, 0.6f)),
    ];

    /// <summary>Seconds of each fade.</summary>
    public float animation_time;

    /// <summary>Seconds a phrase stays.</summary>
    public float messageStayTime = 3;

    /// <summary>True when the bubble shows an emoji.</summary>
    public bool isEmoji;

    /// <summary>The running bubble, which a new one on this side stops.</summary>
    public Routine? running;

    /// <summary>Prepares a phrase.</summary>
    public void Set(string phrase)
    {
        emojiHolder.DestroyChildrenNow();
        isEmoji = false;
        text.Node.Parent!.SetActive(true);
        text.Text = phrase;
        SoundManager.instance?.PlayMessageEmojiPopUpSfx();
        emojiHolder.SetActive(false);
    }

    /// <summary>Prepares an emoji.</summary>
    public void Set(Sprite? picture)
    {
        _ = picture;
        emojiHolder.DestroyChildrenNow();
        isEmoji = true;
        text.Node.Parent!.SetActive(false);
        emojiHolder.SetActive(true);
    }

    /// <summary>Shows the prepared phrase or plays emoji <paramref name="id"/> over its sender.</summary>
    public IEnumerator showAnimMsg(int id, bool isPlayer)
    {
        animation_time = ViewController.instance?.animationTime ?? 0.28f;
        var emoji = EmojiManager.Instance;
        if (!isEmoji)
        {
            (isPlayer ? emoji?.playerEmojiBg : emoji?.opponentEmojiBg)?.SetActive(false);
            for (var i = 0; i < popupAnimCurves.Length; i++)
                popupAnimCurves[i] = popupAnimCurves[i].WithKeyTime(1, animation_time);
            yield return FadeAndScale(popupAnimCurves[0], popupAnimCurves[1]);
            yield return Wait.Seconds(messageStayTime);
            yield return FadeAndScale(popupAnimCurves[2], popupAnimCurves[3]);
            yield break;
        }
        group.Alpha = 1;
        Node.Scale = Vector2.One;
        SoundManager.instance?.PlayMessageEmojiPopUpSfx();
        (isPlayer ? emoji?.playerEmojiBg : emoji?.opponentEmojiBg)?.SetActive(true);
        emoji?.AnimateEmojiByButton(id, isPlayer ? emoji.PlayerEmojiSpriteRef : emoji.OpponenetEmojiSpriteRef, isPlayer);
    }

    private IEnumerator FadeAndScale(Curve alpha, Curve scale)
    {
        group.Alpha = alpha.Keys[0].Value;
        Node.Scale = new Vector2(scale.Keys[0].Value);
        for (var t = 0f; t <= animation_time; t += Stage.Time.Delta)
        {
            group.Alpha = alpha.Evaluate(t);
            Node.Scale = new Vector2(scale.Evaluate(t));
            yield return null;
        }
        group.Alpha = alpha.Keys[^1].Value;
        Node.Scale = new Vector2(scale.Keys[^1].Value);
    }

    /// <summary>A bubble, hidden until it speaks; its tail points up to a speaker above it, or down to one below.</summary>
    public static Node Make(bool speakerAbove, out ChatMessagePopup bubble)
    {
        var made = new ChatMessagePopup();
        var node = new Node("chat bubble").Sized(420, 170).With(new Group { Alpha = 0, BlocksInput = false }).With(
            new Node("phrase").Stretch().With(
                new Node("back").Stretch().With(new Picture { Color = Palette.Text, CornerRadius = 44, BlocksInput = false }),
                new Node("tail").Sized(40, 40).Anchor(0.2f, speakerAbove ? 1 : 0).At(0, speakerAbove ? -4 : 4)
                    .With(new Picture { Color = Palette.Text, CornerRadius = 8, BlocksInput = false }).Out(out var tail),
                Kit.Text("", 40, Palette.Ink, 800, 380, 150).Out(out var phrase)),
            new Node("emoji").Sized(160, 160).Inactive().Out(out var holder));
        tail.Rotation = 45;
        made.text = phrase.Get<Label>()!;
        made.emojiHolder = holder;
        made.group = node.Get<Group>()!;
        node.Add(made);
        bubble = made;
        return node;
    }
}
