using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

// Drawn lines and turns, and the script's and the powers' events.
public sealed partial class TutorialScreen
{
    /// <summary>The player draws <paramref name="line"/>: a tap, a swipe, or the handler a line gets back after a power.</summary>
    public void OnLineClick(Line line, bool publishMove)
    {
        // A swipe over a line while the mover aims a Block Line aims it at that line.
        if (PowerManager_Tutorial.instance?.playersPowerList is [{ currrentSelectedPower: { powerType: PowerTypes.BlockLine } }, ..] && MyGameData.isPlayerTurn)
        {
            PowerManager_Tutorial.instance.OnPowerCallBack(line);
            return;
        }
        Draw(line, scripted: false);
    }

    /// <summary>The script draws line <paramref name="lineIndex"/> for the side to move.</summary>
    public void OnLineClick(int lineIndex)
    {
        if (MyGameData.lines.Find(line => line.ID == lineIndex) is { } line) Draw(line, scripted: true);
    }

    private void Draw(Line line, bool scripted)
    {
        if (line.isLineComplete || MyGameData.currentGameMode != GameMode.Tutorial) return;
        HighlightPreviousMoveLine(false);
        line.FillLine(1);
        line.image.Color = GetLineHighlightColor();
        line.image.Neutral = false;
        line.defaultColor = line.image.Color;
        line.animateColor = lineHighlightColorAnim;
        line.StartAnimation();
        line.button.OnClick.Clear();
        line.button.Interactable = false;
        line.isLineComplete = true;
        line.playerID = MyGameData.currentTurnPlayerID;
        CheckBoxComplition(line);
        if (!MyGameData.completedLines.Contains(line)) MyGameData.completedLines.Add(line);
        MyGameData.availableLines.Remove(line);
        SoundManager.instance?.PlayEnemyLine();
        VibrationManager.VibrateShort();
        disableInput.SetActive(!scripted);
        StopHand();
        CallTutorialTasks();
        if (MyGameData.currentGameMode == GameMode.Tutorial && isTutorialStarted) NextMove();
    }

    /// <summary>Passes the turn unless the last move closed a box.</summary>
    public void NextMove()
    {
        if (!MyGameData.lastMoveScore)
        {
            MyGameData.currentPlayer++;
            if (MyGameData.currentPlayer >= MyGameData.players.Count) MyGameData.currentPlayer = 0;
        }
        MyGameData.isPlayerTurn = MyGameData.currentPlayer == 0;
        MyGameData.currentTurnPlayerID = MyGameData.players[MyGameData.currentPlayer].userID;
        onPlayerTurnUpdate.Raise();
        MyGameData.lastMoveScore = false;
        ShowTurn();
    }

    /// <summary>Offers the line to every box of the board.</summary>
    public void CheckBoxComplition(Line line)
    {
        foreach (var box in availableBoxes.ToList()) box.OnConnect(line);
    }

    /// <summary>The side to move has its panel lit.</summary>
    public void ShowTurn()
    {
        playerTurnGlow?.SetActive(MyGameData.isPlayerTurn);
        opponentTurnGlow?.SetActive(!MyGameData.isPlayerTurn);
    }

    /// <summary>Line <paramref name="lineId"/> takes taps.</summary>
    public void EnableLine(int lineId)
    {
        if (MyGameData.lines.Find(line => line.ID == lineId) is { } line) line.button.Interactable = true;
    }

    private void SuscribeToEvents()
    {
        UnsubscribeEvents();
        Line.onLineSwipe.Subscribe(OnLineSwipe);
        TutorialBase.onLineClick.Subscribe(OnLineClick);
        TutorialBase.onEnableLine.Subscribe(EnableLine);
        TutorialBase.onAnimateTextBox.Subscribe(StartTextBoxAnimation);
        TutorialBase.onLineHighlight.Subscribe(StartHandMotionAnimation_Line);
        TutorialBase.onPowerupHighlight.Subscribe(StartHandMotionAnimation_PowerButton);
        TutorialBase.onBoxHighlight.Subscribe(StartHandMotionAnimation_Box);
        TutorialBase.onPowerUpSelectionHighlight.Subscribe(StartHandMotionAnimation_PowerSelectionScreen);
        PowerBase.PowerUsedStartCallback.Subscribe(AimAtLines);
        PowerBase.PowerUsedEndCallback.Subscribe(StopAimingAtLines);
    }

    private void UnsubscribeEvents()
    {
        Line.onLineSwipe.Unsubscribe(OnLineSwipe);
        TutorialBase.onLineClick.Unsubscribe(OnLineClick);
        TutorialBase.onEnableLine.Unsubscribe(EnableLine);
        TutorialBase.onAnimateTextBox.Unsubscribe(StartTextBoxAnimation);
        TutorialBase.onLineHighlight.Unsubscribe(StartHandMotionAnimation_Line);
        TutorialBase.onPowerupHighlight.Unsubscribe(StartHandMotionAnimation_PowerButton);
        TutorialBase.onBoxHighlight.Unsubscribe(StartHandMotionAnimation_Box);
        TutorialBase.onPowerUpSelectionHighlight.Unsubscribe(StartHandMotionAnimation_PowerSelectionScreen);
        PowerBase.PowerUsedStartCallback.Unsubscribe(AimAtLines);
        PowerBase.PowerUsedEndCallback.Unsubscribe(StopAimingAtLines);
    }

    private void OnLineSwipe((Line line, bool publish) swipe)
    {
        if (MyGameData.currentGameMode == GameMode.Tutorial) OnLineClick(swipe.line, swipe.publish);
    }

    // The board's lines in the lesson mode: while a line power is aimed, every free line hands its tap to the lesson's
    // power manager; while a shuffle is selected, every line is marked for shuffling.
    private void AimAtLines((object? sender, PowerBase power) e)
    {
        if (MyGameData.currentGameMode != GameMode.Tutorial) return;
        // While a box power is aimed the boxes take the taps that the lines' touch areas would catch.
        linesInput.BlocksInput = e.power.powerType is not (PowerTypes.DestroyBox or PowerTypes.StealBox or PowerTypes.DominoEffect);
        foreach (var line in MyGameData.lines)
        {
            if (e.power.powerType == PowerTypes.ShuffleLines) line.isShuffleOn = true;
            if (e.power.powerType is not (PowerTypes.SkipTurn or PowerTypes.BlockLine) || line.isLineComplete || line.isBlockedLine) continue;
            var target = line;
            var blocking = e.power.powerType == PowerTypes.BlockLine;
            line.button.OnClick.Clear();
            line.button.OnClick.Subscribe(() =>
            {
                PowerManager_Tutorial.instance?.OnPowerCallBack(target);
                // A blocked line answers with the popup cue, as it does on a match's board.
                if (blocking) SoundManager.instance?.PlayNormalPopUpSfx();
            });
        }
    }

    private void StopAimingAtLines((PowerBase power, bool used) e)
    {
        if (MyGameData.currentGameMode != GameMode.Tutorial) return;
        linesInput.BlocksInput = true;
        foreach (var line in MyGameData.lines)
        {
            line.isShuffleOn = false;
            if (line.isLineComplete) continue;
            var target = line;
            line.button.OnClick.Clear();
            line.button.OnClick.Subscribe(() => OnLineClick(target, true));
        }
    }
}
