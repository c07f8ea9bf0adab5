namespace Quorvane.Engine;

/// <summary>The stage's clocks. Both are advanced by the host; nothing reads the system clock.</summary>
public sealed class StageTime
{
    /// <summary>Seconds of game time since the stage began.</summary>
    public double GameTime { get; private set; }

    /// <summary>Seconds of real time since the stage began; unaffected by <see cref="Scale"/>.</summary>
    public double RealTime { get; private set; }

    /// <summary>Game seconds of the current frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public float RealDelta { get; private set; }

    /// <summary>The number of the current frame, from 1.</summary>
    public long Frame { get; private set; }

    /// <summary>Multiplies game time; the game itself keeps it at 1.</summary>
    public float Scale { get; set; } = 1;

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Delta = realSeconds * Scale;
        RealTime += RealDelta;
        GameTime += Delta;
    }
}
