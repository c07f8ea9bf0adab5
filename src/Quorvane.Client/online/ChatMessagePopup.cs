/*
 * Shows one chat message at a time over a player, as text or as an animated emoji. Make builds the
 * node tree and wires the component's fields; Say then checks the id, stops the routine in
 * progress, switches between the text and emoji nodes and starts the matching routine. Both
 * routines end by fading the shared group to zero, which is all that hides the bubble, since its
 * node stays active.
 */
using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

/// <summary>A speech bubble over one player: a phrase that fades in and out, or an emoji that plays its clip.</summary>
public sealed class ChatMessagePopup : Component
{
    public Label messageText = null!;
    public Node emojiHolder = null!;
    public Mascot emoji = null!;
    public Group group = null!;
    /// <summary>
    /// Seconds at full size, counted after the 0.25 s entrance and before the 0.25 s exit.
    /// </summary>
    public float messageStayTime = ChatTables.MessageStayTime;

    private Routine? showing;

    /// <summary>Shows phrase or emoji <paramref name="id"/>; an id outside its table is ignored.</summary>
    public void Say(int id, bool isEmoji)
    {
        // Leaves before anything is touched, so a bad id does not cut short the message on show.
        if (isEmoji ? id < 0 || id >= ChatTables.Emojis.Count : id < 0 || id >= ChatTables.Phrases.Count) return;
        // Without this the older routine would go on and fade out the new message at its own time.
        showing?.Stop();
        messageText.Node.SetActive(!isEmoji);
        emojiHolder.SetActive(isEmoji);
        if (isEmoji) emoji.Look = ChatTables.Emojis[id].Look;
        else
        {
            messageText.Text = ChatTables.Phrases[id];
            SoundManager.instance?.PlayMessageEmojiPopUpSfx();
        }
        showing = StartRoutine(isEmoji ? PlayEmoji(ChatTables.Emojis[id].Clip) : showAnimMsg());
    }

    private IEnumerator showAnimMsg()
    {
        Node.Scale = new Vector2(0.6f);
        group.Alpha = 0;
        Node.ScaleTo(1, 0.25f).SetEase(Ease.OutBack);
        Node.FadeTo(group, 1, 0.25f);
        // The scale and fade run alongside the routine, so their 0.25 s is added to the wait.
        yield return Wait.Seconds(0.25f + messageStayTime);
        Node.ScaleTo(0.6f, 0.25f);
        Node.FadeTo(group, 0, 0.25f);
        yield return Wait.Seconds(0.25f);
    }

    private IEnumerator PlayEmoji(string clipName)
    {
        // Set outright, because an earlier phrase leaves the bubble transparent at scale 0.6, or
        // part way if it was stopped.
        group.Alpha = 1;
        Node.Scale = Vector2.One;
        var clip = MascotClips.Get(clipName);
        // Plays the clip twice, one pose per frame: a 1 s clip takes about 2 s, then fades. A clip
        // of zero length goes straight to the fade.
        for (var round = 0; round < 2; round++)
            for (var t = 0f; t < clip.Length; t += Stage.Time.Delta)
            {
                emoji.Pose = clip.Sample(t);
                yield return null;
            }
        Node.FadeTo(group, 0, 0.25f);
        yield return Wait.Seconds(0.25f);
    }

    /// <summary>A bubble, hidden until it speaks; <paramref name="pointLeft"/> puts its tail on the left.</summary>
    public static Node Make(bool pointLeft, out ChatMessagePopup bubble)
    {
        var made = new ChatMessagePopup();
        var node = new Node("chat bubble").Sized(420, 170).With(new Group { Alpha = 0, BlocksInput = false }).With(
            new Node("back").Stretch().With(new Picture { Color = Palette.Text, CornerRadius = 44, BlocksInput = false }),
            new Node("tail").Sized(40, 40).Anchor(pointLeft ? 0.2f : 0.8f, 0).At(0, -10).With(new Picture { Color = Palette.Text, CornerRadius = 8, BlocksInput = false }).Out(out var tail),
            Kit.Text("", 40, Palette.Ink, 800, 380, 150).Out(out var text),
            new Node("emoji").Sized(160, 160).With(new Mascot(CreatureLook.Player)).Inactive().Out(out var holder));
        // Turning the square by 45 degrees makes one corner the tail's point.
        tail.Rotation = 45;
        made.messageText = text.Get<Label>()!;
        made.emojiHolder = holder;
        made.emoji = holder.Get<Mascot>()!;
        made.group = node.Get<Group>()!;
        node.Add(made);
        bubble = made;
        return node;
    }
}
