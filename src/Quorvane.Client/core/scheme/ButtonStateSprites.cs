using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>Swaps the picture of a button for each of its states; a state without a picture shows the normal one.</summary>
public sealed class ButtonStateSprites : Component
{
    private readonly Action<ControlState> onState;
    private Button? button;

    /// <summary>Makes the swap.</summary>
    public ButtonStateSprites() => onState = Show;

    /// <summary>The picture shown while hovered.</summary>
    public Sprite? highlightedSprite { get; set; }

    /// <summary>The picture shown while pressed.</summary>
    public Sprite? pressedSprite { get; set; }

    /// <summary>The picture shown while selected.</summary>
    public Sprite? selectedSprite { get; set; }

    /// <summary>The picture shown while disabled.</summary>
    public Sprite? disabledSprite { get; set; }

    /// <summary>The picture of the normal state.</summary>
    public Sprite? normalSprite { get; set; }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        button = Node.Get<Button>();
        normalSprite ??= Node.Get<Picture>()?.Sprite;
        button?.StateChanged.Subscribe(onState);
    }

    /// <inheritdoc />
    protected override void OnDisable() => button?.StateChanged.Unsubscribe(onState);

    private void Show(ControlState state)
    {
        if (Node.Get<Picture>() is not { } picture) return;
        picture.Sprite = state switch
        {
            ControlState.Hover => highlightedSprite,
            ControlState.Pressed => pressedSprite,
            ControlState.Disabled => disabledSprite,
            _ => null,
        } ?? normalSprite;
    }
}
