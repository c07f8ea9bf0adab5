using System.Collections;

namespace Quorvane.Client.Core;

/// <summary>Routines that wait and then act once.</summary>
internal static class Delayed
{
    /// <summary>The shared delayed action, for a caller that starts the routine itself.</summary>
    public static IEnumerator RealSeconds(float seconds, Action action) => Helper.ExecuteAfter(action, seconds);
}
