using System.Collections;
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Client.Board;

// Three idle motions the screen can run while it shows: the winner's texts and the trophy breathing, the
// rays swinging to and fro, and the whole screen stepping in and out. The arrival does not start them.
public sealed partial class WinnerScreen
{
    /// <summary>Breaths per two seconds of the text pulse.</summary>
    public float speed = 1;

    /// <summary>The text pulse's current scale.</summary>
    public float currentval = 1;

    /// <summary>Degrees per second of the ray swing, and the seconds before it turns back.</summary>
    public float rotationSpeed = 1, maxRotationTime = 4;

    /// <summary>The step pulse: its factor, its ease back towards 1 per second, its seconds between steps, its next way.</summary>
    public float scaleFactor = 1.2f, scaleSpeed = 1, delayBetweenScales = 1;

    public bool scalingUp = true;

    /// <summary>The name, score, trophy and title shrink to 85 % and back, once per 2 / <see cref="speed"/> seconds.</summary>
    public IEnumerator TextPulse()
    {
        var time = 0f;
        while (true)
        {
            time += Stage.Time.Delta;
            var phase = time * speed % 2;
            currentval = 1 - 0.15f * (phase <= 1 ? phase : 2 - phase);
            var scale = new Vector2(currentval);
            winnerName.Node.Scale = scale;
            winnerScore.Node.Scale = scale;
            trophy.Scale = scale;
            winnerText.Node.Scale = scale;
            yield return null;
        }
    }

    /// <summary>The rays turn one way for <see cref="maxRotationTime"/> seconds, then the other, in real time.</summary>
    public IEnumerator RaySwing()
    {
        var direction = 1;
        var elapsed = 0f;
        while (true)
        {
            rays.Rotation += direction * rotationSpeed * Stage.Time.RealDelta;
            elapsed += Stage.Time.RealDelta;
            if (elapsed >= maxRotationTime)
            {
                direction = -direction;
                elapsed = 0;
            }
            yield return null;
        }
    }

    /// <summary>Every <see cref="delayBetweenScales"/> seconds the screen grows or shrinks by <see cref="scaleFactor"/>, in turn.</summary>
    public IEnumerator StepPulse()
    {
        for (var first = true; ; first = false)
        {
            if (!first) content.Scale = MoveTowards(content.Scale, Vector2.One, scaleSpeed * Stage.Time.Delta);
            content.Scale = scalingUp ? content.Scale * scaleFactor : content.Scale / scaleFactor;
            scalingUp = !scalingUp;
            yield return Wait.Seconds(delayBetweenScales);
        }
    }

    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= step || length == 0 ? to : from + gap / length * step;
    }
}
