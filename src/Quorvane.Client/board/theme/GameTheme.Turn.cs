/*
 * Drives the parts of the match display that change as turns pass: whose side is lit, the clock,
 * the scores and a pulsing highlight. UpdatePlayerTurn sets the side from MyGameData.isPlayerTurn,
 * and SetTimerTime reads the same flag to pick the ring it fills. Scores either jump to the true
 * value or climb one point per call, with the label's own text as the count so far. The highlight
 * routine runs until it is stopped, and stopping it leaves both player colours transparent.
 */
using System.Collections;
using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Board.Theme;

public abstract partial class GameTheme
{
    /// <summary>
    /// Holds the latest highlight routine so that StopTurnHighlightAnimation can end it; the
    /// routine has no end of its own.
    /// </summary>
    private Routine? turnHighlight;
    public SKColor currentColor, imageColor, animateColor;

    /// <summary>Shows whose turn it is: the blocker, the clock's colour, the rings and the dimming overlays.</summary>
    public virtual void UpdatePlayerTurn()
    {
        var mine = MyGameData.isPlayerTurn;
        // In PassAndPlay both sides play through the same input, so the blocker is left as it
        // stands.
        if (MyGameData.currentGameMode != GameMode.PassAndPlay) BlockInput(!mine);
        // The player colours may hold alpha 0, left by SetPlayerImageAndTurn or
        // StopTurnHighlightAnimation, so full alpha is restored for the clock.
        timerColor = (mine ? playerColor : opponentColor).WithAlpha(255);
        if (timerTextComp is not null) timerTextComp.Color = timerColor;
        myTimer?.Node.SetActive(mine);
        opponentTimer?.Node.SetActive(!mine);
        if (opponentOverlaySafeArea is null || opponentOverlay is null || userOverlay is null) Log.Info("### Overlay null");
        else
        {
            // An overlay covers the side that is waiting: the opponent's two on the local turn,
            // the user's on the other.
            opponentOverlay.Enabled = opponentOverlaySafeArea.Enabled = mine;
            userOverlay.Enabled = !mine;
        }
        if (MyGameData.currentGameMode == GameMode.Online)
        {
            HidePowerGlows();
            myTimerBoarder?.Node.SetActive(mine);
            opponentTimerBoarder?.Node.SetActive(!mine);
        }
    }

    /// <summary>Stops or frees board input.</summary>
    public void BlockInput(bool status) => inputBlockerComp.SetActive(status);

    /// <summary>
    /// Sets the overlays regardless of whose turn it is, until UpdatePlayerTurn sets them again,
    /// and also stops board taps from deselecting a power.
    /// </summary>
    public void PowerUpGamePlayOverlayVisibility(bool userStatus, bool opponentStatus)
    {
        if (userOverlay is not null) userOverlay.Enabled = userStatus;
        if (opponentOverlay is not null) opponentOverlay.Enabled = opponentStatus;
        if (opponentOverlaySafeArea is not null) opponentOverlaySafeArea.Enabled = opponentStatus;
        DisablePowerDeselectBoardClick();
    }

    public void EnablePowerDeselectBoardClick()
    {
        if (boardClickForDeselectingPowerUp is not null) boardClickForDeselectingPowerUp.Interactable = true;
    }

    public void DisablePowerDeselectBoardClick()
    {
        if (boardClickForDeselectingPowerUp is not null) boardClickForDeselectingPowerUp.Interactable = false;
    }

    /// <summary>Both scores as the players' true scores, at least two digits.</summary>
    public void UpdateScoreData()
    {
        if (MyGameData.players.Count < 2) return;
        playerScoreTextComp.Text = TwoDigits(MyGameData.players[0].score);
        opponentScoreTextComp.Text = TwoDigits(MyGameData.players[1].score);
    }

    /// <summary>Counts each shown score one step towards the true one, never past it.</summary>
    public void UpdateScoreDataAfterAnimation()
    {
        if (MyGameData.players.Count < 2)
        {
            Log.Error("MyGameData or player data is invalid!");
            return;
        }
        if (!int.TryParse(playerScoreTextComp.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown))
        {
            Log.Error("Failed to parse player score text as integer!");
            return;
        }
        // Both labels are parsed before either changes, so a failure leaves the two scores as they
        // were.
        if (!int.TryParse(opponentScoreTextComp.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shownOpponent))
        {
            Log.Error("Failed to parse opponent score text as integer!");
            return;
        }
        Step(playerScoreTextComp, shown, MyGameData.players[0].score);
        Step(opponentScoreTextComp, shownOpponent, MyGameData.players[1].score);
        if (!MyGameData.isGameCompleted) SoundManager.instance?.PlayScoreUpdateSfx();
    }

    private static void Step(Engine.Widgets.Label text, int shown, int score)
    {
        // Shown 3 with a score of 5 gives 4 and a punch; shown 5 gives 5 and no punch. A shown
        // value above the score drops straight to it.
        var next = Math.Min(shown + 1, score);
        if (next != shown) text.Node.PunchScale(new System.Numerics.Vector2(0.22f, 0.22f), 0.35f, 2);
        text.Text = TwoDigits(next);
    }

    /// <summary>
    /// Pads to two digits without cutting longer numbers: 7 gives "07" and 123 gives "123". The
    /// invariant culture matches the parsing in UpdateScoreDataAfterAnimation.
    /// </summary>
    public static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>Shows seconds as minutes and seconds, the fraction dropped, and fills the ring of the side to move.</summary>
    public void SetTimerTime(float time)
    {
        // The cast drops the fraction, so 75.9 becomes 75 and shows as "01:15".
        var whole = (int)time;
        if (timerTextComp is not null) timerTextComp.Text = $"{whole / 60:00}:{whole % 60:00}";
        // The fill is the share of the turn left, so 30 of 40 seconds gives 0.75; with no turn
        // length set, the ring stays full and no division by zero occurs.
        var fill = MyGameData.CurrentTurnTotalTime > 0 ? time / MyGameData.CurrentTurnTotalTime : 1;
        var (ring, border) = MyGameData.isPlayerTurn ? (myTimer, myTimerBoarder) : (opponentTimer, opponentTimerBoarder);
        if (ring is not null) ring.Fill = fill;
        if (border is not null) border.Fill = fill;
    }

    public void SetTimerImageRotation(float rot)
    {
        if (timerImageComp is not null) timerImageComp.Rotation = rot;
    }

    public void ShowPauseButton(bool status) => pauseButtonComp?.Node.SetActive(status);

    public void ShowHomeButton(bool status) => homeButtonComp?.Node.SetActive(status);

    public void WaitForReconnectionHide()
    {
        if (waitForReconnectionGameCanvas is not null) waitForReconnectionGameCanvas.Enabled = false;
        waitForReconnectionObject?.SetActive(false);
    }

    protected void StartTurnHighlightAnimation(Picture image) => turnHighlight = StartRoutine(TurnHighlight(image));

    protected void StopTurnHighlightAnimation(Picture playerHighlightImage, Picture opponentHighlightImage)
    {
        turnHighlight?.Stop();
        // The transparent colours are stored in the fields as well as the pictures, so later users
        // must restore the alpha they need.
        playerColor = playerColor.WithAlpha(0);
        opponentColor = opponentColor.WithAlpha(0);
        playerHighlightImage.Color = playerColor;
        opponentHighlightImage.Color = opponentColor;
    }

    protected static void SetHighlightColor(Picture image, SKColor color) => image.Color = color;

    private IEnumerator TurnHighlight(Picture image)
    {
        // The hue is taken once, when the routine starts; a colour set on the picture later is
        // overwritten at the next step.
        imageColor = image.Color.WithAlpha(0);
        animateColor = image.Color.WithAlpha(255);
        while (true)
        {
            var t = (float)(Stage.Time.GameTime % 2);
            // A triangle wave over two seconds of game time: t = 0 gives 0, 0.5 gives 0.5 (alpha
            // 127), 1 gives full alpha, and 1.5 is back at 0.5.
            var f = Math.Clamp(1 - MathF.Abs(t - 1), 0, 1);
            currentColor = imageColor.WithAlpha((byte)(255 * f));
            image.Color = currentColor;
            // Hands control back after each step; without it the endless loop would never return.
            yield return null;
        }
    }
}
