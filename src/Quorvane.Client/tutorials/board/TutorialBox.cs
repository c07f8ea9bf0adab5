using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// One box of the lesson board: it counts its drawn sides, takes an owner on the fourth, gives the owner up when a side
/// is taken back, and carries the lesson powers' box effects.
/// </summary>
public sealed partial class TutorialBox : BoardBox<TutorialBox>
{
    public Picture? shieldImageRef;
    public Routine? animationRoutine;
    public SKColor currentColor;
    public SKColor c = SKColors.White.WithAlpha(0);

    private static TutorialScreen? Screen => TutorialScreen.Current;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        TutorialScreen.onConnectionDisconnected.Subscribe(OnDisConnect);
        TutorialScreen.onConnectionMade.Subscribe(OnConnect);
        PowerBase.PowerUsedStartCallback.Subscribe(managePowerUseStartCallback);
        PowerBase.PowerUsedEndCallback.Subscribe(managePowerUseEndCallback);
        boxButton = Node.Get<Button>();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        TutorialScreen.onConnectionDisconnected.Unsubscribe(OnDisConnect);
        TutorialScreen.onConnectionMade.Unsubscribe(OnConnect);
        PowerBase.PowerUsedStartCallback.Unsubscribe(managePowerUseStartCallback);
        PowerBase.PowerUsedEndCallback.Unsubscribe(managePowerUseEndCallback);
    }

    /// <summary>Closes and claims the box when its last side is drawn.</summary>
    public override void CheckBoxComplete(Line line)
    {
        availableLines.Remove(line);
        Recount();
        if (completedLines != 4) return;
        isBoxComplete = true;
        accessableNeighbours.Clear();
        MyGameData.availableTutorialBoxes.Remove(this);
        MyGameData.boxCompleteCount++;
        string owner;
        if (IsAnyLineBlocked())
        {
            owner = LineBlockedUserId() ?? "";
            MyGameData.lastMoveScore = false;
        }
        else if (!line.isShuffleOn)
        {
            owner = line.playerID;
            MyGameData.lastMoveScore = true;
        }
        else
        {
            owner = MyGameData.currentTurnPlayerID;
            MyGameData.lastMoveScore = false;
        }
        playerID = owner;
        var index = MyGameData.players.FindIndex(p => p.userID == owner);
        if (index >= 0)
        {
            var player = MyGameData.players[index];
            player.tutorialBoxes.Add(this);
            if (!themeBox) Paint(player.color.WithAlpha(255));
            Screen?.UpdatePlayerScore(index);
        }
        ShowOwner();
        SoundManager.instance?.PlayBoxSound();
        VibrationManager.VibrateError();
    }

    /// <summary>Takes back a side that was undrawn.</summary>
    public void OnDisConnect(Line line) => Undraw(line);

    /// <inheritdoc />
    protected override void SideUndrawn(Line line) => CheckBoxUnComplete(line);

    /// <summary>Puts the line back among the open sides; a closed box loses its owner.</summary>
    public void CheckBoxUnComplete(Line line)
    {
        var wasClosed = completedLines == 4;
        if (!availableLines.Contains(line))
        {
            availableLines.Add(line);
            // The reset tells this box and its neighbour again, nested; the nested run finds the line open already.
            line.ResetLineData();
            line.button.OnClick.Clear();
            line.button.OnClick.Subscribe(() => Screen?.OnLineClick(line, true));
            line.button.Enabled = true;
            Recount();
        }
        // A nested run has already given the box up; the owner loses one box, once.
        if (!wasClosed || !isBoxComplete) return;
        var index = MyGameData.players.FindIndex(p => p.userID == playerID);
        if (!MyGameData.availableTutorialBoxes.Contains(this)) MyGameData.availableTutorialBoxes.Add(this);
        if (index >= 0)
        {
            MyGameData.players[index].tutorialBoxes.Remove(this);
            Screen?.UnUpdatePlayerScore(index);
        }
        MyGameData.lastMoveScore = false;
        MyGameData.boxCompleteCount--;
        isBoxComplete = false;
        if (themeBox) UnSetThemeBox();
        else Paint(c.WithAlpha(0));
        ShowOwner();
        SoundManager.instance?.PlayBoxSound();
        VibrationManager.VibrateError();
        if (boxButton is not null)
        {
            boxButton.OnClick.Clear();
            boxButton.Interactable = false;
        }
    }

    private void Recount()
    {
        remainingLines = availableLines.Count;
        completedLines = 4 - remainingLines;
    }

    /// <summary>The fill shows <paramref name="colour"/>, which becomes the base colour.</summary>
    private void Paint(SKColor colour)
    {
        c = colour;
        boxImage.Color = c;
    }

    /// <summary>The owner's mark shows while the box is closed.</summary>
    private void ShowOwner() => ShowMark(!isBoxComplete ? null : playerID == "0" ? true : playerID == "1" ? false : null);

    /// <summary>Shows the fill in the colour of the side to move, with the theme picture.</summary>
    public void SetThemeBox()
    {
        Paint((Screen?.GetLineHighlightColor() ?? SKColors.White).WithAlpha(255));
        themeBoxImage?.Node.SetActive(true);
    }

    /// <summary>Clears the fill and hides the theme picture.</summary>
    public void UnSetThemeBox()
    {
        Paint(c.WithAlpha(0));
        themeBoxImage?.Node.SetActive(false);
    }

    /// <summary>The fill shows <paramref name="colour"/>.</summary>
    public void SetValue(SKColor colour) => boxImage.Color = colour;

    /// <summary>Sets the shield and its overlay.</summary>
    public void ManageShield(bool shieldStatus)
    {
        isShieldOn = shieldStatus;
        if (shieldImageRef is not null) shieldImageRef.Node.SetActive(shieldStatus);
    }
}
