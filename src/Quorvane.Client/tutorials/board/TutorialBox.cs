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
public sealed partial class TutorialBox : Component
{
    public string ID = "";
    public TutorialBox box = null!;
    public int completedLines;
    public int remainingLines = 4;
    public Picture boxImage = null!;
    public Button? boxButton;
    public Line top = null!, bottom = null!, left = null!, right = null!;
    public TutorialBox? box_upper, box_lower, box_left, box_right;
    public bool isTopLineComplete, isBottomLineComplete, isLeftLineComplete, isRightLineComplete;
    public List<Line> availableLines = [];
    public List<TutorialBox> accessableNeighbours = [];
    public bool isBoxComplete;
    public string playerID = "";
    public SKColor animateColor = SKColors.White;
    public Node? idText;
    public bool themeBox;
    public Picture? themeBoxImage;
    public bool isShieldOn;
    public Picture? shieldImageRef;
    public Routine? animationRoutine;
    public SKColor currentColor;
    public SKColor c = SKColors.White.WithAlpha(0);

    /// <summary>The owner marks: a ring for the learner, a diamond for the opponent, so owners differ by more than colour.</summary>
    public Node? userMark, opponentMark;

    private static TutorialScreen? Screen => TutorialScreen.Current;

    /// <inheritdoc />
    protected override void OnCreate() => boxImage ??= Node.Get<Picture>()!;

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

    /// <summary>Counts <paramref name="line"/> when it is one of the box's sides.</summary>
    public void OnConnect(Line line)
    {
        if (line == top) Count(ref isTopLineComplete, box_upper, line);
        if (line == bottom) Count(ref isBottomLineComplete, box_lower, line);
        if (line == left) Count(ref isLeftLineComplete, box_left, line);
        if (line == right) Count(ref isRightLineComplete, box_right, line);
    }

    private void Count(ref bool side, TutorialBox? across, Line line)
    {
        side = true;
        if (across is not null) accessableNeighbours.Remove(across);
        CheckBoxComplete(line);
    }

    /// <summary>Closes and claims the box when its last side is drawn.</summary>
    public void CheckBoxComplete(Line line)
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
    public void OnDisConnect(Line line)
    {
        if (line == top) Uncount(ref isTopLineComplete, box_upper, line);
        if (line == bottom) Uncount(ref isBottomLineComplete, box_lower, line);
        if (line == left) Uncount(ref isLeftLineComplete, box_left, line);
        if (line == right) Uncount(ref isRightLineComplete, box_right, line);
    }

    private void Uncount(ref bool side, TutorialBox? across, Line line)
    {
        if (across is not null && !accessableNeighbours.Contains(across)) accessableNeighbours.Add(across);
        CheckBoxUnComplete(line);
        side = false;
    }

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

    /// <summary>True when any side is blocked.</summary>
    public bool IsAnyLineBlocked() => top.isBlockedLine || bottom.isBlockedLine || left.isBlockedLine || right.isBlockedLine;

    /// <summary>The blocker of the first blocked side, top, bottom, left, right; or null.</summary>
    public string? LineBlockedUserId()
    {
        foreach (var side in new[] { top, bottom, left, right })
            if (side.isBlockedLine) return side.playerID;
        return null;
    }

    /// <summary>The fill shows <paramref name="colour"/>, which becomes the base colour.</summary>
    private void Paint(SKColor colour)
    {
        c = colour;
        boxImage.Color = c;
    }

    /// <summary>The owner's mark shows while the box is closed.</summary>
    private void ShowOwner()
    {
        userMark?.SetActive(isBoxComplete && playerID == "0");
        opponentMark?.SetActive(isBoxComplete && playerID == "1");
    }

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
