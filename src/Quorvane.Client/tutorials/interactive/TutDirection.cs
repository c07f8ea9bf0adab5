using Quorvane.Client.Core;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

/// <summary>One of the domino's two direction buttons; as a step it waits for its tap.</summary>
public sealed class TutDirection : TutorialState
{
    public Direction direction;
    public bool useIndicator;
    public bool canInteract;
    public TutPowerUp? powerUpHandler;
    public IntTutorialHandler? tutorialHandler;

    /// <inheritdoc />
    protected override void OnCreate() => Node.Find<Button>()?.OnClick.Subscribe(OnTap);

    /// <inheritdoc />
    protected override void Start()
    {
        powerUpHandler = Node.GetInParents<TutPowerUp>();
        tutorialHandler = Node.GetInParents<IntTutorialHandler>();
    }

    /// <inheritdoc />
    public override void OnBeginTutorial()
    {
        powerUpHandler ??= Node.GetInParents<TutPowerUp>();
        tutorialHandler ??= Node.GetInParents<IntTutorialHandler>();
        canInteract = true;
        UseIndicator();
    }

    /// <summary>Points the hand at the button when the step asks for it.</summary>
    public void UseIndicator()
    {
        if (useIndicator) tutorialHandler?.EnableIndicator(Node);
    }

    private void OnTap()
    {
        if (!canInteract) return;
        tutorialHandler?.DisableIndicator();
        OnEndTutorial();
        powerUpHandler?.DisableDirectionButton();
        SoundManager.instance?.PlaySelectSfx();
        canInteract = false;
    }

    /// <inheritdoc />
    public override void OnEndTutorial() => tutorialHandler?.PopState();
}
