/*
 * Carries a lesson from its showing to its end. Show clears the shared MyGameData, builds the
 * board from the preset, attaches the script for its power type, fills in boxes and lines, makes
 * the power buttons and runs the first step. From then on each CallTutorialTasks runs one step and
 * moves taskNumber on. Hide takes the pieces and the script down and clears the shared data again,
 * so the next lesson can build from nothing.
 */
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

// A showing of the lesson: the board is built from the preset, the script attached, and the lesson started.
public sealed partial class TutorialScreen
{
    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        MainMenuScreen.instance?.HideBottomBarMenu();
        MyGameData.ResetData(true);
        MyGameData.FullResetGameData();
        powerButtonRectList = [];
        // Stays false during setup, so a CallTutorialTasks reached while the board is being filled
        // does nothing and uses up no step.
        isTutorialStarted = false;
        MyGameData.isPlayerTurn = true;
        // A lesson starts clean whatever came before it: the last lesson may have ended on the player's own line, which
        // raises the power bar's blocker, or with a box power aimed, which lets the lines' touch areas go.
        disableInput.SetActive(false);
        linesInput.BlocksInput = true;
        StopHand();
        if (presetLayout is not { } preset) return;
        // Line ids restart at 1 for each board; the preset's filled lines and the hand find lines
        // by these ids.
        lineIdCount = 0;
        gridSize = preset.gridSize;
        CalculateCellSize(gridSize.x);
        GenerateTutorialBoard();
        // The whole board starts closed to taps; the hand opens a box or power button when it
        // points there.
        foreach (var line in MyGameData.availableLines) line.button.Interactable = false;
        foreach (var box in availableBoxes)
            if (box.boxButton is not null) box.boxButton.Interactable = false;
        AddTutorialPlayer();
        AttachScript(preset);
        // The turn is set before each group, so the player's boxes are set up with player 0
        // current and the opponent's with player 1. The preset lines that follow are drawn with
        // player 1 still current.
        SetTurn(0);
        foreach (var (x, y) in preset.filledPlayerBoxesId) boxes![x, y].BoxSetup();
        SetTurn(1);
        foreach (var (x, y) in preset.filledBotBoxesId) boxes![x, y].BoxSetup();
        foreach (var id in preset.filledLinesId) OnLineClick(id);
        MakePowerButtons(preset);
        playerAvater.Sprite = MyGameData.userProfile.avatar ?? playerAvater.Sprite;
        playerAvater.PreserveAspect = true;
        PowerManager_Tutorial.instance?.InitPowrs(preset.userPowers);
        SuscribeToEvents();
        taskNumber = 0;
        isTutorialStarted = true;
        // Filling the board left the turn with player 1, so it goes back before step 0 runs.
        SetTurn(0);
        CallTutorialTasks();
        // Hide only switches the inventory off, so it is made once and kept for later showings.
        if (preset.tutorialType == PowerTypes.SwapPower && powerInventoryTutorial is null) MakeInventory();
        UpdateScoreData();
        HighlightPreviousMoveLine(true);
    }

    private void AttachScript(BoardLayout preset)
    {
        tutorialBase = preset.tutorialType switch
        {
            PowerTypes.none => new HowToPlayTutorial(),
            PowerTypes.DestroyBox => new DestroyBox(),
            PowerTypes.SkipTurn => new SkipTurn(),
            PowerTypes.StealBox => new StealBox(),
            PowerTypes.BlockLine => new BlockLine(),
            PowerTypes.SwapPower => new SwapPower(),
            PowerTypes.ShuffleLines => new ShuffleLine(),
            PowerTypes.ReverseTurn => new ReverseTurn(),
            PowerTypes.DominoEffect => new DominoEffect(),
            PowerTypes.BoxShield => new BoxShield(),
            _ => null,
        };
        // A type without a script still gets its board, but the steps then do nothing beyond
        // counting.
        if (tutorialBase is null)
        {
            Log.Warn("Invalid Powerup type!!");
            return;
        }
        var holder = new Node("lesson script");
        Node.AddChild(holder);
        holder.Add(tutorialBase);
        tutorialBase.InitializeTutorial(disableInput, tutorialMessageText, preset.tutorialMessages);
    }

    private static void SetTurn(int player)
    {
        // These three fields describe the same turn and must change together; the id is the player
        // number as text, "0" or "1".
        MyGameData.currentPlayer = player;
        MyGameData.isPlayerTurn = player == 0;
        MyGameData.currentTurnPlayerID = player.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Current?.ShowTurn();
    }

    private void MakePowerButtons(BoardLayout preset)
    {
        var catalogue = PowerManager_Tutorial.instance?.powersScriptable;
        for (var k = 0; k < preset.userPowers.Count; k++)
        {
            // A power missing from the catalogue gets no button, yet the later ones keep their
            // slots: if the middle of three is missing, the buttons hold slots 0 and 2.
            if (catalogue?.GetByType(preset.userPowers[k]) is not { } entry) continue;
            var node = powerButtonTemplate();
            powerupParent.AddChild(node);
            var button = node.Get<PowerGameplayButton_Tutorial>()!;
            button.ManageButtonStatus(false);
            powerButtonRectList.Add(button);
            button.SetupButton(entry.powerType, entry.powerName, k, 0);
            node.Name = entry.powerName;
            if (entry.powerType != PowerTypes.DominoEffect) continue;
            var toggle = dominoEffectDirection();
            button.powerBgRectRef.AddChild(toggle);
            toggle.Get<DominoDirectionSelector_UI_Tutorial>()?.Setup(k, 0);
        }
    }

    private void MakeInventory()
    {
        var panel = powerInventoryTemplate();
        // Anchors and pivot at (1, 0) pin the panel to the lower right corner of its parent.
        panel.AnchorMin = panel.AnchorMax = panel.Pivot = new System.Numerics.Vector2(1, 0);
        panel.Position = System.Numerics.Vector2.Zero;
        powerInventoryParent.AddChild(panel);
        powerInventoryTutorial = panel;
        panel.Get<PowerSelectionScreen_Tutorial>()?.InitializePowers();
        panel.SetActive(false);
    }

    /// <inheritdoc />
    public override void Hide()
    {
        base.Hide();
        StopHand();
        cutInLayer.SetActive(false);
        // Nodes are destroyed while the arrays and lists still hold them; clearing those first
        // would leave the pieces on the screen with nothing to find them by.
        if (MyGameData.dots is { } dots)
            foreach (var dot in dots) dot?.Node.Destroy();
        MyGameData.dots = null;
        if (boxes is { } grid)
            foreach (var box in grid) box?.Node.Destroy();
        boxes = null;
        foreach (var line in MyGameData.lines) line.Node.Destroy();
        // Its pending steps stop at once: a quit during a scripted move draws nothing after.
        tutorialBase?.Node.SetActive(false);
        tutorialBase?.Node.Destroy();
        tutorialBase = null;
        // The children are copied first, since destroying one can change the list being walked.
        foreach (var child in powerupParent.Children.ToList()) child.Destroy();
        powerInventoryTutorial?.SetActive(false);
        // The slide is stopped before the reset, or its next frame would move the box away again.
        StopTextBoxAnimation();
        ResetTextBox();
        MyGameData.players.Clear();
        MyGameData.completedLines.Clear();
        MyGameData.availableLines.Clear();
        MyGameData.lines.Clear();
        MyGameData.ResetData(true);
        MyGameData.FullResetGameData();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        base.OnDisable();
        // Show subscribes at each showing, so this keeps handlers from piling up. It also runs
        // after a showing without a preset, which subscribed nothing.
        UnsubscribeEvents();
    }

    /// <summary>The back key asks to quit.</summary>
    public override void Back() => OnClickClose();

    /// <summary>The close control asks to quit the lesson.</summary>
    public void OnClickClose()
    {
        var views = ViewController.instance;
        // No extra yes text: the button reads "Yes", where "Yes" would make it read "Yes  Yes".
        views.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup).SetMessageCallback("Quit", "Are you sure you want to Quit Tutorial?", () =>
        {
            // The base Back is called because this class's own Back would only ask the question
            // again.
            base.Back();
            onTutorialCompleted.Raise();
            views.HidePopup(PopupName.ConfirmationPopup);
        }, "", null, PopupSFXType.NormalPopupSFX);
        views.ShowPopup(PopupName.ConfirmationPopup);
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>Leaves the board after the lesson: one step back, to what opened it.</summary>
    public void CustomBack()
    {
        var views = ViewController.instance;
        // If the view before was the tutorial popup, it is passed over for the main menu. Neither
        // way asks for confirmation.
        if (views.previousView?.Node.Get<TutorialPopup>() is not null) views.ChangeView(ScreenName.MainMenuScreen);
        else base.Back();
    }

    /// <summary>A next control: the next step.</summary>
    public void OnClickNextBtn() => CallTutorialTasks();

    /// <summary>Runs the next step of the script.</summary>
    public void CallTutorialTasks()
    {
        if (!isTutorialStarted) return;
        StopHand();
        tutorialBase?.TutorialTasks(taskNumber);
        // The number moves on after the step returns, so a step that called this method from
        // within would run its own number again.
        taskNumber++;
    }
}
