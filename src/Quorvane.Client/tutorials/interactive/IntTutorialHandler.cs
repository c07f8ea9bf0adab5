using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

/// <summary>Runs one lesson's ordered steps and gives them the guide, the pointers, the scores and the cut-in.</summary>
public sealed partial class IntTutorialHandler : Component
{
    public Node tutCharacterUI = null!;
    public Node tutDialogueBoxUI = null!;
    public Node handIndicator = null!;
    public Node overlay = null!;
    public Button skipButton = null!;
    public Node? playerBoxUI, opponentBoxUI;
    public Label playerScoreUI = null!, opponentScoreUI = null!;
    public Node playerTurnOverlay = null!, opponentTurnOverlay = null!;
    public Node playerIconBorder = null!, opponentIconBorder = null!;
    public Sprite? playerBorderSprite, opponentBorderSprite;
    public List<TutPowerUp> powerUp = [];
    public List<TutorialState?> States = [];
    public string finalMessage = "";
    public Tutorialtypes nextTutorial;
    public bool dontShowFinalPopup;
    public (float x, float y) gridProperties;
    public Node? boxesComtainer;
    public Node? gridIndicator;
    public Node? powerSlotIndicator, powerSlotIndicator_Stencil;
    public Canvas? gridContainerCanvas;
    public Node? tutPowerTypeContainer;
    public Node? animParent;

    public Label tutText = null!;
    public Node tapToContinueText = null!;
    public int currentIndexNo;
    public TutPowerUp? selectedPowerUp;
    public TutBox[,] gridBoxes = new TutBox[0, 0];
    public Tween? gridSequence, powerSlotSequence;

    /// <inheritdoc />
    protected override void OnCreate() => skipButton.OnClick.Subscribe(SkipTutorial);

    /// <inheritdoc />
    protected override void Start() => StartRoutine(BeginFirstStep());

    // The boxes and lines take their start in the template's first frame; the first step follows them.
    private IEnumerator BeginFirstStep()
    {
        tutText = tutDialogueBoxUI.Find<Label>()!;
        tapToContinueText = tutDialogueBoxUI.Children[1];
        GenerateGridData();
        yield return null;
        StartTutorial();
    }

    /// <summary>Begins the current step, when there is one.</summary>
    public void StartTutorial() => GetCurrentState()?.OnBeginTutorial();

    /// <summary>The step at the current index, or none past the end or at an empty entry.</summary>
    public TutorialState? GetCurrentState() => currentIndexNo < States.Count ? States[currentIndexNo] : null;

    /// <summary>Moves to the next step, or completes the lesson after the last.</summary>
    public void PopState()
    {
        currentIndexNo++;
        if (GetCurrentState() is { } next) next.OnBeginTutorial();
        else TutorialCompleted();
    }

    /// <summary>The lesson's end: the next lesson, the final popup or the profile editor.</summary>
    public void TutorialCompleted()
    {
        DisableCharacter();
        if (dontShowFinalPopup)
        {
            if (nextTutorial == Tutorialtypes.None) ViewController.instance.ChangeView(ScreenName.EditProfileScreen);
            else InteractiveTutorialScreen.instance?.ChangeTutorial(nextTutorial);
            return;
        }
        var views = ViewController.instance;
        views.GetPopup<InteractiveTutorialPopup>(PopupName.InteractiveTutorialPopup).SetData(static () => { }, finalMessage, true, "Got It", nextTutorial);
        views.ShowPopup(PopupName.InteractiveTutorialPopup, true);
    }

    /// <summary>Leaves the lessons for the profile editor; the device remembers that they are done.</summary>
    public void SkipTutorial()
    {
        if (MainMenuScreen.instance is { } hub) hub.ChangeTutorialState();
        else Prefs.SetInt(MyGameData.Prefs_TutorialCompleted, 1);
        ViewController.instance.ChangeView(ScreenName.EditProfileScreen);
    }

    /// <summary>Builds the grid of boxes from the box container's children, row by row.</summary>
    public void GenerateGridData()
    {
        var rows = (int)gridProperties.x;
        var columns = (int)gridProperties.y;
        gridBoxes = new TutBox[rows, columns];
        if (boxesComtainer is null) return;
        for (var i = 0; i < rows; i++)
        {
            for (var j = 0; j < columns; j++)
            {
                var index = i * columns + j;
                if (index >= boxesComtainer.Children.Count || boxesComtainer.Children[index].Get<TutBox>() is not { } box) continue;
                box.gridIndexValue = (i, j);
                gridBoxes[i, j] = box;
            }
        }
    }

    /// <summary>Waits seconds of game time, then calls <paramref name="onComplete"/>; at zero it waits one frame.</summary>
    public IEnumerator AddDelay(float delayTime, Action? onComplete)
    {
        if (delayTime > 0) yield return Wait.Seconds(delayTime);
        else yield return null;
        onComplete?.Invoke();
    }
}
