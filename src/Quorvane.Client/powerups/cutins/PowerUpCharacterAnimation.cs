using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Clips;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>
/// Runs one power cut-in: the character slides in on its player's side (from below for the local player, from above
/// for the opponent), the band sweeps across, the character plays its power's clip, and the clip's events call the
/// effect, the particle and the end that the caller handed in.
/// </summary>
public sealed class PowerUpCharacterAnimation : Component
{
    /// <summary>Seconds of the character's slide in and out.</summary>
    public const float CharacterSlideSeconds = 0.3f;

    /// <summary>The full-screen shuffle effect, or null.</summary>
    public Node? shuffleParticleEffect { get; set; }

    /// <summary>The character's clip player.</summary>
    public ClipPlayer? animator { get; set; }

    /// <summary>The band behind the character.</summary>
    public Picture? dividerImage { get; set; }

    /// <summary>The dimmer behind the cut-in; only the clips drive it.</summary>
    public Picture? bgOverlay { get; set; }

    /// <summary>The character's drawing; only the clips drive it.</summary>
    public Graphic? characterAnimatorImage { get; private set; }

    /// <summary>The cut-in catalogue.</summary>
    public PowerUpCharacterAnimationData powerUpCharacterAnimationData { get; set; } = CutInCatalogue.Data;

    /// <summary>True for the opponent's side.</summary>
    public bool isAnimationForOpponent { get; set; }

    /// <summary>Where the flying particle is made.</summary>
    public Node? particleParent { get; set; }

    /// <summary>Builds the flying particle; it carries a <see cref="MoveWithRandomCurve"/>.</summary>
    public Func<Node>? movingParticleTemplate { get; set; }

    /// <summary>The holders of the shuffle's two side particles.</summary>
    public Node? leftParticleShuffleParent { get; set; }

    /// <inheritdoc cref="leftParticleShuffleParent"/>
    public Node? rightParticleShuffleParent { get; set; }

    /// <summary>The flying particle of the current cut-in.</summary>
    public Node? movingParticle { get; private set; }

    /// <summary>The two shield heads of the shield particle.</summary>
    public Sprite? userShield { get; set; }

    /// <inheritdoc cref="userShield"/>
    public Sprite? opponentShield { get; set; }

    /// <summary>The character's resting height.</summary>
    public float defaultCharacterPositionY { get; set; } = -30;

    /// <summary>The band's resting height.</summary>
    public float defaultDividerPositionY { get; set; } = -30;

    /// <summary>The caller's operations for the clip's three moments.</summary>
    public Action? ParticleAnimationTriggerEvent { get; private set; }

    /// <inheritdoc cref="ParticleAnimationTriggerEvent"/>
    public Action? SubAnimationTriggerEvent { get; private set; }

    /// <inheritdoc cref="ParticleAnimationTriggerEvent"/>
    public Action? CharacterAnimationCompletedEvent { get; private set; }

    /// <summary>The character's off-screen start of the current cut-in.</summary>
    public Vector2 initialCharacterPosition { get; private set; }

    /// <summary>The power of the current cut-in.</summary>
    public PowerTypes currentPowerType { get; private set; }

    /// <summary>Seconds of the band's sweep.</summary>
    public float dividerAnimationTime { get; set; } = 0.3f;

    private const float SweepFrom = 2000;

    private Node Character => animator?.Node ?? Node;

    private Node? Divider => dividerImage?.Node;

    /// <summary>Starts a cut-in of <paramref name="type"/>; <paramref name="clipLength"/> hears its clip's seconds at once.</summary>
    public void PlayPowerUpCharacterAnimations(PowerTypes type, Action<float>? clipLength, Action? subAnimation, Action? completed, Action? particle)
    {
        currentPowerType = type;
        Character.SizeDelta = new Vector2(CutInTemplate.ShownSize(type));
        var height = Character.Size.Y;
        initialCharacterPosition = new Vector2(0, isAnimationForOpponent ? height : -height);
        Character.Position = initialCharacterPosition;
        var entry = powerUpCharacterAnimationData.EntryOf(type);
        if (entry is not null && animator is not null && entry.animationController.clips is [var clip, ..])
        {
            Character.DestroyChildrenNow();
            var art = entry.animationController.character();
            Character.AddChild(art);
            characterAnimatorImage = art.Get<Graphic>();
            if (dividerImage is not null && entry.dividerSprite is not null) dividerImage.Sprite = entry.dividerSprite;
            animator.Play(clip);
            clipLength?.Invoke(clip.Length);
        }
        SubAnimationTriggerEvent = subAnimation;
        CharacterAnimationCompletedEvent = completed;
        ParticleAnimationTriggerEvent = particle;
        PlaceDivider(type);
        MoveDivider();
    }

    private void PlaceDivider(PowerTypes type)
    {
        if (Divider is not { } divider) return;
        if (type == PowerTypes.BlockLine)
        {
            Log.Info("### PLAYING Position Changed");
            SetHorizontalInsets(divider, defaultCharacterPositionY, defaultDividerPositionY);
            divider.Position = new Vector2(0, isAnimationForOpponent ? 0 : -40);
            AnimateCharacterPosition(isAnimationForOpponent ? defaultCharacterPositionY : defaultCharacterPositionY - 40, null, 0);
        }
        else
        {
            divider.Position = new Vector2(divider.Position.X, 0);
            AnimateCharacterPosition(defaultCharacterPositionY, null, 0);
        }
        var bandHeight = type == PowerTypes.DominoEffect ? CutInCatalogue.DominoBandHeight : CutInCatalogue.BandHeight;
        if (type == PowerTypes.DominoEffect) Log.Info("### PLAYING SizeDelta Changed");
        divider.SizeDelta = new Vector2(divider.Position.X, bandHeight);
    }

    // The band spans its parent's width; its insets are how far its left and right edges lie right of the parent's.
    private static void SetHorizontalInsets(Node divider, float left, float right)
    {
        var width = right - left;
        divider.SizeDelta = new Vector2(width, divider.SizeDelta.Y);
        divider.Position = new Vector2(left + width * divider.Pivot.X, divider.Position.Y);
    }

    /// <summary>Moves the character to (<paramref name="x"/>, <paramref name="y"/> + 10), then calls <paramref name="completed"/>.</summary>
    public void AnimateCharacterPosition(float y, Action? completed, float x)
    {
        var tween = Character.MoveTo(new Vector2(x, y + 10), CharacterSlideSeconds);
        if (completed is not null) tween.OnComplete(completed);
    }

    /// <summary>Sweeps the band in from its player's side, when it rests in place.</summary>
    public void MoveDivider()
    {
        if (Divider is not { } divider || divider.Position.X != 0) return;
        divider.Position = new Vector2(isAnimationForOpponent ? -SweepFrom : SweepFrom, divider.Position.Y);
        StartRoutine(Sweep(divider, 0, 0));
    }

    /// <summary>Sweeps the band out to the far side, where it rests out of sight.</summary>
    public IEnumerator DividerOut()
    {
        if (Divider is not { } divider) yield break;
        yield return Sweep(divider, isAnimationForOpponent ? SweepFrom : -SweepFrom, isAnimationForOpponent ? -SweepFrom : SweepFrom);
    }

    // Linear over the sweep time; the band stops early when it is gone, and ends at rest with both insets the same.
    private IEnumerator Sweep(Node divider, float to, float restInsets)
    {
        var from = divider.Position.X;
        for (var t = 0f; t < dividerAnimationTime && !divider.IsGone; t += Stage.Time.Delta)
        {
            divider.Position = new Vector2(from + (to - from) * Math.Min(1, t / dividerAnimationTime), divider.Position.Y);
            yield return null;
        }
        if (divider.IsGone) yield break;
        divider.Position = new Vector2(0, divider.Position.Y);
        SetHorizontalInsets(divider, restInsets, restInsets);
    }

    /// <summary>Flies a particle from the cut-in to a box or a line.</summary>
    public void PlayParticleAnimations(Node target)
    {
        CreateMovingParticle();
        Log.Info($"### Received Particle position {target}");
        movingParticle?.Get<MoveWithRandomCurve>()?.SetTargetPosition(target, null);
    }

    /// <summary>The shuffle's full-screen effect for two seconds, and its two side particles.</summary>
    public void PlayShuffleParticleAnimations()
    {
        if (shuffleParticleEffect is not null)
        {
            shuffleParticleEffect.SetActive(true);
            StartRoutine(DisableShuffleEffect());
        }
        Log.Info("### Shuffle Animation Playing");
        if (powerUpCharacterAnimationData.EntryOf(PowerTypes.ShuffleLines) is not { } entry) return;
        Log.Info("### Found Shuffle");
        if (entry.particleTemplate is null) return;
        leftParticleShuffleParent?.AddChild(entry.particleTemplate());
        if (rightParticleShuffleParent is null) return;
        var mirrored = entry.particleTemplate();
        mirrored.Scale = new Vector2(-1, 1);
        rightParticleShuffleParent.AddChild(mirrored);
    }

    /// <summary>Makes the flying particle of a steal, a shield or a block.</summary>
    public void CreateMovingParticle()
    {
        if (currentPowerType is not (PowerTypes.StealBox or PowerTypes.BoxShield or PowerTypes.BlockLine)) return;
        if (movingParticleTemplate is null || particleParent is null) return;
        movingParticle = movingParticleTemplate();
        particleParent.AddChild(movingParticle);
        movingParticle.SetWorldPosition(Character.WorldPosition());
        if (powerUpCharacterAnimationData.EntryOf(currentPowerType) is not { } entry) return;
        var head = movingParticle.Get<Picture>();
        if (head is not null)
        {
            head.Sprite = currentPowerType switch
            {
                PowerTypes.StealBox => entry.trailHeadImage ?? head.Sprite,
                PowerTypes.BoxShield when entry.trailHeadImage is not null => (MyGameData.currentPlayer == 0 ? opponentShield : userShield) ?? head.Sprite,
                PowerTypes.BlockLine => entry.trailHeadImage,
                _ => head.Sprite,
            };
        }
        if (entry.particleTemplate is null) return;
        var effect = entry.particleTemplate();
        effect.Scale = new Vector2(0.3f);
        movingParticle.AddChild(effect);
    }

    /// <summary>Hides the shuffle's full-screen effect two seconds after it showed.</summary>
    public IEnumerator DisableShuffleEffect()
    {
        yield return Wait.Seconds(2);
        shuffleParticleEffect?.SetActive(false);
    }
}
