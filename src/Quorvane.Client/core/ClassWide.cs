namespace Quorvane.Client.Core;

/// <summary>
/// Every class-wide member of the game registers how to return to its start value here, so that a new
/// game in the same process (a test, the driver) begins from fresh state.
/// </summary>
public static class ClassWide
{
    private static readonly List<Action> Resets = [];

    /// <summary>Registers a reset; call it from the static constructor of the class that owns the state.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    /// <summary>Returns every registered class-wide member to its start value.</summary>
    public static void ResetAll()
    {
        Action[] resets;
        lock (Resets) resets = [.. Resets];
        foreach (var reset in resets) reset();
    }
}
