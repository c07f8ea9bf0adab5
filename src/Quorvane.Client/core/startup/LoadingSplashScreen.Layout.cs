/*
 * Builds the loading splash and fades it out. BuildSplash fills the slider, label and group
 * fields, so it must run before Say, Appear or Vanish.
 */
using System.Collections;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

public sealed partial class LoadingSplashScreen
{
    private const float FadeSeconds = 0.3f;
    private Group group = null!;

    private Node BuildSplash()
    {
        var bar = new Node("progress").Sized(760, 56).At(0, -620).With(slider = new ProgressBar());
        var line = Kit.Text(StartupTexts.Loading, 40, Palette.TextMuted, 600, 900).At(0, -710);
        sliderValueText = line.Get<Label>()!;
        var splash = SplashScreen.Scenery().With(group = new Group()).With(bar, line);
        splash.Name = "splash";
        return splash;
    }

    private void Say(string text) => sliderValueText.Text = text;

    private void Appear() => group.Alpha = 1;

    // The canvas goes off only when the fade has ended, and not when the splash was turned on again meanwhile.
    private void Vanish() => StartRoutine(FadeOut());

    private IEnumerator FadeOut()
    {
        // Opacity follows game time: 0.15 seconds in, it is 1 - 0.15 / 0.3 = 0.5.
        for (var t = 0f; t < FadeSeconds; t += Stage.Time.Delta)
        {
            if (isLoadingSplashEnabled) yield break;
            group.Alpha = 1 - t / FadeSeconds;
            yield return null;
        }
        // Checked again because the splash may come back during the last yield, after which the
        // loop can end without its own check.
        if (isLoadingSplashEnabled) yield break;
        loadingSplashCanvas.Enabled = false;
        // Made opaque again once the canvas is off, ready for the next showing.
        group.Alpha = 1;
    }
}
