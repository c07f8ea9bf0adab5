using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Tests.Board;

/// <summary>Positions on a live board: sides named by box, neutral lines drawn to set a position up.</summary>
internal static class BoardFixture
{
    public static Box B(string id) => GameDataAndEnums.FindBox(MyGameData.boxes, b => b.ID == id)!;

    public static Line L(string side)
    {
        var (box, name) = (side[..2], side[3..]);
        var b = B(box);
        return name switch { "top" => b.top, "left" => b.left, "bottom" => b.bottom, _ => b.right };
    }

    /// <summary>Draws sides as neutral lines: no owner, and the turn stays.</summary>
    public static void Draw(params string[] sides)
    {
        foreach (var side in sides) Game.instance!.OnLineClickAlternate(L(side));
    }

    /// <summary>A match on a grid with the computer held still, so that a test sets the position.</summary>
    public static TestGame Still(int grid = 0, int seed = 1)
    {
        var game = new TestGame().AtHub();
        GameRandom.Shared = new Random(seed);
        LocalMatch.Start(game, grid, BotType.Medium);
        Bot.instance!.CancelMove();
        MyGameData.currentPlayer = 0;
        MyGameData.isPlayerTurn = true;
        MyGameData.currentTurnPlayerID = "0";
        Gameplay().UpdatePlayerTurn();
        return game;
    }

    public static Client.Board.Gameplay.GameplayScreen Gameplay() => Client.Board.Gameplay.GameplayScreen.instance!;

    /// <summary>A second computer player, with its own memory of chains.</summary>
    public static Bot NewBot(TestGame game)
    {
        var node = new Node("seat");
        game.App.Stage.Root.AddChild(node);
        return node.Add(new Bot());
    }

    /// <summary>The line a computer player of that strength would draw now.</summary>
    public static Line? Choice(Bot bot, BotType strength)
    {
        var kept = MyGameData.currentBotType;
        MyGameData.currentBotType = strength;
        bot.finalBox = null;
        bot.finalLine = null;
        bot.availableBoxes = [.. MyGameData.availableBoxes];
        bot.Choose();
        MyGameData.currentBotType = kept;
        return bot.finalLine;
    }
}
