using System.Collections;
using System.Globalization;
using System.Numerics;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Core;

public static partial class Helper
{
    /// <summary>A routine that waits seconds of game time, then runs the action.</summary>
    public static IEnumerator InvokeInSeconds(float delay, Action myAction)
    {
        yield return Wait.Seconds(delay);
        myAction();
    }

    /// <summary>A routine that, for each action in order, waits its delay in game time and runs it.</summary>
    public static IEnumerator Schedule(Action[] myActions, float[] delay)
    {
        for (var i = 0; i < myActions.Length; i++)
        {
            yield return Wait.Seconds(delay[i]);
            myActions[i]();
        }
    }

    /// <summary>Moves the node's place on the canvas from one point to another over game time, then runs the actions.</summary>
    public static IEnumerator SmoothMove(Node transform, Vector3 fromPos, Vector3 toPos, float duration, List<Action>? myActions) =>
        Animate(transform, duration, t => transform.SetWorldPosition(ToVec2(Vector3.Lerp(fromPos, toPos, t))),
            () => transform.SetWorldPosition(ToVec2(toPos)), myActions);

    /// <summary>Moves the node's anchored position over game time, then runs the actions.</summary>
    public static IEnumerator SmoothMove(Node transform, Vector2 fromPos, Vector2 toPos, float duration, List<Action>? myActions) =>
        Animate(transform, duration, t => transform.Position = fromPos + (toPos - fromPos) * t, () => transform.Position = toPos, myActions);

    /// <summary>Scales the node over game time, then runs the actions.</summary>
    public static IEnumerator SmoothScale(Node transform, Vector2 fromScale, Vector2 toScale, float duration, List<Action>? myActions) =>
        Animate(transform, duration, t => transform.Scale = fromScale + (toScale - fromScale) * t, () => transform.Scale = toScale, myActions);

    /// <summary>Fades the colour of the node's picture, else of its text, over game time, then runs the actions.</summary>
    public static IEnumerator SmoothFade(Node go, SKColor toColor, float duration, List<Action>? myActions)
    {
        // Pictures come first, then texts; both are graphics with a colour.
        var graphic = (Graphic?)go.Get<Picture>() ?? go.Get<Graphic>();
        if (graphic is null)
        {
            Log.Info("Image/Sprite Rendere not found! Fade won't work.");
            return RunNow(myActions);
        }
        var from = graphic.Color;
        return Animate(go, duration, t => graphic.Color = Palette.Mix(from, toColor, t), () => graphic.Color = toColor, myActions);
    }

    /// <summary>Counts the text from one number to another over game time, showing whole numbers on the way.</summary>
    public static IEnumerator CountTo(Label text, float from, float to, float duration, string prefix, string postFix) =>
        Animate(text.Node, duration,
            t => text.Text = prefix + ((int)(from + (to - from) * t)).ToString(CultureInfo.InvariantCulture) + postFix,
            () => text.Text = prefix + to.ToString(CultureInfo.InvariantCulture) + postFix, null);

    /// <summary>
    /// Shakes the node about its place at the end of every frame; on game time with <paramref name="usePause"/>
    /// (holding while game time stands still), else on real time. The last offset is taken back at the end.
    /// </summary>
    public static IEnumerator Shake(Node transform, float duration, float magnitude, Axis axis, bool usePause)
    {
        var offset = Vector2.Zero;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            yield return Wait.EndOfFrame;
            if (transform.IsGone || transform.Stage is not { } stage) yield break;
            var delta = usePause ? stage.Time.Delta : stage.Time.RealDelta;
            if (usePause && delta <= 0) continue;
            transform.Position -= offset;
            offset = ShakeOffset(axis, magnitude);
            transform.Position += offset;
            elapsed += delta;
        }
        transform.Position -= offset;
    }

    private static Vector2 ShakeOffset(Axis axis, float magnitude)
    {
        var x = axis is Axis.X or Axis.XY or Axis.XZ or Axis.ALL ? GameRandom.Range(-magnitude, magnitude) : 0;
        var y = axis is Axis.Y or Axis.XY or Axis.YZ or Axis.ALL ? GameRandom.Range(-magnitude, magnitude) : 0;
        return new Vector2(x, y);
    }

    private static IEnumerator Animate(Node node, float duration, Action<float> step, Action end, List<Action>? myActions)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            if (node.IsGone || node.Stage is null) yield break;
            step(elapsed / duration);
            yield return null;
            elapsed += node.Stage?.Time.Delta ?? 0;
        }
        if (node.IsGone) yield break;
        end();
        if (myActions is not null)
            foreach (var action in myActions) action();
    }

    private static IEnumerator RunNow(List<Action>? myActions)
    {
        if (myActions is not null)
            foreach (var action in myActions) action();
        yield break;
    }
}
