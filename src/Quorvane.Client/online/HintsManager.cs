/*
 * Runs the tips as a loop of routines: UpdateHint draws a tip, waits for its fade in, holds it,
 * waits for its fade out and draws again. The label, picture and group must be set before
 * LoadNextHint is called.
 */
using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

/// <summary>The tips carousel of the matchmaking wait: every tip once in random order, each fading in and out.</summary>
public sealed class HintsManager : Component
{
    public HintsText hintsText = Hints.Game;
    public Label hintText = null!;
    public Picture hintImage = null!;
    public Group group = null!;
    /// <summary>
    /// In seconds: with these values a tip takes 0.5 + 10 + 0.5 = 11 from first to last.
    /// </summary>
    public float hintDuration = 10, fadeDuration = 0.5f;
    /// <summary>
    /// The tips still to come in this round. Both lists run in parallel, so one index must always
    /// mean the same tip in each.
    /// </summary>
    public List<string> currentHintsList = [];
    public List<Sprite> currentHintsImagesList = [];

    private Routine? updateNextHint, fadeOutText;

    /// <summary>Starts the carousel anew.</summary>
    public void LoadNextHint()
    {
        group.Node.SetActive(true);
        // Two loops at once would draw from the same lists and overwrite each other's tip. The
        // lists are kept, so a restart goes on with the tips left in the round.
        updateNextHint?.Stop();
        updateNextHint = StartRoutine(UpdateHint());
    }

    /// <summary>Stops the carousel and hides it.</summary>
    public void StopHints()
    {
        updateNextHint?.Stop();
        updateNextHint = null;
        group.Node.SetActive(false);
    }

    private IEnumerator UpdateHint()
    {
        // An empty set would leave nothing to draw from after the refill.
        if (hintsText.hintData.Count == 0) yield break;
        while (true)
        {
            if (currentHintsList.Count == 0)
            {
                currentHintsList.AddRange(hintsText.hintData.Select(static h => h.hintsText));
                currentHintsImagesList.AddRange(hintsText.hintData.Select(static h => h.hintsSprites));
            }
            var pick = GameRandom.Shared.Next(0, currentHintsList.Count);
            hintText.Text = currentHintsList[pick];
            hintImage.Sprite = currentHintsImagesList[pick];
            currentHintsList.RemoveAt(pick);
            currentHintsImagesList.RemoveAt(pick);
            yield return Fade(0, 1);
            yield return Wait.Seconds(hintDuration);
            yield return Fade(1, 0);
        }
    }

    private Routine Fade(float from, float to)
    {
        // Stops the earlier fade so that two never write the alpha together.
        fadeOutText?.Stop();
        return fadeOutText = StartRoutine(FadeOutText(from, to));
    }

    private IEnumerator FadeOutText(float from, float to)
    {
        group.Alpha = from;
        // Linear: from 0 to 1 over 0.5 s, the alpha is 0.5 at t = 0.25. A duration of zero skips
        // the loop, and with it the division.
        for (var t = 0f; t < fadeDuration; t += Stage.Time.Delta)
        {
            group.Alpha = from + t / fadeDuration * (to - from);
            yield return null;
        }
        // The loop ends before t / fadeDuration is used at 1, so the exact end value is set here.
        group.Alpha = to;
    }
}
