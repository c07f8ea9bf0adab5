using Quorvane.Client.Tests.Server;

namespace Quorvane.Client.Tests.Core.Hub;

/// <summary>A hub whose own first requests have been answered, so that no late reply lands in the middle of a test.</summary>
internal static class SettledHub
{
    /// <summary>A game at the hub with nothing on its way.</summary>
    public static TestGame Settled(this TestGame game)
    {
        game.AtHub().Quiet();
        return game;
    }

    /// <summary>A game at the hub on <paramref name="backend"/>; what the start-up and the hub's first show sent is forgotten.</summary>
    public static TestGame SettledGame(this LiveBackend backend)
    {
        var game = backend.Game();
        game.Quiet();
        backend.Http.Clear();
        return game;
    }
}
