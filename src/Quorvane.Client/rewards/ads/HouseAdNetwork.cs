using System.Collections;
using Quorvane.Engine;

namespace Quorvane.Client.Rewards;

/// <summary>
/// A network of our own ads: each one is a short tip about the game, shown full screen by <see cref="HouseAdView"/>.
/// Loads always succeed after a short answer time; a unit holds one ad until it is shown.
/// </summary>
public sealed class HouseAdNetwork(string name, Component host, HouseAdView view) : IAdNetwork
{
    private readonly HashSet<string> loaded = [];
    private int nextTip;

    /// <summary>The network's name, shown on its ads.</summary>
    public string Name => name;

    public void Initialize(Action<bool> done) => host.StartRoutine(Answer(() => done(true)));

    public void Load(string unit, AdType type, Action<bool> answer) => host.StartRoutine(Answer(() =>
    {
        loaded.Add(unit);
        answer(true);
    }));

    public void Show(string unit, AdType type, Action<AdEnding> ended)
    {
        if (!loaded.Remove(unit) || view.IsShowing)
        {
            host.StartRoutine(Answer(() => ended(AdEnding.Failed)));
            return;
        }
        var tip = AdTable.Tips[nextTip++ % AdTable.Tips.Length];
        view.Play(name, tip, type == AdType.Rewarded, ended);
    }

    private static IEnumerator Answer(Action action)
    {
        yield return Wait.RealSeconds(AdTable.AnswerSeconds);
        action();
    }
}
