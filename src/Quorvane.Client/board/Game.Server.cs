using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Protocol;
using SkiaSharp;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Board;

// The board as the match server tells it: a table restored after a rejoin, a Fast start, the boxes a power changed,
// and a move taken back that the server never confirmed.
public sealed partial class Game
{
    /// <summary>
    /// Makes every listed box exactly as the server has it: sides with their drawers, blocks, owner and shield. On a
    /// rejoin (<paramref name="rejoin"/>) each shield lands again in its holder's colour, so the player sees it return.
    /// </summary>
    public void ApplyServerBoxes(List<SRES_Box> entries, bool rejoin = false)
    {
        var listed = new List<(Box Box, SRES_Box Entry)>();
        foreach (var entry in entries)
        {
            if (GameDataAndEnums.FindBox(MyGameData.boxes, b => b.ID == entry.boxId) is not { } found)
            {
                Log.Warn("No box found with ID : " + entry.boxId);
                continue;
            }
            listed.Add((found, entry));
        }
        // Every box is emptied before any is filled, so a side that two boxes share is taken back only once.
        foreach (var (b, _) in listed)
        {
            b.ResetBoxData();
            foreach (var side in b.Sides) side.TakeMoves();
        }
        foreach (var (b, entry) in listed)
        {
            foreach (var (side, drawn, by, block) in ServerSides(b, entry))
            {
                if (drawn) SetLineCompleteData(side, by);
                else if (block.blockElement) side.AddBlockLinePower(block.blockUserId, PlayerColour(block.blockUserId));
            }
            if (entry.box.Length > 0) b.TakeOwner(entry.box);
            b.ManageShield(entry.isShield);
            if (rejoin && entry.isShield)
                b.PlayOnBoxAnimation(entry.box == MyGameData.userProfile.user_id ? BoxAnimationTypeNames.ShieldBoxUser : BoxAnimationTypeNames.ShieldBoxOpponent);
        }
    }

    /// <summary>A new Fast match: the board the server drew before the start.</summary>
    public void SetFastGameBoard(List<SRES_Box> board)
    {
        foreach (var p in MyGameData.players) p.boxes.Clear();
        MyGameData.boxCompleteCount = 0;
        ApplyServerBoxes(board);
    }

    /// <summary>
    /// A running match after a rejoin: the whole board, the turn of the last turn message, both scores and the last
    /// move's pulse, from the table state stored last.
    /// </summary>
    public void SetGameBoard()
    {
        var table = MyGameData.currentSocketTableStateResponse.resTableState.table;
        foreach (var p in MyGameData.players) p.boxes.Clear();
        MyGameData.boxCompleteCount = 0;
        ApplyServerBoxes(table.board, rejoin: true);
        var turn = MyGameData.currentSocketTableStateResponse.resTableState.oTurnInfo.user_turn;
        var index = MyGameData.players.FindIndex(p => p.userID == turn);
        if (index >= 0)
        {
            MyGameData.currentPlayer = index;
            MyGameData.isPlayerTurn = index == 0;
            MyGameData.currentTurnPlayerID = turn;
        }
        else Log.Warn($"Hiding update Player turn to {turn}   MyGameData.currentPlayer==>{MyGameData.currentPlayer}");
        foreach (var entry in table.scoreBoard)
            if (MyGameData.players.Find(p => p.userID == entry.player_id) is { } scored) scored.score = entry.score;
        HighlightPreviousMoveLine(false);
        if (table.lastGameMove is { boxId.Length: > 0 } last && GameDataAndEnums.FindBox(MyGameData.boxes, b => b.ID == last.boxId) is { } moved)
            HighlightPreviousLine(moved, last.move);
        else Log.Info("The table's last move is null");
    }

    /// <summary>Marks side <paramref name="side"/> of <paramref name="box"/> as the last move and starts its pulse; a side that is no side does nothing.</summary>
    public void HighlightPreviousLine(Box box, string side)
    {
        if (box.SideNamed(side) is not { isLineComplete: true } line) return;
        line.animateColor = Screen?.GetLineHighlightColor() ?? SKColors.White;
        MyGameData.completedLines.Remove(line);
        MyGameData.completedLines.Add(line);
        line.StartAnimation();
    }

    /// <summary>Takes back a line that the server did not confirm, with the box it may have completed.</summary>
    public void TakeBackLine(Line line)
    {
        foreach (var b in new[] { line.connectingBox1, line.connectingBox2 })
            b?.GiveBack(line);
        line.ResetLineData();
        line.TakeMoves();
        line.image.Neutral = false;
        foreach (var b in new[] { line.connectingBox1, line.connectingBox2 }) b?.Recount();
        Screen?.UpdateScoreData();
    }

    /// <summary>Shows <paramref name="line"/> drawn by <paramref name="playerId"/>, without any box checking it.</summary>
    public void SetLineCompleteData(Line line, string playerId)
    {
        line.FillLine(1);
        line.isLineComplete = true;
        line.isBlockedLine = false;
        line.playerID = playerId;
        if (!MyGameData.completedLines.Contains(line)) MyGameData.completedLines.Add(line);
        MyGameData.availableLines.Remove(line);
        var neutral = playerId == MatchTexts.DefaultDrawer;
        var colour = neutral ? SKColors.Black : PlayerColour(playerId) ?? line.image.Color.WithAlpha(255);
        if (Screen?.gameTheme is { usePlayerColorOnLine: false } && !neutral) colour = line.image.Color.WithAlpha(255);
        line.image.Color = colour.WithAlpha(255);
        line.defaultColor = line.image.Color;
        line.image.Neutral = neutral;
        line.button.Interactable = false;
        foreach (var b in new[] { line.connectingBox1, line.connectingBox2 }) b?.MarkDrawn(line);
    }

    private static SKColor? PlayerColour(string playerId) => MyGameData.players.Find(p => p.userID == playerId)?.color;

    private static IEnumerable<(Line Side, bool Drawn, string By, LineBlockElement Block)> ServerSides(Box b, SRES_Box e)
    {
        yield return (b.top, e.top, e.topUserId, e.topBlock);
        yield return (b.right, e.right, e.rightUserId, e.rightBlock);
        yield return (b.bottom, e.bottom, e.bottomUserId, e.bottomBlock);
        yield return (b.left, e.left, e.leftUserId, e.leftBlock);
    }
}
