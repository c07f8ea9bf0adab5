using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Engine;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>Draws a free line for its owner, who keeps the move: the opponent's turn is skipped.</summary>
public sealed class SkipTurn_Power() : OnlineLinePower(PowerTypes.SkipTurn, "Skip")
{
    /// <inheritdoc />
    public override void ApplyPowerBehaviour(Line line)
    {
        // The skip is the local player's own: the mover must be the first player of the list.
        var players = MyGameData.players;
        if (players.ElementAtOrDefault(MyGameData.currentPlayer) is not { } at || players.Count == 0 || at.userID != players[0].userID)
        {
            Log.Info("Player ID : " + players.ElementAtOrDefault(MyGameData.currentPlayer)?.userID + " != " + players.FirstOrDefault()?.userID);
            return;
        }
        if (line.isLineComplete) return;
        if (line.isBlockedLine && line.playerID != userID)
        {
            Log.Info("Line Player ID : " + line.playerID + " != " + userID);
            return;
        }
        OnlineGame.instance?.Emit_ReqUsePowerUp(LineRequest(line));
        Game.instance?.HighlightPreviousMoveLine(true);
        MyGameData.lastMoveScore = true;
        PowerManager.instance?.DecreasePowerAmount(MyPowerType, 1);
        PowerUsedEndCallback.Raise((this, true));
        if (Entry is not { } entry) return;
        entry.currrentSelectedPower = null;
        entry.PowerUsedInLastTurn = true;
    }

    // Would draw the line locally for the owner; the server's answer draws it instead.
    private void LineClickAlternate(Line line)
    {
        var owner = MyGameData.players.Find(p => p.userID == userID);
        MyGameData.completedLines.Add(line);
        MyGameData.availableLines.Remove(line);
        line.playerID = userID;
        var theme = Board.Gameplay.GameplayScreen.instance?.gameTheme;
        line.image.Color = (theme is { usePlayerColorOnLine: true } && owner is not null ? owner.color : line.image.Color).WithAlpha(255);
        line.animateColor = Board.Gameplay.GameplayScreen.instance?.GetLineHighlightColor() ?? SKColors.White;
        line.StartAnimation();
        line.button.Interactable = false;
        line.isLineComplete = true;
        Game.instance?.StopTimer();
        Game.onConnectionMade.Raise(line);
        SoundManager.instance?.PlayEnemyLine();
        VibrationManager.VibrateShort();
    }
}
