using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

// The box and turn kinds of the lesson board.

/// <summary>Destroys a finished box; the mover keeps the turn.</summary>
public sealed class DestroyBox_Power_Tutorial() : TutorialPowerBase(PowerTypes.DestroyBox, "Destroy Box")
{
    /// <inheritdoc />
    public override void ApplyPowerBehaviour(TutorialBox box)
    {
        if (!TurnCheck()) return;
        box.DisconnectFullBox();
        Close();
        Screen?.CallTutorialTasks();
    }
}

/// <summary>Takes one of the other player's boxes; the turn passes.</summary>
public sealed class StealBox_Power_Tutorial() : TutorialPowerBase(PowerTypes.StealBox, "Steal Box")
{
    /// <inheritdoc />
    public override void ApplyPowerBehaviour(TutorialBox box)
    {
        if (!TurnCheck()) return;
        box.ChangeBoxOwner(Owner?.userID ?? userID);
        Close();
        Screen?.CallTutorialTasks();
        ChangeTurn();
    }
}

/// <summary>Shields every box of its owner at once; the turn passes.</summary>
public sealed class BoxShield_Power_Tutorial() : TutorialPowerBase(PowerTypes.BoxShield, "Box Shield")
{
    protected override bool AppliesAtOnce => true;

    protected override bool KeepsPulse => true;

    /// <inheritdoc />
    public override void ApplyPowerBehaviour()
    {
        foreach (var box in Owner?.tutorialBoxes.ToList() ?? []) box.ManageShield(true);
        Close();
        ChangeTurn();
    }
}

/// <summary>Hands the move to the other player without a line.</summary>
public sealed class ReverseTurn_Power_Tutorial() : TutorialPowerBase(PowerTypes.ReverseTurn, "Reverse Turn")
{
    protected override bool AppliesAtOnce => true;

    /// <inheritdoc />
    public override void ApplyPowerBehaviour()
    {
        if (!TurnCheck()) return;
        Close();
        ChangeTurn();
    }
}

/// <summary>Locks a free line for the player to move; the turn passes.</summary>
public sealed class BlockLine_Power_Tutorial() : TutorialPowerBase(PowerTypes.BlockLine, "Block Line")
{
    /// <inheritdoc />
    public override void ApplyPowerBehaviour(Line line)
    {
        PowerUsedEndCallback.Raise((this, true));
        var blocker = MyGameData.players.Find(p => p.userID == MyGameData.currentTurnPlayerID);
        line.AddBlockLinePower(MyGameData.currentTurnPlayerID, null);
        line.image.Color = (blocker?.color ?? SkiaSharp.SKColors.White).WithAlpha(90);
        line.defaultColor = line.image.Color;
        Screen?.HighlightPreviousMoveLine(true);
        Spend();
        Screen?.CallTutorialTasks();
        ChangeTurn();
    }
}

/// <summary>Draws a line for its owner, who keeps the move: the other player's turn is skipped.</summary>
public sealed class SkipTurnPower_Tutorial() : TutorialPowerBase(PowerTypes.SkipTurn, "Skip Turn")
{
    public SkiaSharp.SKColor tempColor;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        userID = "0";
    }

    /// <inheritdoc />
    public override void ApplyPowerBehaviour(Line line)
    {
        if (line.isLineComplete) return;
        if (line.isBlockedLine && line.playerID != Owner?.userID)
        {
            Engine.Log.Info($"Skip on a line blocked by {line.playerID}, not {Owner?.userID}");
            return;
        }
        LineClickAlternate(line);
        Screen?.HighlightPreviousMoveLine(true);
        if (!MyGameData.lastMoveScore)
        {
            MyGameData.lastMoveScore = true;
            PowerUsedEndCallback.Raise((this, true));
            Spend();
        }
        ChangeTurn();
    }

    /// <summary>Draws <paramref name="line"/> for the power's owner.</summary>
    public void LineClickAlternate(Line line)
    {
        Screen?.HighlightPreviousMoveLine(false);
        if (!MyGameData.completedLines.Contains(line)) MyGameData.completedLines.Add(line);
        MyGameData.availableLines.Remove(line);
        line.playerID = Owner?.userID ?? userID;
        tempColor = (Owner?.color ?? SkiaSharp.SKColors.White).WithAlpha(255);
        line.FillLine(1);
        line.image.Color = tempColor;
        line.image.Neutral = false;
        line.defaultColor = tempColor;
        line.animateColor = Screen?.lineHighlightColorAnim ?? SkiaSharp.SKColors.White;
        line.StartAnimation();
        line.button.OnClick.Clear();
        line.button.Interactable = false;
        line.isLineComplete = true;
        Screen?.CheckBoxComplition(line);
        Screen?.CallTutorialTasks();
        SoundManager.instance?.PlayEnemyLine();
        VibrationManager.VibrateShort();
    }
}

/// <summary>From one of its owner's boxes, every open box to the right or below falls to the owner, up to the other player's box or the edge.</summary>
public sealed class DominoEffect_Power_Tutorial() : TutorialPowerBase(PowerTypes.DominoEffect, "Domino Effect")
{
    public int effectDirection;
    public List<TutorialBox> openBoxsList = [];

    /// <inheritdoc />
    public override void ApplyPowerBehaviour(TutorialBox box)
    {
        openBoxsList.Clear();
        effectDirection = dominoDirectionValue;
        var owner = Owner;
        for (var next = Next(box); next is not null; next = Next(next))
        {
            if ((next.isBoxComplete && next.playerID != owner?.userID) || openBoxsList.Contains(next)) break;
            openBoxsList.Add(next);
        }
        foreach (var run in openBoxsList) run.ConnectFullBox(owner?.userID ?? userID);
        Close();
        MyGameData.lastMoveScore = false;
        ChangeTurn();
        Screen?.CallTutorialTasks();
    }

    private TutorialBox? Next(TutorialBox from) => effectDirection switch
    {
        > 0 => from.box_right,
        < 0 => from.box_lower,
        _ => null,
    };
}
