using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Clips;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// The timeline events of a lesson's power cut-in: the voice line, the entrance and exit cues, the effect on the board
/// and the end, which switches the cut-in off.
/// </summary>
public sealed class TutCharacterAnim : Component
{
    public Tutorialtypes animationName;
    public PowerTypes powerType;
    public Node? target;
    public Func<Node>? flyingEffect;
    public Node? flyingEffectParent;
    public Node? liveFlyingEffect;
    public ClipPlayer? anim;
    public IntTutorialHandler? tutorialHandler;

    /// <summary>The cut-ins by trigger name.</summary>
    public Dictionary<string, Clip> triggers = [];

    /// <inheritdoc />
    protected override void OnCreate()
    {
        tutorialHandler = Node.GetInParents<IntTutorialHandler>();
        anim = Node.Get<ClipPlayer>();
        anim?.EventRaised.Subscribe(OnTimelineEvent);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        anim = Node.Get<ClipPlayer>();
        if (anim is not null && triggers.TryGetValue(animationName.ToString(), out var clip)) anim.Play(clip);
    }

    private void OnTimelineEvent(string name)
    {
        switch (name)
        {
            case nameof(PlayPowerUpAudio): PlayPowerUpAudio(); break;
            case nameof(CharacterInSound): CharacterInSound(); break;
            case nameof(CharacterOutSound): CharacterOutSound(); break;
            case nameof(UsePowerUpEffect): UsePowerUpEffect(); break;
            case nameof(Animation_OnComplete): Animation_OnComplete(); break;
        }
    }

    /// <summary>The power's voice line, after the entrance cue for three of them.</summary>
    public void PlayPowerUpAudio()
    {
        var sound = SoundManager.instance;
        if (sound is null || powerType == PowerTypes.none) return;
        if (powerType is PowerTypes.DestroyBox or PowerTypes.DominoEffect or PowerTypes.BoxShield) sound.PlayPowerUpCharacterInSound();
        sound.PlayCharacterPunchLineSound(powerType switch
        {
            PowerTypes.DestroyBox => SoundManager.PowerTypesSwitch.DestroyBox_Switch,
            PowerTypes.SkipTurn => SoundManager.PowerTypesSwitch.Skip_Switch,
            PowerTypes.StealBox => SoundManager.PowerTypesSwitch.StealBox_Switch,
            PowerTypes.BlockLine => SoundManager.PowerTypesSwitch.BlockLine_Switch,
            PowerTypes.SwapPower => SoundManager.PowerTypesSwitch.Swap_Switch,
            PowerTypes.ShuffleLines => SoundManager.PowerTypesSwitch.Shuffle_Switch,
            PowerTypes.ReverseTurn => SoundManager.PowerTypesSwitch.Reverse_Switch,
            PowerTypes.DominoEffect => SoundManager.PowerTypesSwitch.Domino_Switch,
            _ => SoundManager.PowerTypesSwitch.Shield_Switch,
        });
    }

    /// <summary>The character's entrance cue.</summary>
    public void CharacterInSound() => SoundManager.instance?.PlayPowerUpCharacterInSound();

    /// <summary>The character's exit cue.</summary>
    public void CharacterOutSound() => SoundManager.instance?.PlayPowerUpCharacterOutSound();

    /// <summary>The cut-in's effect on the board: a domino run from the target box, or a block on the target line.</summary>
    public void UsePowerUpEffect()
    {
        switch (animationName)
        {
            case Tutorialtypes.Domino:
                target?.Get<TutBox>()?.CheckDominos(null);
                break;
            case Tutorialtypes.BlockLine when target is not null && flyingEffect is not null:
                var effect = liveFlyingEffect = flyingEffect();
                (flyingEffectParent ?? Node).AddChild(effect);
                var hit = target.Find<ClipPlayer>();
                var mover = effect.Get<MoveWithRandomCurve>() ?? effect.Add<MoveWithRandomCurve>();
                mover.SetTargetPosition(target, () =>
                {
                    effect.Destroy();
                    liveFlyingEffect = null;
                    target.Get<TutLine>()?.BlockLine_PowerUp();
                    hit?.Node.SetActive(true);
                    SoundManager.instance?.BlockLineHitSfx();
                });
                break;
        }
    }

    /// <summary>The cut-in's end: it switches itself off, which lets the waiting step go on.</summary>
    public void Animation_OnComplete() => Node.SetActive(false);
}
