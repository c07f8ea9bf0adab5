using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Clips;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// A lesson's power cut-in, played by the game's own cut-in: the entrance cue as it starts, the voice line and the
/// flying particle at the clip's particle moment, the effect on the board at its sub-animation moment, and at its end
/// the exit cue, after which the cut-in switches itself off.
/// </summary>
public sealed class TutCharacterAnim : Component
{
    public Tutorialtypes animationName;
    public PowerTypes powerType;
    public Node? target;
    public PowerUpCharacterAnimation? cutIn;
    public IntTutorialHandler? tutorialHandler;

    /// <summary>Seconds of the clip now playing, as the cut-in reports them.</summary>
    public float clipLength;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        tutorialHandler = Node.GetInParents<IntTutorialHandler>();
        cutIn ??= (Node.Parent ?? Node).Find<PowerUpCharacterAnimation>();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        cutIn ??= (Node.Parent ?? Node).Find<PowerUpCharacterAnimation>();
        if (cutIn is null) return;
        CharacterInSound();
        cutIn.PlayPowerUpCharacterAnimations(powerType, length => clipLength = length, UsePowerUpEffect, Animation_OnComplete, ParticleMoment);
    }

    private void ParticleMoment()
    {
        PlayPowerUpAudio();
        if (animationName == Tutorialtypes.BlockLine && target is not null) cutIn?.PlayParticleAnimations(target);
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
            case Tutorialtypes.BlockLine when target is not null:
                target.Get<TutLine>()?.BlockLine_PowerUp();
                target.Find<ClipPlayer>()?.Node.SetActive(true);
                SoundManager.instance?.BlockLineHitSfx();
                break;
        }
    }

    /// <summary>The cut-in's end: the exit cue, and the whole cut-in switches off, which lets the waiting step go on.</summary>
    public void Animation_OnComplete()
    {
        CharacterOutSound();
        (tutorialHandler?.animParent ?? Node.Parent ?? Node).SetActive(false);
    }
}
