/*
 * Animates the line's image with a one-off fill and a repeating pulse between defaultColor and
 * animateColor. StartAnimation switches on the theme's animator if there is one, else runs Pulse
 * as a routine kept in animation. StopAnimation ends either.
 */
using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;

namespace Quorvane.Client.Board;

public sealed partial class Line
{
    /// <summary>The swipe fill: the line grows from the dot where the drag began.</summary>
    public IEnumerator FillLine()
    {
        image.Filled = true;
        var elapsed = 0f;
        while (elapsed < fillTime)
        {
            image.FillAmount = elapsed / fillTime;
            yield return null;
            elapsed += Stage.Time.Delta;
        }
        // The loop leaves before the amount reaches 1, so the full fill is set here; a fillTime of
        // 0 lands here at once.
        image.FillAmount = 1;
        ChangeLineBgState(false);
        image.Filled = false;
    }

    /// <summary>Starts the pulse that marks the previous move.</summary>
    public void StartAnimation()
    {
        // A second start would otherwise leave two routines writing the colour, the older one no
        // longer reachable through animation.
        StopPulse();
        Log.Info($"HighlightPreviousMoveLine PlayerID: {playerID}, contains? : {MyGameData.completedLines.Contains(this)}");
        if (themeAnimation && themeAnimator is not null) themeAnimator.SetActive(true);
        else animation = StartRoutine(Pulse());
    }

    /// <summary>Stops the pulse and paints the settled colour.</summary>
    public void StopAnimation()
    {
        if (themeAnimation && themeAnimator is not null) themeAnimator.SetActive(false);
        StopPulse();
        image.Color = defaultColor;
    }

    private void StopPulse()
    {
        animation?.Stop();
        animation = null;
    }

    private IEnumerator Pulse()
    {
        while (true)
        {
            var time = (float)(Stage.Time.GameTime % BoardTuning.PulsePeriod);
            // Triangle wave: with a period of 2, times 0.5, 1 and 1.5 give 0.5, 1 and 0.5.
            var t = Math.Clamp(BoardTuning.PulsePeriod / 2 - MathF.Abs(time - BoardTuning.PulsePeriod / 2), 0, 1);
            currentColor = Palette.Mix(defaultColor, animateColor, t);
            image.Color = currentColor;
            yield return null;
        }
    }
}
