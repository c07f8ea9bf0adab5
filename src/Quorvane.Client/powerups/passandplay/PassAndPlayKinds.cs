using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

// The kinds of a match on one device, each with its target and its rule on the board.

public sealed class DestroyBox_Power_PassAndPlay() : PassAndPlayPower(PowerTypes.DestroyBox, "Destroy Box")
{
    public override Target Wants => Target.Box;

    public override bool Offers(Box box) => box.isBoxComplete;

    /// <summary>Reopens the box, or takes its shield; the player keeps the move.</summary>
    public override void ApplyPowerBehaviour(Box box)
    {
        LocalBoard.DisconnectFullBox(box, MyGameData.currentTurnPlayerID);
        ConsumeKeepingMove();
    }
}

public sealed class SkipTurn_Power_PassAndPlay() : PassAndPlayPower(PowerTypes.SkipTurn, "Skip Turn")
{
    /// <summary>The colour given to the line the skip draws.</summary>
    public SkiaSharp.SKColor tempColor;

    public override Target Wants => Target.Line;

    public override bool Offers(Line line) => !line.isLineComplete && (!line.isBlockedLine || line.playerID == userID);

    /// <summary>Draws the line for the owner, and the other player's turn is skipped.</summary>
    public override void ApplyPowerBehaviour(Line line)
    {
        if (line.isLineComplete) return;
        if (line.isBlockedLine && line.playerID != userID)
        {
            Log.Info($"Skip Turn: line {line.ID} is blocked by another player.");
            return;
        }
        LineClickAlternate(line);
        Game.instance?.HighlightPreviousMoveLine(true);
        if (!MyGameData.lastMoveScore)
        {
            // The use ends, its selection goes and the run is spent; the pulse is already back. With the selection
            // gone, the turn update finds nothing to cancel, so the use ends once.
            MyGameData.lastMoveScore = true;
            PowerUsedEndCallback.Raise((this, true));
            if (Entry is { } entry)
            {
                entry.currrentSelectedPower = null;
                entry.PowerUsedInLastTurn = true;
            }
        }
        ChangeTurn();
    }

    /// <summary>Draws <paramref name="line"/> for the owner.</summary>
    public void LineClickAlternate(Line line)
    {
        if (Owner is not { } owner) return;
        LocalBoard.DrawFor(line, owner);
        tempColor = line.tempColor;
        SoundManager.instance?.PlayEnemyLine();
        VibrationManager.VibrateShort();
    }
}

public sealed class StealBox_Power_PassAndPlay() : PassAndPlayPower(PowerTypes.StealBox, "Steal Box")
{
    public override Target Wants => Target.Box;

    public override bool Offers(Box box) => box.isBoxComplete && box.playerID.Length > 0 && box.playerID != userID;

    /// <summary>Takes the opponent's box, or only its shield; the turn passes.</summary>
    public override void ApplyPowerBehaviour(Box box)
    {
        if (Owner is { } owner) LocalBoard.Steal(box, owner);
        Consume();
    }
}

public sealed class BlockLine_Power_PassAndPlay() : PassAndPlayPower(PowerTypes.BlockLine, "Block Line")
{
    public override Target Wants => Target.Line;

    public override bool Offers(Line line) => !line.isLineComplete && !line.isBlockedLine;

    /// <summary>Keeps the line for the owner alone until it is drawn; the owner keeps the move.</summary>
    public override void ApplyPowerBehaviour(Line line)
    {
        if (!Offers(line) || Owner is not { } owner) return;
        LocalBoard.Block(line, owner);
        ConsumeKeepingMove();
    }
}

public sealed class ShuffleLines_Power_PassAndPlay() : PassAndPlayPower(PowerTypes.ShuffleLines, "Shuffle Lines")
{
    /// <summary>The lines that take part in the shuffle.</summary>
    public List<Line> AllLinesRef = [];

    /// <summary>The two lines being exchanged.</summary>
    public Line? ReplaceTo, ReplaceBy;

    public override Target Wants => Target.None;

    /// <summary>Exchanges the state of the movable lines in random pairs; the turn passes.</summary>
    public override void ApplyPowerBehaviour()
    {
        AllLinesRef.Clear();
        foreach (var line in MyGameData.lines)
            if (Movable(line)) AllLinesRef.Add(line);
        while (AllLinesRef.Count > 0)
        {
            ReplaceTo = AllLinesRef[^1];
            ReplaceBy = AllLinesRef[GameRandom.Shared.Next(0, Math.Max(1, AllLinesRef.Count - 1))];
            LineShuffle.Exchange(ReplaceTo, ReplaceBy);
            AllLinesRef.Remove(ReplaceTo);
            AllLinesRef.Remove(ReplaceBy);
        }
        EndUse();
        MyGameData.lastMoveScore = false;
        ChangeTurn();
    }

    private static bool Movable(Line line)
    {
        if (!line.isLineComplete) return !line.isBlockedLine;
        if (line.connectingBoxCount == 2)
            return line.connectingBox1 is { isBoxComplete: false } && line.connectingBox2 is { isBoxComplete: false };
        return (line.connectingBox1 ?? line.connectingBox2) is { isBoxComplete: false };
    }
}

public sealed class ReverseTurn_Power_PassAndPlay() : PassAndPlayPower(PowerTypes.ReverseTurn, "Reverse Turn")
{
    public override Target Wants => Target.None;

    /// <summary>Hands the move to the other player without a line.</summary>
    public override void ApplyPowerBehaviour()
    {
        EndUse();
        MyGameData.lastMoveScore = false;
        ChangeTurn();
    }
}

public sealed class BoxShield_Power_PassAndPlay() : PassAndPlayPower(PowerTypes.BoxShield, "Box Shield")
{
    public override Target Wants => Target.None;

    /// <summary>Shields every box the owner holds now; the turn passes.</summary>
    public override void ApplyPowerBehaviour()
    {
        if (Owner is { } owner)
            foreach (var box in owner.boxes.ToList()) LocalBoard.ManageShield(box, true);
        Consume();
    }
}

public sealed class DestroyLine_Power_PassAndPlay() : PassAndPlayPower(PowerTypes.none, "Destroy Line")
{
    public override Target Wants => Target.Line;

    protected override bool PulseWhileSelected => true;

    public override bool Offers(Line line) => line.isLineComplete;

    /// <summary>Undraws the line; the turn passes.</summary>
    public override void ApplyPowerBehaviour(Line line)
    {
        line.ResetLineData();
        line.button.Interactable = true;
        Consume();
    }
}
