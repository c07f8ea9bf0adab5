using Quorvane.Client.Core;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Client.Board;

public sealed partial class Game
{
    /// <summary>Draws <paramref name="line"/> for the player to move; every outcome is settled before it returns.</summary>
    public void OnLineClick(Line line, bool publishMove)
    {
        var theme = Screen?.gameTheme;
        theme?.turnMissingWarningGlow?.SetActive(false);
        if (line.isLineComplete || MyGameData.currentGameMode == GameMode.Tutorial) return;
        var mover = Mover();
        if (line.isBlockedLine && line.playerID != mover?.userID)
        {
            Log.Info("Line Player ID : " + line.playerID + " != " + mover?.userID);
            return;
        }
        line.FillLine(1);
        HighlightPreviousMoveLine(false);
        if (!MyGameData.completedLines.Contains(line)) MyGameData.completedLines.Add(line);
        MyGameData.availableLines.Remove(line);

        line.playerID = mover?.userID ?? "";
        var moverColor = mover?.color ?? SKColors.White;
        Log.Info($"Setting Line Color to==>{moverColor}");
        if (theme is null || theme.usePlayerColorOnLine) tempColor = moverColor.WithAlpha(255);
        else
        {
            Log.Info($"OnLineClick : {line.Node.Name} => DO white color");
            tempColor = line.image.Color.WithAlpha(255);
        }
        line.image.Color = tempColor;
        line.defaultColor = tempColor;
        line.image.Neutral = false;

        line.animateColor = Screen?.GetLineHighlightColor() ?? SKColors.White;
        line.StartAnimation();
        line.button.Interactable = false;
        line.isLineComplete = true;
        line.isBlockedLine = false;
        Screen?.StopTimer();

        onConnectionMade.Raise(line);
        if (publishMove) onConnectionMadeOnlineMove.Raise(line);
        SoundManager.instance?.PlayEnemyLine();
        VibrationManager.VibrateShort();
        if (MyGameData.currentGameMode != GameMode.Online) NextMove();
    }

    /// <summary>Adds a point to the player at <paramref name="index"/> (offline) and shows the scores.</summary>
    public void UpdatePlayerScore(int index)
    {
        if (MyGameData.currentGameMode != GameMode.Online) MyGameData.players[index].score++;
        Log.Info("Player Score Updated");
        Screen?.UpdateScoreData();
    }

    /// <summary>Takes a point from the player at <paramref name="index"/> (offline) and shows the scores.</summary>
    public void UnUpdatePlayerScore(int index)
    {
        if (MyGameData.currentGameMode != GameMode.Online) MyGameData.players[index].score--;
        Screen?.UpdateScoreData();
    }

    /// <summary>The end of a claim flight: the shown scores step towards the true ones.</summary>
    public void UpdatePlayerScoreAfterBoxAnimation(int index) => Screen?.UpdateScoreDataAfterAnimation();

    /// <summary>Starts or stops the pulse of the previous move.</summary>
    public void HighlightPreviousMoveLine(bool animationState)
    {
        Log.Info("HighlightPreviousMoveLine()");
        if (MyGameData.completedLines.Count == 0) return;
        var last = MyGameData.completedLines[^1];
        if (animationState) last.StartAnimation();
        else last.StopAnimation();
    }
}
