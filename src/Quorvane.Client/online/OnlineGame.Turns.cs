using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

public sealed partial class OnlineGame
{
    private static GameplayScreen? Gameplay => GameplayScreen.instance;

    /// <summary>"resTurnTimer": the player it names moves now, for the time it gives.</summary>
    public void OnTurnTimer()
    {
        var timer = MyGameData.currentSocketTurnTimerResponse.resTurnTimer;
        var index = MyGameData.players.FindIndex(p => p.userID == timer.user_id);
        if (index < 0)
        {
            Log.Warn("A turn for a player who is not in the match was ignored.");
            return;
        }
        TakeBackUnconfirmedMove();
        player = MyGameData.players[index];
        MyGameData.currentPlayer = index;
        MyGameData.isPlayerTurn = index == 0;
        MyGameData.currentTurnPlayerID = player.userID;
        // A power still aimed is put down before the turn shows, which takes every glow away.
        Powerups.PowerManager.instance?.OnTurnUpdate();
        UpdateTurn?.Invoke();
        Game.instance?.StartTimer(timer.ttl / 1000f);
    }

    /// <summary>The local player drew <paramref name="line"/>: it goes to the server as a box and a side, and the board waits.</summary>
    public void OnLineClicked(Line line)
    {
        if (MyGameData.currentGameMode != GameMode.Online || MyGameData.currentPlayer != 0) return;
        var (box, side) = WireName(line);
        if (box is null) return;
        (lineBox, lineMove) = (box, side);
        unconfirmed = line;
        Log.Info("Emitted - " + box.Node.Name + " - " + side);
        Emit_ReqMove(box.ID, side);
        Gameplay?.BlockInput(true);
    }

    /// <summary>A line on the wire: its first box with "bottom" or "right", or on the top and left border its second box with "top" or "left".</summary>
    public static (Box? Box, string Side) WireName(Line line)
    {
        if (line.connectingBox1 is { } first) return (first, first.bottom == line ? MatchTexts.Bottom : MatchTexts.Right);
        if (line.connectingBox2 is { } second) return (second, second.top == line ? MatchTexts.Top : MatchTexts.Left);
        return (null, "");
    }

    /// <summary>"resValidMove": the scores, and the move drawn for the player to move.</summary>
    public void OnValidMove()
    {
        var move = MyGameData.currentSocketValidMoveResponse.resValidMove;
        TakeScores(move.scoreBoard);
        UpdateBoard(move.lastMove);
    }

    /// <summary>Draws the server's move; the mover's own line is already drawn and stays as it is.</summary>
    public void UpdateBoard(SRES_MoveData lastMove)
    {
        moveData = lastMove;
        localBox = GameDataAndEnums.FindBox(MyGameData.boxes, b => b.ID == lastMove.boxId);
        localLine = localBox is null ? null : Side(localBox, lastMove.move);
        if (localLine is null)
        {
            Log.Warn("A move on a line that is not on this board was ignored.");
            Gameplay?.UpdateScoreData();
            return;
        }
        if (localLine == unconfirmed) unconfirmed = null;
        Game.instance?.OnLineClick(localLine, true);
        Gameplay?.UpdateScoreData();
    }

    /// <summary>"resTurnMissed": the mark of a missed turn, and its sound.</summary>
    public void OnTurnMissed()
    {
        TakeBackUnconfirmedMove();
        UpdateMissedTurn?.Invoke();
        SoundManager.instance?.PlayMissedSound();
    }

    /// <summary>"resInactiveOpponent": the notice with its countdown, and the match held.</summary>
    public void OnInactiveOpponent()
    {
        var inactive = MyGameData.currentSocketInactiveOpponent.resInactiveOpponent;
        var seconds = Math.Max(0, inactive.ttl) / 1000;
        if (Gameplay is { } screen && screen.canvas.Enabled) screen.ShowInactiveUI(inactive.message1, inactive.message2, seconds);
        else Matchmaking?.ShowInactiveUI(inactive.message1, inactive.message2, seconds);
        Gameplay?.PauseTimer();
    }

    /// <summary>"resActiveOpponent": the notice goes; the clock waits for the next turn.</summary>
    public void OnActiveOpponent()
    {
        if (Gameplay is { } screen)
        {
            screen.isGamePaused = false;
            if (screen.canvas.Enabled) screen.HideInactiveUI();
            else Matchmaking?.HideInactiveUI();
        }
        else Matchmaking?.HideInactiveUI();
    }

    /// <summary>"onMessageReceive": the opponent's phrase or emoji.</summary>
    public void OnChatMessageRecieve()
    {
        var chat = MyGameData.currentChatResponse.onMessageReceive.data;
        Gameplay?.gameTheme?.RecieveMessage(chat.msgId, chat.isEmoji);
    }

    /// <summary>Returns <paramref name="s"/> as it is.</summary>
    public string AddColor(PlayerData player, string s) => s;

    // The line sent and not yet confirmed. The server refuses a move, or gets it too late, without a word; the next
    // turn or miss then takes the line back so that colours and owners stay the server's.
    private Line? unconfirmed;

    private void TakeBackUnconfirmedMove()
    {
        if (unconfirmed is not { } line) return;
        unconfirmed = null;
        if (!line.isLineComplete) return;
        Game.instance?.TakeBackLine(line);
    }

    private static void TakeScores(List<SRES_Score> scores)
    {
        var players = MyGameData.players;
        foreach (var entry in scores)
        {
            if (players.Count > 0 && entry.player_id == players[0].userID) players[0].score = entry.score;
            else if (players.Count > 1) players[1].score = entry.score;
        }
    }

    private static Line? Side(Box box, string side) => side switch
    {
        MatchTexts.Top => box.top,
        MatchTexts.Right => box.right,
        MatchTexts.Bottom => box.bottom,
        MatchTexts.Left => box.left,
        _ => null,
    };

    private void ForwardPlayers() => Gameplay?.SetPlayersData();

    private void ForwardFastBoard() => Gameplay?.SetFastModeBoardGameData();

    private void ForwardReconnected() => Gameplay?.SetReconnectedGameData();

    private void ForwardTurn() => Gameplay?.UpdatePlayerTurn();

    // A missed turn also closes the local player's swap picker, which a turn that has gone can no longer use.
    private void ForwardMissedTurn()
    {
        Gameplay?.UpdateMissedTurn();
        Powerups.PowerSelection_Screen.instance?.ManagePowerInventoryGameplay(false, 0);
    }

    private void ForwardScore() => Gameplay?.UpdateScoreData();
}
