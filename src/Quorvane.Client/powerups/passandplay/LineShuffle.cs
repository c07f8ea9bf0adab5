using Quorvane.Client.Board;
using Quorvane.Client.Core;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>The exchange of two lines' state by the shuffle: drawn or not, owner, block, colours and fill.</summary>
public static class LineShuffle
{
    /// <summary>A line's state, taken while two lines trade theirs.</summary>
    public readonly record struct LineState(bool isLineComplete, bool isBlockedLine, string playerID, SKColor defaultColor, SKColor animateColor,
        SKColor tempColor, float fill)
    {
        /// <summary>The state <paramref name="line"/> shows now.</summary>
        public static LineState Of(Line line) =>
            new(line.isLineComplete, line.isBlockedLine, line.playerID, line.defaultColor, line.animateColor, line.tempColor, line.image.FillAmount);
    }

    /// <summary>Line <paramref name="to"/> takes the state of <paramref name="by"/>, and <paramref name="by"/> the old state of <paramref name="to"/>.</summary>
    public static void Exchange(Line to, Line by)
    {
        if (to == by) return;
        var (was, other) = (LineState.Of(to), LineState.Of(by));
        SetLineData(to, other);
        SetLineData(by, was);
    }

    /// <summary>The line takes a state and settles: an undrawn line returns to the open lines, a drawn one counts on its boxes.</summary>
    public static void SetLineData(Line line, LineState state)
    {
        var wasDrawn = line.isLineComplete;
        line.StopAnimation();
        if (!state.isLineComplete)
        {
            if (wasDrawn || line.isBlockedLine) line.ResetLineData();
            else line.ShowOpen();
            line.button.Interactable = true;
            if (state.isBlockedLine) line.AddBlockLinePower(state.playerID, LocalBoard.PlayerOf(state.playerID)?.Player.color);
            foreach (var box in Boxes(line)) box.Recount();
            return;
        }
        line.isBlockedLine = false;
        line.playerID = state.playerID;
        line.defaultColor = state.defaultColor;
        line.animateColor = state.animateColor;
        line.tempColor = state.tempColor;
        line.FillLine(state.fill);
        line.image.Color = state.tempColor;
        line.image.Neutral = false;
        line.button.Interactable = false;
        line.isLineComplete = true;
        MyGameData.availableLines.Remove(line);
        if (wasDrawn || MyGameData.completedLines.Contains(line)) return;
        MyGameData.completedLines.Add(line);
        line.isShuffleOn = true;
        Game.onConnectionMade.Raise(line);
        line.isShuffleOn = false;
    }

    private static IEnumerable<Box> Boxes(Line line)
    {
        if (line.connectingBox1 is { } first) yield return first;
        if (line.connectingBox2 is { } second) yield return second;
    }
}
