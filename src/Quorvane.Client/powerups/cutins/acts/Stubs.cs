/*
 * Gives eight power kinds a cut-in in which the creature only comes in and goes out again. Each
 * class hands its own PowerTypes value to the CutInAct base, and their bodies are otherwise alike.
 * Motion supplies the pose keys, while Draw asks PoseAt for the pose at time t and paints it, so
 * the classes declare no state that carries over from frame to frame.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

public sealed class SkipAct() : CutInAct(PowerTypes.SkipTurn)
{
    /// <summary>
    /// Both halves are built on Rest and no key stands between them, so the act adds no gesture of
    /// its own; one would go between the two spreads.
    /// </summary>
    protected override IEnumerable<PoseKey> Motion() => [.. Arrive(Rest), .. Leave(Rest)];

    /// <summary>
    /// A default SKPoint is (0, 0), which puts the creature at the canvas origin.
    /// </summary>
    public override void Draw(SKCanvas canvas, float t) => Creature(canvas, default, PoseAt(t));
}

public sealed class StealAct() : CutInAct(PowerTypes.StealBox)
{
    protected override IEnumerable<PoseKey> Motion() => [.. Arrive(Rest), .. Leave(Rest)];

    public override void Draw(SKCanvas canvas, float t) => Creature(canvas, default, PoseAt(t));
}

public sealed class BlockAct() : CutInAct(PowerTypes.BlockLine)
{
    protected override IEnumerable<PoseKey> Motion() => [.. Arrive(Rest), .. Leave(Rest)];

    public override void Draw(SKCanvas canvas, float t) => Creature(canvas, default, PoseAt(t));
}

public sealed class SwapAct() : CutInAct(PowerTypes.SwapPower)
{
    protected override IEnumerable<PoseKey> Motion() => [.. Arrive(Rest), .. Leave(Rest)];

    public override void Draw(SKCanvas canvas, float t) => Creature(canvas, default, PoseAt(t));
}

public sealed class ShuffleAct() : CutInAct(PowerTypes.ShuffleLines)
{
    protected override IEnumerable<PoseKey> Motion() => [.. Arrive(Rest), .. Leave(Rest)];

    public override void Draw(SKCanvas canvas, float t) => Creature(canvas, default, PoseAt(t));
}

public sealed class ReverseAct() : CutInAct(PowerTypes.ReverseTurn)
{
    protected override IEnumerable<PoseKey> Motion() => [.. Arrive(Rest), .. Leave(Rest)];

    public override void Draw(SKCanvas canvas, float t) => Creature(canvas, default, PoseAt(t));
}

public sealed class DominoAct() : CutInAct(PowerTypes.DominoEffect)
{
    protected override IEnumerable<PoseKey> Motion() => [.. Arrive(Rest), .. Leave(Rest)];

    public override void Draw(SKCanvas canvas, float t) => Creature(canvas, default, PoseAt(t));
}

public sealed class ShieldAct() : CutInAct(PowerTypes.BoxShield)
{
    protected override IEnumerable<PoseKey> Motion() => [.. Arrive(Rest), .. Leave(Rest)];

    public override void Draw(SKCanvas canvas, float t) => Creature(canvas, default, PoseAt(t));
}

