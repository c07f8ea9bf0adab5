using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Tutorials;

// The two kinds that change the board or the bar as a whole.

/// <summary>Free lines and drawn lines that close no box change places in random pairs; the turn passes.</summary>
public sealed class ShuffleLine_Power_Tutorial() : TutorialPowerBase(PowerTypes.ShuffleLines, "Shuffle Lines")
{
    public List<Line> AllLinesRef = [];
    public Line? ReplaceTo, ReplaceBy;

    protected override bool AppliesAtOnce => true;

    /// <inheritdoc />
    public override void ApplyPowerBehaviour()
    {
        AllLinesRef.Clear();
        AllLinesRef.AddRange(MyGameData.lines.Where(Eligible).OrderBy(line => line.ID));
        while (AllLinesRef.Count > 0)
        {
            var k = AllLinesRef.Count - 1;
            var r = k == 0 ? 0 : GameRandom.Shared.Next(0, k);
            ReplaceTo = AllLinesRef[k];
            ReplaceBy = AllLinesRef[r];
            var scratch = LineState.Of(ReplaceTo);
            LineState.Of(ReplaceBy).ApplyTo(ReplaceTo);
            scratch.ApplyTo(ReplaceBy);
            AllLinesRef.Remove(ReplaceTo);
            AllLinesRef.Remove(ReplaceBy);
        }
        PowerUsedEndCallback.Raise((this, true));
        Spend();
        Screen?.CallTutorialTasks();
        Screen?.HighlightPreviousMoveLine(true);
        MyGameData.lastMoveScore = false;
        ChangeTurn();
    }

    // A drawn line moves while it closes no box; a free line while it is not blocked.
    private static bool Eligible(Line line)
    {
        if (!line.isLineComplete) return !line.isBlockedLine;
        if (line.connectingBoxCount >= 2) return line.tutConnectingBox1 is { isBoxComplete: false } && line.tutConnectingBox2 is { isBoxComplete: false };
        return line.tutConnectingBox1 is { isBoxComplete: false } || line.tutConnectingBox2 is { isBoxComplete: false };
    }

    /// <summary>What moves with a shuffled line: drawn, owner, blocked, its colours and its fill.</summary>
    private readonly record struct LineState(bool Drawn, string Owner, bool Blocked, SKColor Default, SKColor Animate, SKColor Temp, SKColor Fill)
    {
        public static LineState Of(Line line) =>
            new(line.isLineComplete, line.playerID, line.isBlockedLine, line.defaultColor, line.animateColor, line.tempColor, line.image.Color);

        // The board stays consistent: a line that becomes free is taken back in its boxes, one that becomes drawn is
        // counted in them, and a box closed that way goes to the player to move.
        public void ApplyTo(Line line)
        {
            var was = line.isLineComplete;
            if (was && !Drawn) line.ResetLineData();
            line.playerID = Owner;
            line.isBlockedLine = Blocked;
            line.defaultColor = Default;
            line.animateColor = Animate;
            line.tempColor = Temp;
            line.image.Color = Fill;
            if (Blocked) line.AddBlockLinePower(Owner, Fill);
            if (!Drawn || was) return;
            line.FillLine(1);
            line.image.Neutral = false;
            line.image.Color = Fill;
            line.isLineComplete = true;
            line.button.OnClick.Clear();
            line.button.Interactable = false;
            MyGameData.availableLines.Remove(line);
            if (!MyGameData.completedLines.Contains(line)) MyGameData.completedLines.Add(line);
            TutorialScreen.onConnectionMade.Raise(line);
        }
    }
}

/// <summary>Gives up another power of the bar and takes one from the stock in its place; the turn passes.</summary>
public sealed class SwapPowerup_Power_Tutorial() : TutorialPowerBase(PowerTypes.SwapPower, "Swap Power")
{
    public List<PowerGameplayButton_Tutorial> powerGameplayButtons = [];

    /// <inheritdoc />
    public override void InitializePower(Powerups.PlayerPowerWrapper wrapper, bool status)
    {
        base.InitializePower(wrapper, status);
        powerGameplayButtons = Screen?.powerButtonRectList.Where(b => !b.isConsumed && b.powerIndex != slotIndex).ToList() ?? [];
        if (powerGameplayButtons.Count == 0)
        {
            ApplyPowerBehaviour();
            return;
        }
        foreach (var button in powerGameplayButtons)
        {
            var index = button.powerIndex;
            button.powerSelectionButton.OnClick.Clear();
            button.powerSelectionButton.OnClick.Subscribe(() => AddUnequipFunctionality(index));
        }
    }

    /// <summary>The picked slot is given up, and the stock opens.</summary>
    public void AddUnequipFunctionality(int powerIndex)
    {
        SoundManager.instance?.PlayButtonClick();
        Manager?.ResetPowerInEquippedList(powerIndex, playerIndex);
        Screen?.ManagePowerInventoryGameplay(true);
    }

    /// <inheritdoc />
    public override void ApplyPowerBehaviour()
    {
        PowerUsedEndCallback.Raise((this, true));
        Screen?.HighlightPreviousMoveLine(false);
        Spend();
        Screen?.CallTutorialTasks();
        ChangeTurn();
    }
}
