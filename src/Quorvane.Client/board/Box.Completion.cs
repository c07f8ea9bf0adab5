/*
 * Counts a box's drawn sides and, on the fourth, settles who owns it. OnConnect leads here once
 * for each side that matches the line, after that side's flag is set. Closing takes the box off
 * the available list, gives it to its owner, and then either updates the score directly or starts
 * the claim flight.
 */
using Quorvane.Client.Core;
using SkiaSharp;

namespace Quorvane.Client.Board;

public sealed partial class Box
{
    /// <inheritdoc />
    public override void CheckBoxComplete(Line line)
    {
        // Both counts follow from the sides still in the list: with one left, three are complete
        // and the method returns below.
        availableLines.Remove(line);
        completedLines = 4 - availableLines.Count;
        remainingLines = availableLines.Count;
        if (completedLines != 4) return;
        isBoxComplete = true;
        accessableNeighbours.Clear();
        MyGameData.availableBoxes.Remove(this);
        MyGameData.boxCompleteCount++;

        var blocked = IsAnyLineBlocked();
        // A blocked side decides first, giving the box to its blocker whoever drew the last line.
        // Next, a shuffled line gives it to the player whose turn it is; otherwise it goes to the
        // player who drew the line.
        var ownerId = blocked ? LineBlockedUserId() ?? "" : line.isShuffleOn ? MyGameData.currentTurnPlayerID : line.playerID;
        playerID = ownerId;
        var ownerIndex = MyGameData.players.FindIndex(p => p.userID == ownerId);
        var owner = ownerIndex >= 0 ? MyGameData.players[ownerIndex] : null;
        owner?.boxes.Add(this);

        if (blocked || line.isShuffleOn)
        {
            // No flight runs in this case, so the score display is updated directly.
            ShowOwnership(owner, ownerIndex);
            if (ownerIndex >= 0) Game.instance?.UpdatePlayerScore(ownerIndex);
            MyGameData.lastMoveScore = false;
        }
        else
        {
            if (MyGameData.currentGameMode != GameMode.Online && owner is not null) owner.score++;
            MyGameData.lastMoveScore = true;
            ShowOwnership(owner, ownerIndex);
            if (!themeBox) AnimateBox(ownerIndex != 0);
        }
        if (!MyGameData.isGameCompleted) SoundManager.instance?.PlayBoxSound();
        VibrationManager.VibrateError();
    }

    /// <summary>
    /// A themed box keeps the owner's full colour, others are dimmed: a red of 200 becomes 148. An
    /// index below zero shows neither mark.
    /// </summary>
    private void ShowOwnership(PlayerData? owner, int ownerIndex)
    {
        var colour = owner?.color ?? SKColors.White;
        if (themeBox)
        {
            tempColor = colour.WithAlpha(255);
            themeBoxImage?.Node.SetActive(true);
        }
        else tempColor = Dim(colour);
        boxImage.Color = tempColor;
        ShowMark(ownerIndex < 0 ? null : ownerIndex == 0);
    }

    /// <summary>An owned box's colour: the owner's with red, green and blue divided by 1.35, opaque.</summary>
    public static SKColor Dim(SKColor color) =>
        new((byte)(color.Red / 1.35f), (byte)(color.Green / 1.35f), (byte)(color.Blue / 1.35f), 255);
}
