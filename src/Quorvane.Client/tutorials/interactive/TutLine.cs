using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Tutorials;

/// <summary>A board line: tapped by the player while it is the step, or drawn by the opponent after a pause.</summary>
public sealed class TutLine : TutorialState
{
    public bool isCompleted;
    public bool isplayerLine;
    public bool useIndicator;
    public SKColor playerColor, opponentColor;
    public float delayTime;
    public Sprite? blockLineImg;
    public List<TutBox> myBoxes = [];
    public Action<bool>? checkBox;
    public IntTutorialHandler? tutorialHandler;
    public bool canInteract;

    /// <inheritdoc />
    protected override void OnCreate() => Node.Get<Button>()?.OnClick.Subscribe(OnTap);

    /// <inheritdoc />
    protected override void Start()
    {
        if (isCompleted) SetColor();
    }

    /// <inheritdoc />
    public override void OnBeginTutorial() => OnBegin(UseIndicator);

    /// <summary>Brings the step's line in; on the next frame the line takes taps, or the opponent starts its move.</summary>
    public void OnBegin(Action? onComplete)
    {
        var handler = tutorialHandler!;
        if (FirstEntry.Length > 0) handler.EnableDialogBox(null);
        handler.DialogText(FirstEntry, 0, () =>
        {
            RemoveEntry();
            if (isplayerLine)
            {
                canInteract = true;
                if (handler.selectedPowerUp is null)
                {
                    handler.playerOverlay(false);
                    handler.opponentOverlay(false);
                }
            }
            else
            {
                StartRoutine(OpponentTurn());
                handler.playerOverlay(true);
                handler.opponentOverlay(true);
            }
            onComplete?.Invoke();
        }, false);
    }

    /// <summary>Points the hand at the line when the step asks for it.</summary>
    public void UseIndicator()
    {
        if (useIndicator) tutorialHandler?.EnableIndicator(Node);
    }

    private void OnTap()
    {
        if (!canInteract) return;
        MyGameData.currentPlayer = 0;
        SoundManager.instance?.PlayEnemyLine();
        tutorialHandler?.DisableIndicator();
        OnEndTutorial();
        canInteract = false;
    }

    /// <summary>The opponent's move: a pause, the dialogue box away, then the line.</summary>
    public IEnumerator OpponentTurn()
    {
        yield return Wait.Seconds(TutorialTuning.OpponentThink);
        tutorialHandler?.DisableDialogBox(null);
        yield return Wait.Seconds(TutorialTuning.OpponentReach);
        OnEndTutorial();
        MyGameData.currentPlayer = 1;
        SoundManager.instance?.PlayEnemyLine();
    }

    /// <inheritdoc />
    public override void OnEndTutorial() => StartRoutine(End());

    private IEnumerator End()
    {
        var handler = tutorialHandler!;
        if (handler.selectedPowerUp is not null) yield return HandlePowerUp();
        else UpdateLine();
        yield return AddDelay(delayTime, null);
        handler.DisableDialogBox(handler.PopState);
    }

    /// <summary>Applies the selected power to this line: skip-turn draws it, block-line blocks the cut-in's target.</summary>
    public IEnumerator HandlePowerUp()
    {
        var handler = tutorialHandler!;
        switch (handler.selectedPowerUp!.powerUpType)
        {
            case Protocol.PowerTypes.SkipTurn:
                UpdateLine();
                yield return handler.PowerUpAnimation();
                handler.InProcess(false);
                Skip_PowerUp();
                break;
            case Protocol.PowerTypes.BlockLine:
                yield return handler.PowerUpAnimation();
                handler.InProcess(false);
                break;
            default:
                Log.Error("Default Method Not Declaired Yet! i.e this is invalid operation");
                break;
        }
    }

    /// <summary>Uses up the skip-turn slot.</summary>
    public void Skip_PowerUp()
    {
        tutorialHandler!.SelectedPowerUp(null, true);
        tutorialHandler.playerOverlay(true);
    }

    /// <summary>Gives the line its blocked look and uses up the block-line slot.</summary>
    public void BlockLine_PowerUp()
    {
        if (Node.Children.Count > 1 && Node.Children[1].Get<Picture>() is { } mark)
        {
            mark.Sprite = blockLineImg;
            mark.Enabled = true;
            Node.Children[1].SetActive(true);
        }
        tutorialHandler!.SelectedPowerUp(null, true);
        tutorialHandler.playerOverlay(true);
    }

    /// <summary>Marks the line drawn in its owner's colour and hides its undrawn look.</summary>
    public void SetColor()
    {
        isCompleted = true;
        if (Node.Get<Graphic>() is { } look) look.Color = (isplayerLine ? playerColor : opponentColor).WithAlpha(255);
        for (var i = 0; i < Math.Min(2, Node.Children.Count); i++) Node.Children[i].SetActive(false);
    }

    /// <summary>Draws the line and lets its boxes count.</summary>
    public void UpdateLine()
    {
        SetColor();
        checkBox?.Invoke(isplayerLine);
    }

    /// <summary>Waits seconds of game time, then calls back.</summary>
    public IEnumerator AddDelay(float delayTime, Action? onComplete)
    {
        if (delayTime > 0) yield return Wait.Seconds(delayTime);
        onComplete?.Invoke();
    }
}
