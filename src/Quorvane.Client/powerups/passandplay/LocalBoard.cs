using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>
/// What the powers of a match on one device do to the board, through the board's own operations: drawing a line
/// for a player without moving the turn, reopening, shielding, stealing and filling boxes, blocking a line.
/// </summary>
public static class LocalBoard
{
    /// <summary>The player whose id is <paramref name="userId"/>, with his position, or null.</summary>
    public static (PlayerData Player, int Index)? PlayerOf(string userId)
    {
        var index = MyGameData.players.FindIndex(p => p.userID == userId);
        return index < 0 ? null : (MyGameData.players[index], index);
    }

    /// <summary>Draws <paramref name="line"/> for the player; the boxes it closes are his. The turn does not move.</summary>
    public static void DrawFor(Line line, PlayerData owner)
    {
        var theme = GameplayScreen.instance?.gameTheme;
        Game.instance?.HighlightPreviousMoveLine(false);
        line.FillLine(1);
        if (!MyGameData.completedLines.Contains(line)) MyGameData.completedLines.Add(line);
        MyGameData.availableLines.Remove(line);
        line.playerID = owner.userID;
        line.tempColor = (theme is null || theme.usePlayerColorOnLine ? owner.color : line.image.Color).WithAlpha(255);
        line.image.Color = line.tempColor;
        line.defaultColor = line.tempColor;
        line.image.Neutral = false;
        line.animateColor = GameplayScreen.instance?.GetLineHighlightColor() ?? SKColors.White;
        line.StartAnimation();
        line.button.Interactable = false;
        line.isLineComplete = true;
        line.isBlockedLine = false;
        GameplayScreen.instance?.StopTimer();
        Game.onConnectionMade.Raise(line);
    }

    /// <summary>Shows or takes away a box's shield.</summary>
    public static void ManageShield(Box box, bool on) => box.ManageShield(on);

    /// <summary>Reopens a completed box for the player to move; see <see cref="Box.DisconnectFullBox"/>.</summary>
    public static void DisconnectFullBox(Box box, string moverId) => box.DisconnectFullBox(moverId);

    /// <summary>Gives one of the opponent's boxes to <paramref name="thief"/>; a shielded one only loses its shield.</summary>
    public static void Steal(Box box, PlayerData thief)
    {
        if (box.isShieldOn)
        {
            ManageShield(box, false);
            return;
        }
        if (PlayerOf(box.playerID) is { } victim) Game.instance?.UnUpdatePlayerScore(victim.Index);
        box.GiveBack(box.top);
        box.TakeOwner(thief.userID);
        if (PlayerOf(thief.userID) is { } taker) Game.instance?.UpdatePlayerScore(taker.Index);
        box.Node.PunchScale(new System.Numerics.Vector2(0.2f), 0.35f);
    }

    /// <summary>Keeps an open line for <paramref name="blocker"/> alone until it is drawn.</summary>
    public static void Block(Line line, PlayerData blocker) => line.AddBlockLinePower(blocker.userID, blocker.color);

    /// <summary>Draws every undrawn side of a box for the owner; the board completes and awards it.</summary>
    public static void ConnectFullBox(Box box, PlayerData owner)
    {
        foreach (var side in box.Sides)
            if (!side.isLineComplete) DrawFor(side, owner);
    }

}
