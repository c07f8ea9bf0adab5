using Quorvane.Client.Core;
using Quorvane.Client.Tests.Server;

namespace Quorvane.Client.Tests.Core.Hub;

/// <summary>A hub whose own first requests have been answered, so that no late reply lands in the middle of a test.</summary>
internal static class SettledHub
{
    /// <summary>A game at the hub with its own profile reply handled and nothing else on its way.</summary>
    public static TestGame Settled(this TestGame game)
    {
        game.AtHub();
        // The profile fetch of the hub's show keeps the loader up until its reply has been handled; a reply that has
        // just come in is handled on the next frame.
        game.Until(() => !game.Shows(PopupName.LoadingPopup));
        game.Quiet();
        game.Frames();
        game.Quiet();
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
