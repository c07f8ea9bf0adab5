using Quorvane.Engine;
using Quorvane.Engine.Clips;

namespace Quorvane.Client.Core;

/// <summary>
/// Drives the mascot: taps and jumps play their clips, and at the end of every clip the mascot idles, turning
/// left or right, until somewhere between five and nine idles it plays its waiting clip.
/// </summary>
public sealed class CharacterAnimation : Component
{
    private static readonly string[] Flags = ["IdleLeft", "IdleRight", "Waiting", "TapOnHead", "TapOnBody", "TapOnTail", "Jump"];
    private readonly Action<Clip> onClipEnded;

    /// <summary>Makes the driver.</summary>
    public CharacterAnimation() => onClipEnded = clip => AnimationCompleted(clip.Name);

    /// <summary>The mascot's clips, found each time the driver is enabled.</summary>
    public ClipAnimator? _animator { get; private set; }

    /// <summary>Idle clips played since the last tap, jump or waiting clip.</summary>
    public int _idleAnimationPlayedCount { get; private set; }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _animator = Node.Get<ClipAnimator>();
        _animator?.Player.Ended.Subscribe(onClipEnded);
    }

    /// <inheritdoc />
    protected override void OnDisable() => _animator?.Player.Ended.Unsubscribe(onClipEnded);

    /// <summary>Idles turned left.</summary>
    public void IdleLeftAnimation() => Show("IdleLeft");

    /// <summary>Idles turned right.</summary>
    public void IdleRightAnimation() => Show("IdleRight");

    /// <summary>Plays the waiting clip.</summary>
    public void WaitingAnimation() => Show("Waiting");

    /// <summary>Answers a tap on the head.</summary>
    public void TapOnHeadAnimation() => Show("TapOnHead", resetsIdles: true);

    /// <summary>Answers a tap on the body.</summary>
    public void TapOnBodyAnimation() => Show("TapOnBody", resetsIdles: true);

    /// <summary>Answers a tap on the tail.</summary>
    public void TapOnTailAnimation() => Show("TapOnTail", resetsIdles: true);

    /// <summary>Jumps.</summary>
    public void JumpAnimation() => Show("Jump", resetsIdles: true);

    /// <summary>A clip ended: idle again, or, past a limit drawn anew each time from 5 to 9 idles, wait.</summary>
    public void AnimationCompleted(string name)
    {
        foreach (var flag in Flags) _animator?.SetBool(flag, false);
        var limit = GameRandom.Shared.Next(5, 10);
        if (_idleAnimationPlayedCount < limit)
        {
            _idleAnimationPlayedCount++;
            if (GameRandom.Shared.Next(1, 3) == 1) IdleRightAnimation();
            else IdleLeftAnimation();
            return;
        }
        _idleAnimationPlayedCount = 0;
        WaitingAnimation();
    }

    private void Show(string flag, bool resetsIdles = false)
    {
        if (resetsIdles) _idleAnimationPlayedCount = 0;
        if (_animator is null) return;
        foreach (var other in Flags)
            if (other != flag) _animator.SetBool(other, false);
        _animator.SetBool(flag, true);
    }
}
