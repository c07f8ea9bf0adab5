using Quorvane.Client.Core;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Client.Board;

public sealed partial class Game
{
    // Neutral lines drawn before a Fast match. A box is chosen only while it and its open neighbours have at
    // most one drawn side between them, so no box is ever left with three.
    private void FastPreFill(int rows, int cols)
    {
        var limit = LinesConfig * (MyGameData.lines.Count / 4) / 100;
        Log.Info("Fast Mode");
        Log.Info("Generate Random Board fill lines");
        Log.Info($"LinesLimit : {limit}");
        var chosen = new List<Line>();
        var random = GameRandom.Shared;
        while (chosen.Count < limit)
        {
            var candidate = MyGameData.boxes![random.Next(0, rows), random.Next(0, cols)];
            var around = 0;
            foreach (var neighbour in candidate.accessableNeighbours) around += neighbour.completedLines;
            if (around >= MaxLinesCount || candidate.availableLines.Count <= MaxLinesCount) continue;
            Line pick;
            do pick = candidate.availableLines[random.Next(0, candidate.availableLines.Count)];
            while (chosen.Contains(pick));
            chosen.Add(pick);
            OnLineClickAlternate(pick);
        }
    }

    /// <summary>Draws a neutral line: black, owned by nobody, silent, and the turn stays.</summary>
    public void OnLineClickAlternate(Line neutral)
    {
        if (neutral.isLineComplete) return;
        neutral.FillLine(1);
        if (MyGameData.completedLines.Count > 0) MyGameData.completedLines[^1].StopAnimation();
        MyGameData.completedLines.Add(neutral);
        MyGameData.availableLines.Remove(neutral);
        tempColor = SKColors.Black;
        neutral.defaultColor = tempColor;
        neutral.image.Color = tempColor;
        neutral.image.Neutral = true;
        neutral.button.Interactable = false;
        neutral.isLineComplete = true;
        onConnectionMade.Raise(neutral);
    }
}
