/*
 * Plays the flight that follows a claim, as a routine that waits out each tween before it starts
 * the next. A box without a theme picture starts it from CheckBoxComplete when its fourth side is
 * drawn. The box pops, a copy of its border grows and then flies to the badge, and on landing the
 * match controller is told to update the score there. A match that ends during the pop or the
 * growth cuts the flight short, and the score is updated at once.
 */
using System.Collections;
using System.Numerics;
using Quorvane.Client.Board.Theme;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Board;

public sealed partial class Box
{
    public ClaimSparkle? particleEffect;
    public Sprite? userBorderSprite, opponenetBorderSprite;
    public Node? boxBorder;
    public Node? userPosition, opponentPosition;

    /// <summary>The claim flight: the box pops, and a copy of its border flies to the owner's score badge.</summary>
    public void AnimateBox(bool isOpponent) => StartRoutine(ClaimFlight(isOpponent));

    private IEnumerator ClaimFlight(bool isOpponent)
    {
        // Player 0 is the one at userPosition and player 1 the one at opponentPosition; the match
        // controller takes the same index.
        var index = isOpponent ? 1 : 0;
        if (MyGameData.isGameCompleted)
        {
            Game.instance?.UpdatePlayerScoreAfterBoxAnimation(index);
            yield return null;
            particleEffect?.Stop();
            yield break;
        }
        if (boxBorder is null || userPosition is null || opponentPosition is null || userBorderSprite is null || opponenetBorderSprite is null)
            yield break;
        var target = isOpponent ? opponentPosition : userPosition;
        var sprite = isOpponent ? opponenetBorderSprite : userBorderSprite;

        // Starting from zero makes the tween to 1 show as a pop. The box is back at full size
        // before PositionOf needs to invert its matrix.
        Node.Scale = Vector2.Zero;
        particleEffect?.Play();
        Node.ScaleTo(1, BoardTuning.ClaimPopSeconds).SetEase(Ease.InOutSine);
        yield return Wait.Seconds(BoardTuning.ClaimPopSeconds);

        particleEffect?.Pause();
        // Runs beside the flight instead of holding it up: the sparkle resumes after 0.1 seconds,
        // while the copy is still growing.
        StartRoutine(ContinueParticleEffect(BoardTuning.SparklePauseSeconds));
        var clone = boxBorder.Copy();
        clone.Name = "claim";
        // The flight crosses the panels on its way to the badge, so it is drawn above the whole screen.
        clone.Add(new Canvas { Order = ViewOrder.Screens + 1, OverrideOrder = true });
        // As a child of the box, the copy moves in the box's own space, which is the space
        // PositionOf answers in.
        Node.AddChild(clone);
        if (clone.Find<Picture>() is { } border) border.Sprite = sprite;
        clone.SetActive(true);
        // The match may have ended while the routine waited, so the flag is read again after each
        // of the first two waits.
        if (MyGameData.isGameCompleted)
        {
            Finish(index, clone);
            yield break;
        }
        clone.ScaleTo(BoardTuning.ClaimGrowScale, BoardTuning.ClaimGrowSeconds).SetEase(Ease.InOutSine);
        yield return Wait.Seconds(BoardTuning.ClaimGrowSeconds);
        if (MyGameData.isGameCompleted)
        {
            Finish(index, clone);
            yield break;
        }

        clone.TurnTo(180, BoardTuning.ClaimFlySeconds).SetEase(Ease.InOutSine);
        clone.ScaleTo(BoardTuning.ClaimArriveScale, BoardTuning.ClaimFlySeconds).SetEase(Ease.InOutSine);
        SoundManager.instance?.PlayShieldTransitionSfx();
        // The turn, the shrinking and the move share one duration, so the single wait below covers
        // all three.
        clone.MoveTo(PositionOf(target), BoardTuning.ClaimFlySeconds);
        yield return Wait.Seconds(BoardTuning.ClaimFlySeconds);

        Game.instance?.UpdatePlayerScoreAfterBoxAnimation(index);
        StartRoutine(DestroyClone(clone, BoardTuning.CloneLingerSeconds));
        StartRoutine(DisableObject(particleEffect?.Node, BoardTuning.SparkleLingerSeconds));
    }

    private void Finish(int index, Node clone)
    {
        Game.instance?.UpdatePlayerScoreAfterBoxAnimation(index);
        clone.Destroy();
        StartRoutine(DisableObject(particleEffect?.Node, 0));
    }

    // The anchored position, in this box's space, that puts a centred child over the target's centre.
    private Vector2 PositionOf(Node target)
    {
        // A matrix that cannot be inverted, as at zero scale, gives no offset.
        if (!Node.WorldMatrix.TryInvert(out var inverse)) return Vector2.Zero;
        var local = inverse.MapPoint(target.WorldCenter);
        var rect = Node.LocalRect;
        // Anchored positions count upwards while local ones count downwards, so y is subtracted
        // the other way round. With the box's middle at (50, 50) and the target at (250, -150),
        // the result is (200, 200): right and up.
        return new Vector2(local.X - rect.MidX, rect.MidY - local.Y);
    }

    /// <summary>Destroys an object after seconds of game time.</summary>
    public IEnumerator DestroyClone(Node obj, float seconds)
    {
        yield return Wait.Seconds(seconds);
        obj.Destroy();
    }

    /// <summary>Switches an object off after seconds of game time.</summary>
    public IEnumerator DisableObject(Node? obj, float seconds)
    {
        yield return Wait.Seconds(seconds);
        // A node with a sparkle has the sparkle stopped and stays switched on; a null node is left
        // alone.
        if (obj?.Get<ClaimSparkle>() is { } sparkle) sparkle.Stop();
        else obj?.SetActive(false);
    }

    /// <summary>Resumes the sparkle after seconds of game time.</summary>
    public IEnumerator ContinueParticleEffect(float seconds)
    {
        yield return Wait.Seconds(seconds);
        particleEffect?.Resume();
    }
}
