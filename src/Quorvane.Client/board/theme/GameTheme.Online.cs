using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Board.Theme;

// What an online match adds to the display: the server's board, the inactive-opponent notice and quick chat.
public abstract partial class GameTheme
{
    public Node? inactiveOpponentObject;
    public Label? inactiveOpponentMessageText, inactiveOpponentTimerMessageText;

    /// <summary>The tile icon of a power type.</summary>
    public static Icon PowerIcon(PowerTypes type) => (Icon)((int)type - 1);

    /// <summary>A new match whose board the server drew before the start: the drawn lines and the scores.</summary>
    public virtual void SetFastModeGameData()
    {
        var table = MyGameData.currentSocketTableStateResponse.resTableState.table;
        Game.instance?.SetFastGameBoard(table.board);
        ShowScores(table.scoreBoard);
    }

    /// <summary>The match after a rejoin: names, scores, colours, then the whole board.</summary>
    public virtual void SetReconnectedGameData()
    {
        var players = MyGameData.players;
        var table = MyGameData.currentSocketTableStateResponse.resTableState.table;
        if (players.Count < 2)
        {
            Log.Error("CUSTOM ERROR: MyGameData.players.Count is < 1  " + players.Count);
            foreach (var participant in table.aParticipant)
                if (players.Count == 0 || participant.user_id != players[0].userID)
                    Game.instance?.AddPlayer(participant.user_id, participant.user_name, PlayerType.Player);
            if (players.Count < 2) return;
        }
        AssignPlayerColors();
        playerNameTextComp.Text = players[0].name;
        opponentNameTextComp.Text = players[1].name;
        TakePlayerColors();
        Game.instance?.SetGameBoard();
        ShowScores(table.scoreBoard);
        WaitForReconnectionHide();
        turnMissingWarningGlow?.SetActive(false);
        if (table.state == "declared") OnlineGame.RaiseWinner();
        SetPlayerImageAndTurn();
        UpdatePlayerTurn();
    }

    /// <summary>The names and pictures of a match whose players are known before they sit down, as in a tournament round.</summary>
    public void ShowWaitingPlayers(string player, string opponent)
    {
        playerNameTextComp.Text = player;
        opponentNameTextComp.Text = opponent;
        SetPlayerImageAndTurn();
    }

    private void ShowScores(List<SRES_Score> scores)
    {
        var players = MyGameData.players;
        if (players.Count < 2) return;
        foreach (var entry in scores)
        {
            var index = entry.player_id == players[0].userID ? 0 : entry.player_id == players[1].userID ? 1 : -1;
            if (index < 0) continue;
            players[index].score = entry.score;
            (index == 0 ? playerScoreTextComp : opponentScoreTextComp).Text = TwoDigits(entry.score);
        }
    }

    /// <summary>Shows the reconnection overlay while the last table lists both players.</summary>
    public void WaitForReconnectionShow()
    {
        if (waitForReconnectionObject is null || MyGameData.currentSocketTableStateResponse.resTableState.table.aParticipant.Count < 2) return;
        if (waitForReconnectionGameCanvas is not null) waitForReconnectionGameCanvas.Enabled = true;
        waitForReconnectionObject.SetActive(true);
    }
}
