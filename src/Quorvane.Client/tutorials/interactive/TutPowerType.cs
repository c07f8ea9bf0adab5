using System.Collections;
using System.Numerics;
using Quorvane.Client.Board.Theme;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>A power card that the player taps to collect its power into a slot.</summary>
public sealed class TutPowerType : TutorialState
{
    /// <summary>The cards' powers.</summary>
    public enum PowerType
    {
        Destroy_Box = 0,
        Block_Line = 1,
        Shield = 2,
        Shuffle = 3,
        Skip = 4,
        Domino = 5,
        Steal_Box = 6,
        Reverse = 7,
    }

    public PowerType powerType;
    public List<Sprite?> powerSprites = [];
    public Picture powerIcon = null!;
    public Label powerNameText = null!;
    public int powerSlotIndex;
    public bool useIndicator;
    public Func<Node> flyingCard = null!;
    public PowerTypes originalPowerType;
    public IntTutorialHandler tutorialHandler = null!;
    public bool canInteract;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        tutorialHandler = Node.GetInParents<IntTutorialHandler>()!;
        Node.Find<Button>()?.OnClick.Subscribe(OnTap);
        Initialize();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Node.ScaleTo(TutorialTuning.CardPulseScale, TutorialTuning.CardPulse).SetEase(Ease.OutSine).OnComplete(() => Node.Scale = Vector2.One);
    }

    /// <summary>The card's icon, name and the power its slot receives.</summary>
    public void Initialize()
    {
        var index = (int)powerType;
        powerIcon.Sprite = index < powerSprites.Count ? powerSprites[index] : null;
        var name = ShownName(powerType);
        powerNameText.Text = name;
        Node.Name = name;
        originalPowerType = PowerOf(powerType);
    }

    /// <summary>The name a card shows: its member name with the underscore as a blank.</summary>
    public static string ShownName(PowerType type)
    {
        var parts = type.ToString().Split('_');
        return parts.Length > 1 ? parts[0] + " " + parts[1] : parts[0];
    }

    /// <summary>The first power, in value order, whose name holds the card's name up to its underscore.</summary>
    public static PowerTypes PowerOf(PowerType type)
    {
        var stem = type.ToString().Split('_')[0];
        foreach (var power in Enum.GetValues<PowerTypes>())
        {
            if (power.ToString().Contains(stem, StringComparison.Ordinal)) return power;
        }
        return PowerTypes.none;
    }

    /// <inheritdoc />
    public override void OnBeginTutorial() => OnBegin(null);

    /// <summary>Shows the step's line; on the next frame the card takes taps.</summary>
    public void OnBegin(Action? onComplete)
    {
        if (FirstEntry.Length == 0) tutorialHandler.DisableDialogBox(null);
        else tutorialHandler.EnableDialogBox(null);
        tutorialHandler.DialogText(FirstEntry, 0, () =>
        {
            RemoveEntry();
            canInteract = true;
            UseIndicator();
            onComplete?.Invoke();
        }, false);
    }

    /// <summary>Points the hand at the card when the step asks for it.</summary>
    public void UseIndicator()
    {
        if (useIndicator) tutorialHandler.EnableIndicator(Node);
    }

    private void OnTap()
    {
        if (canInteract)
        {
            OnEndTutorial();
            SoundManager.instance?.PlaySelectSfx();
        }
        canInteract = false;
    }

    /// <inheritdoc />
    public override void OnEndTutorial()
    {
        tutorialHandler.DisableIndicator();
        SoundManager.instance?.PlayAllRewardSfx();
        StartRoutine(Anim_DailyRewardPowerUp(powerIcon.Node, 0, null));
    }

    /// <summary>
    /// The card's flight: a copy grows to the middle of the screen, then shrinks along a bend into the slot.
    /// </summary>
    public IEnumerator Anim_DailyRewardPowerUp(Node icon, float initalDelay, Action? onComplete)
    {
        if (initalDelay > 0) yield return Wait.Seconds(initalDelay);
        else yield return null;
        var copy = flyingCard();
        icon.AddChild(copy);
        copy.Rotation = icon.Rotation;
        if (copy.Get<Picture>() is { } look) look.Sprite = powerIcon.Sprite;
        var slot = tutorialHandler.powerUp[powerSlotIndex].Node;
        // The copy flies in the template's space so that neither the card's scale nor its fading touches it.
        copy.SetParent(tutorialHandler.Node, keepPlace: true);
        var start = copy.Position;
        var end = IntTutorialHandler.PositionIn(tutorialHandler.Node, slot);
        var bend = Rewards.AnimationHandler.CurvePoint(start, end);
        var sparkle = copy.Find<ClaimSparkle>();
        sparkle?.Play();
        copy.MoveTo(Vector2.Zero, TutorialTuning.CardGrow).SetEase(Ease.OutQuad);
        copy.ScaleTo(TutorialTuning.CardGrowScale, TutorialTuning.CardGrow).SetEase(Ease.OutQuad).OnComplete(() => sparkle?.Stop());
        yield return Wait.Seconds(TutorialTuning.CardRest);
        if (copy.Children.Count > 1) copy.Children[1].SetActive(true);
        SoundManager.instance?.PlayShieldTransitionSfx();
        if (copy.Get<Picture>() is { } picture) copy.FadeTo(picture, TutorialTuning.CardAlpha, TutorialTuning.CardFade).SetEase(Ease.OutQuad);
        copy.ScaleTo(TutorialTuning.CardArrivalScale, TutorialTuning.CardFlight).SetEase(Ease.OutQuad);
        var arrived = false;
        copy.PathTo([copy.Position, bend, end], TutorialTuning.CardFlight).SetEase(Ease.OutQuad).OnComplete(() => arrived = true);
        while (!arrived) yield return null;
        copy.SetActive(false);
        AnimateEnded();
        copy.Destroy();
        SoundManager.instance?.PlaySelectSfx();
        onComplete?.Invoke();
    }

    /// <summary>The slot takes the power; the card shrinks away and the step hands over.</summary>
    public void AnimateEnded()
    {
        var slot = tutorialHandler.powerUp[powerSlotIndex];
        slot.powerUpType = originalPowerType;
        slot.SetupPowerUp(true);
        Node.ScaleTo(0, TutorialTuning.CardShrink).SetEase(Ease.OutSine).OnComplete(() =>
        {
            if (Node.Get<Canvas>() is { } canvas) canvas.Enabled = false;
            Node.SetActive(false);
            tutorialHandler.PopState();
        });
    }
}
