/*
 * Runs the turn countdown and the turning hourglass as two routines that start and stop together.
 * StartTimer replaces both; PauseTimer stops them and blocks the board, and ResumeTimer starts
 * them again with the last length given. isGamePaused also holds back UpdatePlayerTurn, so a turn
 * change during a pause reaches the theme on resume.
 */
using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Board.Gameplay;

public sealed partial class GameplayScreen
{
    public float lastTurnTimerSeconds;
    public bool isGamePaused;
    public float currentTime;
    public Curve timerAnimationCurve = Curve.EaseInOut;
    public float currentTimeAnimation;
    public float cycleDuration = 1;

    private Routine? gameTimer, timerAnimation;

    /// <summary>Starts the turn countdown of an online match; while paused the length is only remembered.</summary>
    public void StartTimer(float seconds)
    {
        lastTurnTimerSeconds = seconds;
        if (isGamePaused) return;
        StopTimer();
        gameTimer = StartRoutine(Countdown(seconds));
        timerAnimation = StartRoutine(Hourglass());
    }

    public void StopTimer()
    {
        gameTimer?.Stop();
        timerAnimation?.Stop();
        gameTimer = timerAnimation = null;
    }

    public void PauseTimer()
    {
        isGamePaused = true;
        StopTimer();
        gameTheme?.BlockInput(true);
    }

    public void ResumeTimer()
    {
        // The flag falls first, since UpdatePlayerTurn and StartTimer skip their work while it is
        // set. The countdown then begins at the full remembered length, not where it was paused.
        isGamePaused = false;
        UpdatePlayerTurn();
        StartTimer(lastTurnTimerSeconds);
        gameTheme?.BlockInput(MyGameData.currentPlayer != 0);
    }

    private IEnumerator Countdown(float seconds)
    {
        // The extra second matches the loop's end at 1: a length of 10 runs from 11 down to 1, so
        // the warning below 3 covers the last two seconds.
        currentTime = seconds + 1;
        var ticking = false;
        while (currentTime > 1 && !MyGameData.isGameCompleted)
        {
            gameTheme?.SetTimerTime(currentTime);
            if (MyGameData.isPlayerTurn && currentTime < 3)
            {
                if (!ticking) SoundManager.instance?.PlayTickTickSfx();
                ticking = true;
                VibrationManager.VibrateLong();
                gameTheme?.turnMissingWarningGlow?.SetActive(true);
            }
            currentTime -= Stage.Time.RealDelta;
            yield return null;
        }
        gameTheme?.turnMissingWarningGlow?.SetActive(false);
        if (ticking) SoundManager.instance?.StopTickTickSfx();
        currentTime = 0;
        gameTheme?.BlockInput(true);
    }

    private IEnumerator Hourglass()
    {
        while (true)
        {
            for (var half = 0; half < 2; half++)
            {
                // The halves turn from 0 to -180 and from -180 to -360; the 180 and 0 set after
                // them are the same angles. cycleDuration is the time of one half, so at 1 a full
                // turn takes two seconds.
                var start = half == 0 ? 0f : -180f;
                for (currentTimeAnimation = 0; currentTimeAnimation < cycleDuration; currentTimeAnimation += Stage.Time.RealDelta)
                {
                    gameTheme?.SetTimerImageRotation(start - 180 * Math.Clamp(timerAnimationCurve.Evaluate(currentTimeAnimation / cycleDuration), 0, 1));
                    yield return null;
                }
                gameTheme?.SetTimerImageRotation(half == 0 ? 180 : 0);
            }
            // Gives up a frame even when cycleDuration is 0 and the inner loop never runs; without
            // it the routine would spin without returning.
            yield return null;
        }
    }
}
