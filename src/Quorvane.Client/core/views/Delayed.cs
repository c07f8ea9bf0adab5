using System.Collections;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>Routines that wait and then act once.</summary>
internal static class Delayed
{
    public static IEnumerator RealSeconds(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
