using System.Collections;
using System.Numerics;
using System.Text.RegularExpressions;
using Quorvane.Client.Board.Theme;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// A board box: it counts its drawn lines and is claimed, with a flight of its border to the owner's panel, when the
/// fourth is drawn. As a step it is tapped to receive the selected power.
/// </summary>
public sealed partial class TutBox : TutorialState
{
    public readonly string regexPattern = @"Box\[[0-9]+,[0-9]+\]";
    public Node? lineContainer;
    public bool isCompleted;
    public bool isPlayer;
    public bool useIndicator;
    public float delayTime;
    public SKColor playerColor, opponentColor;
    public (float row, float column) gridIndexValue;
    public List<TutLine> myLines = [];
    public ClaimSparkle? particleEffect;
    public Node? boxBorder;
    public IntTutorialHandler? tutorialHandler;
    public List<TutBox>? dominosBoxes;
    public bool canInteract;

    /// <inheritdoc />
    protected override void OnCreate() => Node.Get<Button>()?.OnClick.Subscribe(OnTap);

    /// <inheritdoc />
    protected override void Start()
    {
        tutorialHandler = Node.GetInParents<IntTutorialHandler>();
        particleEffect = Node.Find<ClaimSparkle>();
        boxBorder = Node.Children.Count > 0 ? Node.Children[^1] : null;
        AllotLines();
        if (isCompleted) SetColor(isPlayer);
    }

    /// <summary>Binds the lines whose names carry this box's name.</summary>
    public void AllotLines()
    {
        if (lineContainer is null) return;
        foreach (var child in lineContainer.Children)
        {
            foreach (Match match in Regex.Matches(child.Name, regexPattern))
            {
                if (match.Value != Node.Name || child.Get<TutLine>() is not { } line) continue;
                myLines.Add(line);
                line.myBoxes.Add(this);
                line.checkBox += CheckBox;
                line.tutorialHandler = tutorialHandler;
            }
        }
    }

    /// <summary>Fills the box with its owner's colour and marks it claimed, and whose.</summary>
    public void SetColor(bool isplayerLine)
    {
        if (Node.Get<Picture>() is { } fill) fill.Color = (isplayerLine ? playerColor : opponentColor).WithAlpha(255);
        isCompleted = true;
        isPlayer = isplayerLine;
    }

    /// <summary>Claims the box for <paramref name="isPlayer"/> when all four of its lines are drawn.</summary>
    public void CheckBox(bool isPlayer)
    {
        if (isCompleted) return;
        if (myLines.Count(line => line.isCompleted) != 4) return;
        SetColor(isPlayer);
        SoundManager.instance?.PlayBoxSound();
        AnimateBox(isPlayer ? 0 : 1);
    }

    /// <summary>The claim: the box pops, and a copy of its border spins to the owner's panel, which scores.</summary>
    public void AnimateBox(int userID)
    {
        var handler = tutorialHandler;
        if (boxBorder is null || handler?.playerBoxUI is null || handler.opponentBoxUI is null
            || handler.playerBorderSprite is null || handler.opponentBorderSprite is null) return;
        var panel = userID == 0 ? handler.playerBoxUI : handler.opponentBoxUI;
        var sprite = userID == 0 ? handler.playerBorderSprite : handler.opponentBorderSprite;
        Node.Scale = Vector2.Zero;
        particleEffect?.Node.SetActive(true);
        Node.ScaleTo(1, TutorialTuning.ClaimPop).SetEase(Ease.InOutSine).OnComplete(() =>
        {
            particleEffect?.Pause();
            StartRoutine(ContinueParticleEffect(TutorialTuning.SparkleRestart));
            var copy = boxBorder.Copy();
            Node.AddChild(copy);
            if (copy.Get<Picture>() is { } look) look.Sprite = sprite;
            copy.SetActive(true);
            var canvas = copy.Get<Canvas>() ?? copy.Add<Canvas>();
            canvas.OverrideOrder = true;
            canvas.Order = 1;
            copy.ScaleTo(TutorialTuning.BorderGrowScale, TutorialTuning.BorderGrow).SetEase(Ease.InOutSine).OnComplete(() => Fly(copy, panel, userID));
        });
    }

    private void Fly(Node copy, Node panel, int userID)
    {
        copy.TurnTo(TutorialTuning.BorderTurn, TutorialTuning.BorderFlight).SetEase(Ease.InOutSine);
        copy.ScaleTo(TutorialTuning.BorderArrivalScale, TutorialTuning.BorderFlight).SetEase(Ease.InOutSine);
        copy.MoveTo(IntTutorialHandler.PositionIn(Node, panel), TutorialTuning.BorderFlight).OnComplete(() =>
        {
            copy.SetActive(false);
            StartRoutine(DisableObject(particleEffect?.Node, TutorialTuning.SparkleLinger));
            StartRoutine(DestroyAfter(copy, TutorialTuning.BorderLinger));
            if (userID == 0) tutorialHandler!.IncreasePlayerScore();
            else tutorialHandler!.IncreaseOpponentScore();
        });
    }

    /// <summary>Switches <paramref name="obj"/> off after seconds of game time.</summary>
    public IEnumerator DisableObject(Node? obj, float time)
    {
        yield return Wait.Seconds(time);
        obj?.SetActive(false);
    }

    /// <summary>Plays the box's sparkle again after seconds of game time.</summary>
    public IEnumerator ContinueParticleEffect(float time)
    {
        yield return Wait.Seconds(time);
        particleEffect?.Play();
    }

    private static IEnumerator DestroyAfter(Node node, float seconds)
    {
        yield return Wait.Seconds(seconds);
        node.Destroy();
    }

    /// <summary>Waits seconds of game time, then calls back.</summary>
    public IEnumerator AddDelay(float delayTime, Action? onComplete)
    {
        if (delayTime > 0) yield return Wait.Seconds(delayTime);
        onComplete?.Invoke();
    }
}
