using System.Collections;
using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Hosting;
using Quorvane.Protocol;

namespace Quorvane.Bench;

/// <summary>Cut-ins over a nearly full 8 × 5 board, presented by the gameplay screen as a match presents a power.</summary>
public static class CutInScenes
{
    /// <summary>The heaviest cut-in: the shuffle, whose storm and side fountains come on top of its act.</summary>
    public const PowerTypes Heaviest = PowerTypes.ShuffleLines;

    /// <summary>The board, then the heaviest cut-in presented again each time the last has gone, so that every frame measured has one.</summary>
    public static IEnumerator Heaviest_cut_in(IGame game)
    {
        yield return Board(game);
        Screen.Node.Add(new Replay());
    }

    /// <summary>The board settled, with no cut-in yet.</summary>
    public static IEnumerator Board(IGame game)
    {
        yield return GameScenes.Hub(game);
        BoardScenes.NearlyFullBoard();
        yield return GameScenes.Until(game, () => ViewController.instance.currentView is GameplayScreen, "the gameplay screen");
        yield return GameScenes.Settled(game);
    }

    /// <summary>Presents one use of <paramref name="power"/> by a side, on the board's middle box or its top line, changing nothing.</summary>
    public static void Present(PowerTypes power, bool opponent)
    {
        var box = MyGameData.boxes?[3, 2] ?? throw new InvalidOperationException("No board is built.");
        var onLine = power == PowerTypes.BlockLine;
        var onBox = power is PowerTypes.DestroyBox or PowerTypes.StealBox or PowerTypes.DominoEffect or PowerTypes.BoxShield;
        Screen.PowerUpUsed(power, opponent ? 1 : 0, static () => { }, onBox ? box : null, onLine ? box.top : null);
    }

    /// <summary>The gameplay screen shown.</summary>
    public static GameplayScreen Screen => GameplayScreen.instance ?? throw new InvalidOperationException("No gameplay screen is shown.");

    private sealed class Replay : Component, IUpdatable
    {
        void IUpdatable.Update()
        {
            if (!Screen.IsPresentingPowerUp) Present(Heaviest, opponent: false);
        }
    }
}
