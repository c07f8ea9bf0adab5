using System.Collections;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

/// <summary>The countdown of an inactive-opponent notice: the caption, a blank, the seconds left and " s", once a second down to 0.</summary>
public static class InactiveCountdown
{
    public static IEnumerator Run(Label? text, string caption, int seconds)
    {
        while (true)
        {
            if (text is not null) text.Text = caption + " " + seconds + " s";
            if (seconds <= 0) yield break;
            yield return Wait.Seconds(1);
            seconds--;
        }
    }
}
