/*
 * Builds the node trees of an online bar slot and of the domino's direction toggle. Template
 * creates the button first and stores the parts in its fields while the tree is put together,
 * because SetupButton, Consume and the glow methods later switch those parts through the fields.
 * What a slot holds is not decided here: it comes out blank until SetupButton fills it.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Powerups;

public sealed partial class PowerGameplayButton
{
    private const float Size = PowerTuning.BarButtonSize;

    /// <summary>A bar button: the glow behind, the slot face, the icon, the selection frame, the cover and the empty mark.</summary>
    public static Node Template()
    {
        var button = new PowerGameplayButton();
        // The name ends in a colon because SetupButton appends the power type. The pictures made
        // here do not block input, which leaves taps to the node itself.
        var node = new Node("power:").Sized(Size, Size).With(
            new Node("glow").Stretch(-30, -30, -30, -30).With(button.powerUpSelectionAnimationImage = new Picture
            {
                Sprite = button.powerUpSelectionAnimationSprites[0],
                PreserveAspect = false,
                Color = Palette.Gold.Line,
                BlocksInput = false,
            }).With(button.powerUpSelectionAnimationRef = new Core.SpriteFrameAnimator()).Inactive(),
            new Node("face").Stretch().With(new Picture { Sprite = ControlArt.Panel(Size, Size, 30, Palette.Slot, Palette.Inset, Palette.PanelOutline), PreserveAspect = false, BlocksInput = false }),
            new Node("icon").Stretch(6, 6, 6, 6).With(button.powerIconImage = new Picture { BlocksInput = false }),
            new Node("frame").Stretch(-8, -8, -8, -8).With(new Picture { Sprite = Frame, PreserveAspect = false, BlocksInput = false }).Out(out button.powerSelectionImage).Inactive(),
            new Node("cover").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(185), CornerRadius = 30, BlocksInput = false }).Out(out button.powerButtonRef).Inactive()
                .With(Kit.Icon(Icon.Check, 64, Palette.TextMuted).Out(out button.usedMark).Inactive()),
            Kit.Icon(Icon.Plus, 52, Palette.TextMuted).Out(out button.EmptyPanel).Inactive(),
            new Node("name").Inactive().With(Kit.Text("", 34).Out(out var name)),
            new Node("direction").Sized(76, 76).Anchor(0.5f, 0.5f).Out(out button.powerBgRectRef));
        button.powerNameText = name.Get<Engine.Widgets.Label>()!;
        // The handler is empty, but the call must come before the Get below, which fetches the
        // Button it puts on the node. SetupButton later clears OnClick and subscribes the real
        // tap.
        Kit.Tappable(node, "Power", static () => { });
        button.powerSelectionButton = node.Get<Engine.Widgets.Button>()!;
        node.Add(button.canvasForSorting = new Canvas());
        return node.With(button);
    }

    // The white frame of the slot being aimed with.
    private static Sprite Frame { get; } = Sprite.Record(Size + 16, Size + 16, canvas =>
    {
        // The sprite is 16 larger than the slot to match the frame node's stretch of 8 on each
        // side. Insetting the outline by 4 leaves room for the outer half of the stroke, 3.5.
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Style = SkiaSharp.SKPaintStyle.Stroke, StrokeWidth = 7, Color = SkiaSharp.SKColors.White };
        canvas.DrawRoundRect(4, 4, Size + 8, Size + 8, 34, 34, paint);
    });
}

/// <summary>The domino's toggle: an arrow over the slot that turns between right and down when tapped.</summary>
public static class DominoDirectionTemplate
{
    public static Node Build()
    {
        // The toggle has to exist before the arrow, which fills its image field and calls it on a
        // tap; the picture starts as Right, the first of the two sprites.
        var toggle = new DominoDirectionSelector_UI { directionSpritesRef = [PassAndPlayArt.Right, PassAndPlayArt.Down] };
        var arrow = new Node("arrow").Stretch().With(toggle.directionImageRef = new Picture { Sprite = PassAndPlayArt.Right });
        Kit.Tappable(arrow, "Direction", () => toggle.ManageDirection(true));
        return new Node("domino direction").Stretch().With(arrow).With(toggle);
    }
}
