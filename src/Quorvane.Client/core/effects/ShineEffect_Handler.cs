using System.Collections;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>Sweeps a shine across the picture of its node, once, a number of times, or endlessly, with pauses.</summary>
public sealed class ShineEffect_Handler : Component
{
    /// <summary>Sweeps per second; 0 or less never sweeps.</summary>
    public float shineSpeed { get; set; } = 0.5f;

    /// <summary>Whether sweeps repeat without end.</summary>
    public bool loop { get; set; }

    /// <summary>How many sweeps run when not looping.</summary>
    public int shineRepeats { get; set; } = 1;

    /// <summary>Seconds of pause after each sweep.</summary>
    public float shineWaitTime { get; set; } = 5;

    /// <summary>Width of the band, as a fraction of the picture's width.</summary>
    public float shineWidth { get; set; } = 0.25f;

    /// <summary>The material the picture's own is made from.</summary>
    public EffectMaterial shiningMaterial { get; set; } = new ShineMaterial();

    /// <summary>The picture that shines.</summary>
    public Picture? spriteRenderer { get; private set; }

    /// <summary>The handle of "_ShineLocation".</summary>
    public int shineLocationParameterID { get; private set; }

    /// <summary>The handle of "_ShineWidth".</summary>
    public int shineWidthParameterID { get; private set; }

    /// <summary>The picture's own material.</summary>
    public EffectMaterial spriteMaterial { get; private set; } = null!;

    /// <summary>Where the band is, 0 to 1.</summary>
    public float shinePositon { get; private set; }

    /// <summary>The sweep in progress, or null.</summary>
    public Routine? shineRoutine { get; private set; }

    /// <inheritdoc />
    protected override void OnCreate()
    {
        shineLocationParameterID = EffectMaterial.PropertyToID("_ShineLocation");
        shineWidthParameterID = EffectMaterial.PropertyToID("_ShineWidth");
        spriteRenderer = Node.Get<Picture>();
        spriteMaterial = shiningMaterial.Copy();
        if (spriteRenderer is not null) MaterialLayer.Give(spriteRenderer, spriteMaterial);
        spriteMaterial.SetFloat(shineWidthParameterID, shineWidth);
    }

    /// <inheritdoc />
    protected override void OnEnable() => StartShine(0);

    /// <inheritdoc />
    protected override void OnDisable() => StopShine();

    /// <summary>Starts the sweeps afresh after <paramref name="delay"/> seconds of game time.</summary>
    public void StartShine(float delay)
    {
        StopRoutine(shineRoutine);
        shineRoutine = StartRoutine(Sweeps(delay));
    }

    /// <summary>Stops the sweeps.</summary>
    public void StopShine()
    {
        StopRoutine(shineRoutine);
        shineRoutine = null;
    }

    /// <summary>The smootherstep curve that paces a sweep.</summary>
    public static float ShineCurve(float lerpProgress)
    {
        var p = lerpProgress;
        return p * p * p * (p * (6 * p - 15) + 10);
    }

    private IEnumerator Sweeps(float delay)
    {
        yield return Wait.Seconds(delay);
        if (shineSpeed <= 0) yield break;
        var count = loop ? 1 : shineRepeats;
        if (count <= 0) yield break;
        count = loop ? 1 : count - 1;
        while (true)
        {
            var clock = Stage.Time;
            var start = clock.GameTime;
            while (clock.GameTime < start + 1 / shineSpeed)
            {
                shinePositon = ShineCurve((float)(clock.GameTime - start) * shineSpeed);
                spriteMaterial.SetFloat(shineLocationParameterID, shinePositon);
                yield return Wait.EndOfFrame;
            }
            // Frames rarely land on the sweep's last instant; finish it so that no sliver of the band stays.
            shinePositon = 1;
            spriteMaterial.SetFloat(shineLocationParameterID, 1);
            yield return Wait.Seconds(shineWaitTime);
            if (count <= 0) yield break;
            count = loop ? 1 : count - 1;
        }
    }
}
