using System.Collections;
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Tutorials;

// Presets, the box powers' targets and effects, and the target pulse.
public sealed partial class TutorialBox
{
    /// <summary>Presets the box as closed by the side to move.</summary>
    public void BoxSetup()
    {
        Paint((Screen?.GetLineHighlightColor() ?? SKColors.White).WithAlpha(255));
        themeBoxImage?.Node.SetActive(true);
        isTopLineComplete = isBottomLineComplete = isLeftLineComplete = isRightLineComplete = true;
        foreach (var side in new[] { top, left, right, bottom }) RemoveListeners(side);
        isBoxComplete = true;
        completedLines = 4;
        remainingLines = 0;
        foreach (var line in availableLines)
        {
            foreach (var other in new[] { line.tutConnectingBox1, line.tutConnectingBox2 })
            {
                if (other is null || other.isBoxComplete) continue;
                other.completedLines++;
                other.remainingLines--;
                RemoveLine(line, other);
            }
            if (!MyGameData.completedLines.Contains(line)) MyGameData.completedLines.Add(line);
            line.defaultColor = Screen?.GetLineHighlightColor() ?? SKColors.White;
            line.image.Color = line.defaultColor;
            line.image.Neutral = false;
            line.isLineComplete = true;
            line.animateColor = Screen?.lineHighlightColorAnim ?? SKColors.White;
        }
        playerID = MyGameData.currentTurnPlayerID;
        var index = MyGameData.players.FindIndex(p => p.userID == playerID);
        if (index >= 0)
        {
            MyGameData.players[index].tutorialBoxes.Add(this);
            Screen?.UpdatePlayerScore(index);
        }
        ShowOwner();
        availableLines.Clear();
    }

    /// <summary>Shows a preset side drawn and makes it inert.</summary>
    public void RemoveListeners(Line line)
    {
        line.FillLine(1);
        line.image.Color = line.defaultColor.WithAlpha(255);
        line.button.OnClick.Clear();
        MyGameData.availableLines.Remove(line);
    }

    /// <summary>Takes a preset side out of a neighbour's open sides.</summary>
    public void RemoveLine(Line line, TutorialBox other)
    {
        var index = other.availableLines.FindIndex(l => l.ID == line.ID);
        if (index >= 0) other.availableLines.RemoveAt(index);
        if (line == other.top) other.isTopLineComplete = true;
        if (line == other.bottom) other.isBottomLineComplete = true;
        if (line == other.left) other.isLeftLineComplete = true;
        if (line == other.right) other.isRightLineComplete = true;
    }

    /// <summary>A box power was selected: a box it may hit pulses and hands its tap to the lesson's power manager.</summary>
    public void managePowerUseStartCallback((object? sender, PowerBase power) e)
    {
        var power = e.power;
        var qualifies = power.powerType switch
        {
            PowerTypes.DominoEffect => isBoxComplete && playerID == power.userID,
            PowerTypes.StealBox => isBoxComplete && MyGameData.players.Find(p => p.userID != power.userID) is { } other && playerID == other.userID,
            PowerTypes.DestroyBox => isBoxComplete,
            _ => false,
        };
        if (!qualifies || boxButton is null) return;
        boxButton.OnClick.Clear();
        if (MyGameData.currentGameMode == GameMode.Tutorial)
            boxButton.OnClick.Subscribe(() => PowerManager_Tutorial.instance?.OnPowerCallBack(box));
        StartAnimation();
    }

    /// <summary>A selection ended: no box takes taps or pulses.</summary>
    public void managePowerUseEndCallback((PowerBase power, bool used) e)
    {
        if (boxButton is null) return;
        boxButton.Interactable = false;
        StopAnimation();
    }

    /// <summary>Moves the box to <paramref name="ownerId"/>.</summary>
    public void ChangeBoxOwner(string ownerId)
    {
        var owner = MyGameData.players.FindIndex(p => p.userID == ownerId);
        var other = MyGameData.players.FindIndex(p => p.userID != ownerId);
        if (owner >= 0) Paint(MyGameData.players[owner].color.WithAlpha(255));
        if (other >= 0) MyGameData.players[other].tutorialBoxes.Remove(this);
        if (owner >= 0 && !MyGameData.players[owner].tutorialBoxes.Contains(this)) MyGameData.players[owner].tutorialBoxes.Add(this);
        playerID = ownerId;
        ShowOwner();
        if (other >= 0) Screen?.UnUpdatePlayerScore(other);
        if (owner >= 0) Screen?.UpdatePlayerScore(owner);
        MyGameData.lastMoveScore = false;
    }

    /// <summary>Draws every open side for <paramref name="playerId"/>; the boxes they close go to that player.</summary>
    public void ConnectFullBox(string playerId)
    {
        var player = MyGameData.players.Find(p => p.userID == playerId);
        for (var i = availableLines.Count - 1; i >= 0; i--)
        {
            if (i >= availableLines.Count) continue;
            var line = availableLines[i];
            Screen?.HighlightPreviousMoveLine(false);
            if (!MyGameData.completedLines.Contains(line)) MyGameData.completedLines.Add(line);
            MyGameData.availableLines.Remove(line);
            line.playerID = playerId;
            line.tempColor = (player?.color ?? SKColors.White).WithAlpha(255);
            line.FillLine(1);
            line.image.Color = line.tempColor;
            line.image.Neutral = false;
            line.defaultColor = line.tempColor;
            line.button.Interactable = false;
            line.isLineComplete = true;
            line.isBlockedLine = false;
            TutorialScreen.onConnectionMade.Raise(line);
            SoundManager.instance?.PlayEnemyLine();
            VibrationManager.VibrateShort();
        }
    }

    /// <summary>Destroys the box: a shield absorbs the blow, else its sides are undrawn and its owner loses it.</summary>
    public void DisconnectFullBox()
    {
        if (isShieldOn)
        {
            ManageShield(false);
            return;
        }
        ChangeBoxOwner(MyGameData.currentTurnPlayerID);
        foreach (var side in new[] { top, bottom, left, right })
            if (!GetAndDisableSurroundingShields(side)) side.ResetLineData();
    }

    /// <summary>True, with the neighbour's shield lifted, when the shielded neighbour across <paramref name="line"/> protects it.</summary>
    public bool GetAndDisableSurroundingShields(Line line)
    {
        var across = line.tutConnectingBox1 is { } one && one != this ? one : line.tutConnectingBox2 is { } two && two != this ? two : null;
        if (across is not { isBoxComplete: true, isShieldOn: true } || across.playerID == MyGameData.currentTurnPlayerID) return false;
        across.ManageShield(false);
        return true;
    }

    /// <summary>Starts the target pulse, once.</summary>
    public void StartAnimation()
    {
        StopAnimation();
        animationRoutine = StartRoutine(Pulse());
    }

    /// <summary>Same as <see cref="StartAnimation"/>.</summary>
    public void StartRemoveHighlightAnimation() => StartAnimation();

    /// <summary>Stops the pulse and shows the base colour.</summary>
    public void StopAnimation()
    {
        animationRoutine?.Stop();
        animationRoutine = null;
        boxImage.Color = c;
    }

    // A triangle wave that goes at most 60 % of the way to the pulse colour and back every 1.2 s.
    private IEnumerator Pulse()
    {
        while (true)
        {
            var t = (float)(Stage.Time.GameTime % 1.2);
            var f = 0.6f - MathF.Abs(t - 0.6f);
            currentColor = Palette.Mix(c, animateColor, f);
            boxImage.Color = currentColor;
            yield return null;
        }
    }

    /// <summary>Returns the box to the open state.</summary>
    public void ResetBoxData()
    {
        isTopLineComplete = isBottomLineComplete = isLeftLineComplete = isRightLineComplete = false;
        completedLines = 0;
        remainingLines = 4;
        foreach (var side in new[] { top, bottom, left, right }) side.ResetLineData();
        availableLines = [top, bottom, left, right];
        isBoxComplete = false;
        ManageShield(false);
        playerID = "";
        if (themeBox) themeBoxImage?.Node.SetActive(false);
        Paint(c.WithAlpha(0));
        ShowOwner();
        StopAnimation();
    }

    /// <summary>Gives the box to <paramref name="playerId"/> without drawing; no score, cue or turn.</summary>
    public void CheckBoxComplete_Alternate(string playerId)
    {
        isBoxComplete = true;
        availableLines.Clear();
        playerID = playerId;
        var owner = MyGameData.players.Find(p => p.userID == playerId);
        if (owner is not null && !owner.tutorialBoxes.Contains(this)) owner.tutorialBoxes.Add(this);
        MyGameData.players.Find(p => p.userID != playerId)?.tutorialBoxes.Remove(this);
        if (!themeBox && owner is not null) Paint(owner.color.WithAlpha(255));
        ShowOwner();
    }

    /// <summary>Takes the box from its owner without undrawing.</summary>
    public void CheckBoxUnComplete_Alternate()
    {
        isBoxComplete = false;
        isShieldOn = false;
        playerID = "";
        foreach (var player in MyGameData.players) player.tutorialBoxes.Remove(this);
        if (themeBox) UnSetThemeBox();
        else Paint(c.WithAlpha(0));
        ShowOwner();
    }
}
