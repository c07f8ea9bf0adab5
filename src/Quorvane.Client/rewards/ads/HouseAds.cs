using System.Collections;
using Quorvane.Engine;

namespace Quorvane.Client.Rewards;

/// <summary>
/// What the two house networks share: their name on the ads, the full-screen view of our own tips, the component
/// whose routines carry their answers, and a short answer time.
/// </summary>
public sealed class HouseAds(string name, Component host, HouseAdView view)
{
    private int nextTip;

    /// <summary>The network's name, shown on its ads.</summary>
    public string Name => name;

    /// <summary>The view the ads play in.</summary>
    public HouseAdView View => view;

    /// <summary>Runs <paramref name="action"/> after the network's answer time.</summary>
    public void Later(Action action) => host.StartRoutine(Answer(action));

    /// <summary>Plays the next tip; <paramref name="ended"/> hears how it ended.</summary>
    public void Play(bool rewarded, Action<AdEnding> ended) => view.Play(name, AdTable.Tips[nextTip++ % AdTable.Tips.Length], rewarded, ended);

    private static IEnumerator Answer(Action action)
    {
        yield return Wait.RealSeconds(AdTable.AnswerSeconds);
        action();
    }
}

/// <summary>How a house ad ended on screen.</summary>
public enum AdEnding
{
    /// <summary>Watched to the end.</summary>
    Watched,

    /// <summary>Closed before its end.</summary>
    Closed,
}
