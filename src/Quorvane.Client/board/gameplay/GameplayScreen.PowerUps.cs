/*
 * Takes a power use from PowerUpUsed to its visible result. The call remembers destroy, domino and
 * shield boxes in lists, puts a fresh cut-in under one reused holder and hands it callbacks:
 * ClipLength holds the timer, Particles and SubAnimation play on the box or line, and
 * PowerUpAnimationCompleted clears up. The result itself comes in as an action, run once the
 * effect has started. The lists are shared between calls until they are cleared, so a power used
 * on several boxes gathers them and the effect runs over the whole list.
 */
using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;
using static Quorvane.Client.Core.SoundManager;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Board.Gameplay;

// Every power used in an online match is presented before its result shows: the user's character cuts in, taps and
// the countdown wait for its clip, and at the clip's marks the effect plays on its boxes or line and the result is
// applied.
public sealed partial class GameplayScreen
{
    public Func<Node> powerUpAnimationParentTemplate = static () => new Node("cut-ins").Stretch()
        .With(new Canvas { Order = ViewOrder.Screens + 2, OverrideOrder = true });

    public Func<Node> myAnimationTemplate = static () => CutInTemplate.Build(forOpponent: false);
    public Func<Node> opponentAnimationTemplate = static () => CutInTemplate.Build(forOpponent: true);
    /// <summary>
    /// Made for the first cut-in and kept for later ones. ClearTheme destroys it with the rest of
    /// the content, so IsGone has to be checked as well as null.
    /// </summary>
    public Node? _animationParentReference;
    public PowerUpCharacterAnimationData powerUpCharacterAnimationData = CutInCatalogue.Data;
    public PowerUpCharacterAnimation? animationObject;
    /// <summary>
    /// Filled one box per PowerUpUsed call and emptied when a cut-in's character has left, or at
    /// once for a power without a clip. Here the domino list only decides whether the voice speaks.
    /// </summary>
    public List<Box> _shieldAnimationBox = [], _destroyAnimationBox = [], _dominosAnimationBox = [];

    /// <summary>
    /// Set once the clip length is known and cleared by HoldForClip's last step; while it is set,
    /// IsPresentingPowerUp is true.
    /// </summary>
    private Routine? cutInPause;

    private static Sprite ShieldHead => UI.Art.Icons.Get(UI.Art.Icon.Shield);

    /// <summary>Whether a cut-in still plays or holds the board.</summary>
    public bool IsPresentingPowerUp => cutInPause is not null || animationObject is { Node.IsGone: false }
        || _animationParentReference is { IsGone: false, Children.Count: > 0 };

    /// <summary>
    /// Presents one power use of the player at <paramref name="playerId"/> (0 the local player) on a box or a line
    /// or neither; <paramref name="action"/> applies the result at the clip's effect moment. A power without a
    /// cut-in applies at once and holds nothing.
    /// </summary>
    public void PowerUpUsed(PowerTypes powerTypes, int playerId, Action action, Box? box, Line? line)
    {
        if (box is not null)
        {
            // A box that already has its shield is left out, so the shield clip does not play on
            // it again.
            if (powerTypes == PowerTypes.DestroyBox) _destroyAnimationBox.Add(box);
            else if (powerTypes == PowerTypes.DominoEffect) _dominosAnimationBox.Add(box);
            else if (powerTypes == PowerTypes.BoxShield && !box.isShieldOn) _shieldAnimationBox.Add(box);
        }
        // A length of zero or less means the power has no clip. No callback will come to run the
        // action or empty the lists, so both happen here, with the effect before the action as in
        // SubAnimation.
        if (powerUpCharacterAnimationData.FirstClipLength(powerTypes) <= 0)
        {
            Log.Info($"No cut-in for {powerTypes}: its result shows at once");
            PlayEffect(powerTypes, playerId, box, line);
            action();
            _shieldAnimationBox.Clear();
            _destroyAnimationBox.Clear();
            _dominosAnimationBox.Clear();
            return;
        }
        if (_animationParentReference is null || _animationParentReference.IsGone)
        {
            _animationParentReference = powerUpAnimationParentTemplate();
            content.AddChild(_animationParentReference);
        }
        var made = (playerId == 0 ? myAnimationTemplate : opponentAnimationTemplate)();
        _animationParentReference.AddChild(made);
        animationObject = made.Get<PowerUpCharacterAnimation>();
        if (animationObject is not null)
        {
            // The shield's particle carries the shield of the side it flies for.
            animationObject.userShield ??= ShieldHead;
            animationObject.opponentShield ??= ShieldHead;
        }
        var holder = _animationParentReference.Children;
        // Only the newest cut-in may stay. It was added last, so the loop starts one before it,
        // and it runs backwards so that a removal does not move the indexes still to come: with
        // three children, 1 and 0 go and 2 stays.
        for (var i = holder.Count - 2; i >= 0; i--) holder[i].DestroyNow();
        if (gameTheme?.globalInputBlockerTillPowerUpAnimationPlay is { } blocker) blocker.Enabled = true;
        gameTheme?.turnMissingWarningGlow?.SetActive(false);
        // Announce comes before the log call because it writes the power's name into the record
        // being sent.
        Announce(powerTypes);
        AnalyticsManager.LogEvent(AnalyticsEvents.PowerUpUsedTap, MyGameData.usedPowerUpInGamePlayEventData);
        animationObject?.PlayPowerUpCharacterAnimations(powerTypes,
            length => ClipLength(length),
            () => SubAnimation(powerTypes, playerId, box, line, action),
            PowerUpAnimationCompleted,
            () => Particles(powerTypes, box, line));
    }

    /// <summary>The end of the cut-in: its band and character leave, then the holder empties.</summary>
    public void PowerUpAnimationCompleted()
    {
        // Hide calls this too, cut-in or not. Clearing the field before the character moves out
        // makes a second call return here, while the children left in the holder keep
        // IsPresentingPowerUp true.
        if (animationObject is not { } cutIn || cutIn.Node.IsGone) return;
        animationObject = null;
        cutIn.StartRoutine(cutIn.DividerOut());
        cutIn.AnimateCharacterPosition(cutIn.initialCharacterPosition.Y, () =>
        {
            if (_animationParentReference is { } holder && !holder.IsGone)
                foreach (var child in holder.Children.ToList()) child.Destroy();
            _shieldAnimationBox.Clear();
            _destroyAnimationBox.Clear();
            _dominosAnimationBox.Clear();
        }, 0);
        SoundManager.instance?.PlayPowerUpCharacterOutSound();
    }

    // The voice of each power, and its name for the analytics; a use over several boxes speaks on its first.
    private void Announce(PowerTypes type)
    {
        // Each box arrives in its own call, so destroying three boxes gives counts of 1, 2 and 3
        // and only the first speaks. Domino and shield also speak at 0, as when the only box was
        // already shielded and not added.
        var (name, voice, speaks) = type switch
        {
            PowerTypes.DestroyBox => ("Destroy Box", PowerTypesSwitch.DestroyBox_Switch, _destroyAnimationBox.Count == 1),
            PowerTypes.SkipTurn => ("Skip Turn", PowerTypesSwitch.Skip_Switch, true),
            PowerTypes.StealBox => ("Steal Box", PowerTypesSwitch.StealBox_Switch, true),
            PowerTypes.BlockLine => ("Block Line", PowerTypesSwitch.BlockLine_Switch, true),
            PowerTypes.SwapPower => ("Swap Power", PowerTypesSwitch.Swap_Switch, true),
            PowerTypes.ShuffleLines => ("Shuffle Lines", PowerTypesSwitch.Shuffle_Switch, true),
            PowerTypes.ReverseTurn => ("Reverse Turn", PowerTypesSwitch.Reverse_Switch, true),
            PowerTypes.DominoEffect => ("Domino Effect", PowerTypesSwitch.Domino_Switch, _dominosAnimationBox.Count <= 1),
            PowerTypes.BoxShield => ("Shield Box", PowerTypesSwitch.Shield_Switch, _shieldAnimationBox.Count <= 1),
            _ => (type.ToString(), (PowerTypesSwitch?)null, false),
        };
        // Set before the early return, so a silent use is still logged under its name.
        MyGameData.usedPowerUpInGamePlayEventData.powerUpName = name;
        if (!speaks || voice is not { } line) return;
        SoundManager.instance?.PlayPowerUpCharacterInSound();
        SoundManager.instance?.PlayCharacterPunchLineSound(line);
    }

    // Taps and the countdown wait for the clip; a turn message meanwhile only updates the length remembered.
    private void ClipLength(float seconds)
    {
        // An older hold must end first, or it would resume the timer and lift the blocker in the
        // middle of the new clip.
        cutInPause?.Stop();
        cutInPause = StartRoutine(HoldForClip(seconds));
    }

    private IEnumerator HoldForClip(float seconds)
    {
        PauseTimer();
        yield return Wait.Seconds(seconds);
        ResumeTimer();
        if (gameTheme?.globalInputBlockerTillPowerUpAnimationPlay is { } blocker) blocker.Enabled = false;
        cutInPause = null;
    }

    private void SubAnimation(PowerTypes type, int playerId, Box? box, Line? line, Action action)
    {
        if (box is null && line is null) Log.Info($"### {type}: no box, no line");
        PlayEffect(type, playerId, box, line);
        action();
    }

    private void PlayEffect(PowerTypes type, int playerId, Box? box, Line? line)
    {
        // The box decides whether a box effect plays at all; destroy and shield then run over
        // their whole list. If the only box was already shielded, that list is empty and just the
        // sound plays. A power without a case here shows nothing and leaves the result to the
        // action.
        if (box is not null)
        {
            switch (type)
            {
                case PowerTypes.DestroyBox:
                    foreach (var each in _destroyAnimationBox) each.PlayOnBoxAnimation(BoxAnimationTypeNames.DestroyBox);
                    SoundManager.instance?.DestroyBoxExplosionSound();
                    break;
                case PowerTypes.BoxShield:
                    var kind = playerId == 0 ? BoxAnimationTypeNames.ShieldBoxUser : BoxAnimationTypeNames.ShieldBoxOpponent;
                    foreach (var each in _shieldAnimationBox) each.PlayOnBoxAnimation(kind);
                    SoundManager.instance?.PlayShieldHitSfx();
                    break;
                case PowerTypes.StealBox:
                    box.PlayOnBoxAnimation(BoxAnimationTypeNames.StealBox);
                    break;
            }
        }
        else if (line is not null && type == PowerTypes.BlockLine) line.PlayOnLineAnimation(LineAnimationTypeNames.BlockLine);
    }

    private void Particles(PowerTypes type, Box? box, Line? line)
    {
        // The field is empty once the cut-in has begun to leave, so nothing is left to play the
        // particles.
        if (animationObject is not { } cutIn) return;
        switch (type)
        {
            case PowerTypes.StealBox when box is not null:
                cutIn.PlayParticleAnimations(box.Node);
                SoundManager.instance?.PlayShieldTransitionSfx();
                break;
            case PowerTypes.BlockLine when line is not null:
                cutIn.PlayParticleAnimations(line.Node);
                SoundManager.instance?.PlayShieldTransitionSfx();
                break;
            case PowerTypes.ShuffleLines:
                cutIn.PlayShuffleParticleAnimations();
                SoundManager.instance?.PlayShuffleSfx();
                break;
            // The count check keeps the sound from playing when there is no box to fly to.
            case PowerTypes.BoxShield when _shieldAnimationBox.Count > 0:
                foreach (var each in _shieldAnimationBox) cutIn.PlayParticleAnimations(each.Node);
                SoundManager.instance?.PlayShieldTransitionSfx();
                break;
        }
    }
}
