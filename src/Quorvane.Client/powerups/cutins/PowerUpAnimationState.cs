using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Clips;

namespace Quorvane.Client.Powerups;

/// <summary>
/// Sits on the animated cut-in character and hears its clip's timeline events by name: the three moments of the
/// cut-in go to <see cref="PowerUpCharacterAnimation"/>, the others are sounds.
/// </summary>
public sealed class PowerUpAnimationState : Component
{
    /// <summary>The cut-in this character reports to.</summary>
    public PowerUpCharacterAnimation? powerUpCharacterAnimation { get; set; }

    /// <inheritdoc />
    protected override void OnCreate() => Node.Get<ClipPlayer>()?.EventRaised.Subscribe(OnTimelineEvent);

    private void OnTimelineEvent(string name)
    {
        switch (name)
        {
            case nameof(SubAnimationTrigger): SubAnimationTrigger(); break;
            case nameof(ParticleAnimationTrigger): ParticleAnimationTrigger(); break;
            case nameof(AnimationCompleted): AnimationCompleted(); break;
            case nameof(DestroyBoxButtonPressed): DestroyBoxButtonPressed(); break;
            case nameof(DominoHandlePressed): DominoHandlePressed(); break;
            case nameof(PlayDominoBoxCreationSfx): PlayDominoBoxCreationSfx(); break;
            case nameof(Sfx_ReversePowerUp_TurnCard): Sfx_ReversePowerUp_TurnCard(); break;
            case nameof(Sfx_SkipPowerUp_OpenShirt): Sfx_SkipPowerUp_OpenShirt(); break;
            case nameof(Sfx_ShufflePowerUp_ButtonPress): Sfx_ShufflePowerUp_ButtonPress(); break;
        }
    }

    /// <summary>The moment of the power's effect on the board.</summary>
    public void SubAnimationTrigger() => powerUpCharacterAnimation?.SubAnimationTriggerEvent?.Invoke();

    /// <summary>The moment the particle leaves the cut-in.</summary>
    public void ParticleAnimationTrigger() => powerUpCharacterAnimation?.ParticleAnimationTriggerEvent?.Invoke();

    /// <summary>The end of the clip.</summary>
    public void AnimationCompleted() => powerUpCharacterAnimation?.CharacterAnimationCompletedEvent?.Invoke();

    /// <summary>The destroyer presses its button.</summary>
    public void DestroyBoxButtonPressed() => SoundManager.instance?.DestroyBoxButtonPressedSound();

    /// <summary>The domino handle is pulled.</summary>
    public void DominoHandlePressed() => SoundManager.instance?.PlayDominoHandleSfx();

    /// <summary>A domino box appears.</summary>
    public void PlayDominoBoxCreationSfx()
    {
        Log.Info("PlayDominoBoxCreationSfx()");
        SoundManager.instance?.PlayDominoBoxCreationSfx();
    }

    /// <summary>The reverse card turns.</summary>
    public void Sfx_ReversePowerUp_TurnCard() => SoundManager.instance?.PlayStealBoxMidSfx();

    /// <summary>The skipper opens its shirt.</summary>
    public void Sfx_SkipPowerUp_OpenShirt() => SoundManager.instance?.PlayStealBoxMidSfx();

    /// <summary>The shuffler presses its button.</summary>
    public void Sfx_ShufflePowerUp_ButtonPress() => SoundManager.instance?.DestroyBoxButtonPressedSound();
}
