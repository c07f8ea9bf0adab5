namespace Quorvane.Engine;

/// <summary>
/// What a routine may yield. Yielding null or <see cref="Frame"/> waits one frame; a <see cref="Routine"/>
/// waits for that routine to end.
/// </summary>
public abstract class Wait
{
    /// <summary>Waits until the next frame.</summary>
    public static readonly Wait Frame = new FrameWait();

    /// <summary>Waits until the end of this frame, after layout and drawing.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>Waits for seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, real: false);

    /// <summary>Waits for seconds of real time, which no time scale affects.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, real: true);

    /// <summary>Waits until the condition holds; it is checked once per frame.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, expected: true);

    /// <summary>Waits while the condition holds.</summary>
    public static Wait While(Func<bool> condition) => new ConditionWait(condition, expected: false);

    internal virtual bool EndOfFrameOnly => false;

    internal virtual void Begin(Stage stage) { }

    internal abstract bool IsOver(Stage stage);
}

internal sealed class FrameWait : Wait
{
    internal override bool IsOver(Stage stage) => true;
}

internal sealed class EndOfFrameWait : Wait
{
    internal override bool EndOfFrameOnly => true;

    internal override bool IsOver(Stage stage) => true;
}

internal sealed class SecondsWait(float seconds, bool real) : Wait
{
    private double until;

    internal override void Begin(Stage stage) => until = (real ? stage.Time.RealTime : stage.Time.GameTime) + seconds;

    internal override bool IsOver(Stage stage) => (real ? stage.Time.RealTime : stage.Time.GameTime) >= until - 1e-9;
}

internal sealed class ConditionWait(Func<bool> condition, bool expected) : Wait
{
    internal override bool IsOver(Stage stage) => condition() == expected;
}
