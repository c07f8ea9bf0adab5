using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Online;

/// <summary>Plays an emoji's frames over the avatar of the player who sent it, once or for a number of passes.</summary>
public sealed class EmojiManager : Component
{
    /// <summary>How an emoji plays.</summary>
    public enum AnimationAction
    {
        PlayOnce,
        Loop,
    }

    /// <summary>One emoji of the table.</summary>
    public sealed class EmojiDataWrapper
    {
        /// <summary>The emoji's id: its place in the table, set when the chat panel is built.</summary>
        public int Id { get; set; }

        /// <summary>The animation's name.</summary>
        public string name { get; init; } = "";

        /// <summary>Frames a second.</summary>
        public int FPS { get; init; } = 15;

        /// <summary>The still picture on the emoji's button.</summary>
        public Sprite? EmojiPlaceHolder { get; init; }

        /// <summary>The frames.</summary>
        public List<Sprite> EmojiAnimationSprites { get; init; } = [];

        /// <summary>Once, or a number of passes.</summary>
        public AnimationAction AnimAction { get; init; } = AnimationAction.PlayOnce;

        /// <summary>The passes of a looping emoji.</summary>
        public int LoopCount { get; init; }
    }

    /// <summary>The emoji manager of the match display on show.</summary>
    public static EmojiManager? Instance { get; private set; }

    static EmojiManager() => ClassWide.OnReset(static () => Instance = null);

    /// <summary>The emoji table, from the shared chat tables.</summary>
    public List<EmojiDataWrapper> emojiData { get; } = [.. ChatTables.Emojis.Select(Wrap)];

    /// <summary>The frame players over the two avatars.</summary>
    public SpriteFrameAnimator? playerEmojiAnimator { get; set; }

    /// <inheritdoc cref="playerEmojiAnimator"/>
    public SpriteFrameAnimator? opponentEmojiAnimator { get; set; }

    /// <summary>The pictures the frame players draw into.</summary>
    public Picture? PlayerEmojiSpriteRef { get; set; }

    /// <inheritdoc cref="PlayerEmojiSpriteRef"/>
    public Picture? OpponenetEmojiSpriteRef { get; set; }

    /// <summary>The backgrounds behind the two emoji.</summary>
    public Node? playerEmojiBg { get; set; }

    /// <inheritdoc cref="playerEmojiBg"/>
    public Node? opponentEmojiBg { get; set; }

    /// <summary>Passes played by the running emoji.</summary>
    public int CurrentLoopCount { get; private set; }

    /// <summary>True while an emoji plays.</summary>
    public bool IsPlaying { get; private set; }

    // What each side plays and the passes it has played: the two avatars' emoji run apart.
    private readonly Dictionary<SpriteFrameAnimator, (EmojiDataWrapper Entry, int Passes)> running = [];

    /// <inheritdoc />
    protected override void OnCreate() => Instance = this;

    /// <inheritdoc />
    protected override void Start()
    {
        foreach (var (animator, bg) in new[] { (playerEmojiAnimator, playerEmojiBg), (opponentEmojiAnimator, opponentEmojiBg) })
        {
            animator?.Pause();
            bg?.SetActive(false);
            if (animator is null) continue;
            var side = animator;
            animator.Completed.Subscribe(() => OnPassEnded(side));
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Plays emoji <paramref name="id"/> into <paramref name="picture"/> over the sender's avatar.</summary>
    public void AnimateEmojiByButton(int id, Picture? picture, bool isPlayer)
    {
        if (IsPlaying) CurrentLoopCount = 0;
        var entry = emojiData.Find(e => e.Id == id);
        if (entry is null)
        {
            Log.Info($"There is no emoji ID found by : {id}");
            return;
        }
        var animator = isPlayer ? playerEmojiAnimator : opponentEmojiAnimator;
        if (animator is null) return;
        animator.target = picture;
        IsPlaying = true;
        running[animator] = (entry, 0);
        picture?.Node.SetActive(true);
        animator.Play(entry.name, entry.EmojiAnimationSprites, entry.FPS, loop: false);
    }

    // A looping emoji starts again until it has played its passes; then the emoji and its background go.
    private void OnPassEnded(SpriteFrameAnimator animator)
    {
        if (!running.TryGetValue(animator, out var run)) return;
        CurrentLoopCount = run.Passes + 1;
        if (run.Entry.AnimAction == AnimationAction.Loop && CurrentLoopCount < run.Entry.LoopCount)
        {
            running[animator] = (run.Entry, CurrentLoopCount);
            animator.Play(run.Entry.name, run.Entry.EmojiAnimationSprites, run.Entry.FPS, loop: false);
            return;
        }
        running.Remove(animator);
        animator.Pause(0);
        CurrentLoopCount = 0;
        IsPlaying = running.Count > 0;
        animator.target?.Node.SetActive(false);
        (animator == playerEmojiAnimator ? playerEmojiBg : opponentEmojiBg)?.SetActive(false);
    }

    private static EmojiDataWrapper Wrap(EmojiFace face) => new()
    {
        name = face.Name,
        FPS = ChatTables.EmojiFps,
        EmojiPlaceHolder = EmojiArt.Still(face),
        EmojiAnimationSprites = EmojiArt.Frames(face),
        AnimAction = face.Loops > 1 ? AnimationAction.Loop : AnimationAction.PlayOnce,
        LoopCount = face.Loops,
    };
}
