using System.Collections;
using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Hosting;
using Quorvane.Protocol;

namespace Quorvane.Bench;

/// <summary>Cut-ins over a nearly full 8 × 5 board, as a match shows them.</summary>
public static class CutInScenes
{
    /// <summary>The heaviest cut-in: the shuffle, whose storm and side fountains come on top of its act.</summary>
    public const PowerTypes Heaviest = PowerTypes.ShuffleLines;

    /// <summary>The board, then the heaviest cut-in played again each time it ends, so that every frame measured has one.</summary>
    public static IEnumerator Heaviest_cut_in(IGame game)
    {
        yield return Board(game);
        Again();

        static void Again() => CutInShow.Play(Holder, Heaviest, forOpponent: false, Target, Again);
    }

    /// <summary>The board settled, with no cut-in yet.</summary>
    public static IEnumerator Board(IGame game)
    {
        yield return GameScenes.Hub(game);
        BoardScenes.NearlyFullBoard();
        yield return GameScenes.Until(game, () => ViewController.instance.currentView is GameplayScreen, "the gameplay screen");
        yield return GameScenes.Settled(game);
    }

    /// <summary>Where the cut-ins go: over the gameplay screen's content.</summary>
    public static Node Holder => GameplayScreen.instance?.content ?? throw new InvalidOperationException("No gameplay screen is shown.");

    /// <summary>The box the particles fly to: one in the board's middle.</summary>
    public static Node Target => MyGameData.boxes?[3, 2]?.Node ?? throw new InvalidOperationException("No board is built.");
}
