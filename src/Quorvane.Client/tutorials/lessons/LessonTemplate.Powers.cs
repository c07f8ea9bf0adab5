/*
 * Builds the power slots, the cards that can be collected into them and the icon that flies into a
 * slot. Slots and Cards each turn an array of the lesson into a row under its own canvas, and the
 * position in the array is the link between them: card i carries slot index i, and the steps
 * address slots and cards by position too. Slot registers its TutPowerUp with the handler and
 * Cards hands over its row, so both must run before the step list is built.
 */
using Quorvane.Client.Board.Theme;
using Quorvane.Client.Powerups;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

// The power slots, the cards that fill them, and the icon that flies in by itself.
public static partial class LessonTemplate
{
    private const float SlotSize = 200;

    /// <summary>The look of every power by type value; entry 0 is the empty look.</summary>
    private static List<Sprite?> PowerSprites() =>
        [null, .. Enum.GetValues<PowerTypes>().Where(t => t != PowerTypes.none).Select(t => PowerArtTable.IconOf(t) is { } icon ? Icons.Get(icon) : null)];

    /// <summary>
    /// The slots are built in array order and each call to Slot appends to handler.powerUp, so
    /// powerUp[i] is the slot at position i of the lesson's table. UseSlot steps rely on that
    /// match.
    /// </summary>
    private static Node Slots(Lesson lesson, IntTutorialHandler handler)
    {
        // A Choose step carries no slot number and is looked up on powerUp[0], so the direction
        // buttons go on slot 0 alone.
        var directions = lesson.Steps.Any(step => step is Choose);
        var row = Kit.Row(60, [.. lesson.Slots.Select((power, i) => Slot(power, i, directions && i == 0, handler))]).Anchor(0.5f, 1).At(0, SlotsY);
        return new Node("slots").Stretch().With(new Canvas { OverrideOrder = true, Order = 0 }).With(row);
    }

    private static Node Slot(PowerTypes power, int index, bool directions, IntTutorialHandler handler)
    {
        // The glow is 40 units larger than the slot, so it reaches 20 units past each side, and it
        // starts hidden.
        var node = Kit.Panel(SlotSize, SlotSize, 44,
            new Node("selected").Sized(SlotSize + 40, SlotSize + 40).With(new Picture { Sprite = LessonArt.Glow(Palette.Reward), BlocksInput = false }).Inactive().Out(out var selected),
            Kit.Icon(Icon.Plus, 80, Palette.TextMuted).Out(out var empty),
            new Node("power").Sized(150, 150).With(new Picture { BlocksInput = false }).Out(out var image));
        node.Name = "slot:" + index;
        // Order 60 lies above the overlay's 50, but OverrideOrder starts false, so at first the
        // slot keeps the order of the canvas around its row.
        node.Add(new Canvas { OverrideOrder = false, Order = 60 });
        node.Add(new Button { Label = "slot:" + index });
        // A type of none is a slot that starts empty, to be filled by a Collect or FlyIn step of
        // the lesson.
        var slot = new TutPowerUp
        {
            powerUpType = power,
            powerUpSprites = PowerSprites(),
            PowerUpImage = image.Get<Picture>()!,
            EmptyIconUI = empty,
            isSelectedAnimationUI = selected,
            useIndicator = true,
        };
        if (directions) AddDirections(node, slot);
        node.Add(slot);
        handler.powerUp.Add(slot);
        return node;
    }

    // The domino's direction marks and buttons; shown only while a domino slot waits for its direction.
    private static void AddDirections(Node node, TutPowerUp slot)
    {
        node.With(
            new Node("direction").Sized(70, 70).Anchor(1, 0).At(-10, 10).With(new Picture { Sprite = LessonArt.Chevron(0), BlocksInput = false }).Out(out var mark).Inactive(),
            Direction(Tutorials.Direction.Right, 0, "Right").Anchor(1, 0.5f).At(160, 0).Out(out var right).Inactive(),
            // Beside the slot rather than under it, where the guide's bubble would cover it.
            Direction(Tutorials.Direction.Down, -90, "Down").Anchor(0, 0.5f).At(-160, 0).Out(out var down).Inactive());
        slot.directionImageUI = mark;
        // The step list reads these two fields for a Choose step; a slot that did not pass through
        // here has neither.
        slot.rightDirection = right.Get<TutDirection>();
        slot.downDirection = down.Get<TutDirection>();
    }

    private static Node Direction(Direction direction, float degrees, string label)
    {
        var node = Kit.IconButton(Icon.Back, label, static () => { }, 130, Tone.Reward);
        node.Name = "direction:" + label;
        // A half turn makes the back icon point right; with -90 added, the total of 90 makes it
        // point down. The lookup needs the button to name its icon node after the Icon value, and
        // this line throws when no such node is found.
        node.FindNamed(nameof(Icon.Back))!.Rotation = 180 + degrees;
        node.Add(new TutDirection { direction = direction, useIndicator = true });
        return node;
    }

    private static Node Cards(Lesson lesson, IntTutorialHandler handler)
    {
        // Collect steps index the children of this row, so nothing but cards may be put in it. The
        // row stands at BoardY, where the board would be; the lesson that has cards has no board,
        // so the two do not meet.
        var row = Kit.Row(40, [.. lesson.Cards.Select((card, i) => Card(card, i))]).Anchor(0.5f, 1).At(0, BoardY);
        handler.tutPowerTypeContainer = row;
        return new Node("cards").Stretch().With(new Canvas { OverrideOrder = true, Order = 10 }).With(row);
    }

    /// <summary>
    /// The card's own position is also its slot, so a lesson needs at least as many slots as cards:
    /// three cards go to slots 0, 1 and 2.
    /// </summary>
    private static Node Card(TutPowerType.PowerType type, int slotIndex)
    {
        var power = TutPowerType.PowerOf(type);
        var family = PowerArtTable.FamilyOf(power);
        // Glow and icon share a centre 160 units below the card's top: 40 plus half of 240, and 75
        // plus half of 170. Changing either size means changing its offset as well.
        var node = new Node("card").Sized(PowerCards.CardWidth, PowerCards.CardHeight)
            .With(new Picture { Sprite = PowerCards.Card(family), PreserveAspect = false })
            .With(
                new Node("frame").Stretch().With(new Picture { Sprite = PowerCards.Frame(family), BlocksInput = false }),
                new Node("glow").Sized(240, 240).Anchor(0.5f, 1).At(0, -40).With(new Picture { Sprite = PowerCards.IconGlow(family), BlocksInput = false }),
                new Node("icon").Sized(170, 170).Anchor(0.5f, 1).At(0, -75).With(new Picture { BlocksInput = false }).Out(out var icon),
                Kit.Text("", 42, Palette.Text, 800, 270).Anchor(0.5f, 0).At(0, 60).Out(out var name),
                // The card's node is named after its power; its face takes the taps under a name of its own.
                new Node("card face").Stretch().With(new Picture { Color = SkiaSharp.SKColors.Transparent }).With(new Button { Label = TutPowerType.ShownName(type) + " card" }));
        // The sprite list has one entry for each enum value, in order of value, with null where a
        // power has no icon; dropping the nulls would shift the entries after them. flyingCard is
        // given the method itself, not a node, so each call makes a new card.
        node.Add(new TutPowerType
        {
            powerType = type,
            powerSprites = [.. Enum.GetValues<TutPowerType.PowerType>().Select(t => PowerArtTable.IconOf(TutPowerType.PowerOf(t)) is { } i ? Icons.Get(i) : null)],
            powerIcon = icon.Get<Picture>()!,
            powerNameText = name.Get<Label>()!,
            powerSlotIndex = slotIndex,
            useIndicator = true,
            flyingCard = FlyingCard,
        });
        return node;
    }

    // It flies above the cards and the slots, under the guide and the hand.
    private static Node FlyingCard() => new Node("flying card").Sized(170, 170)
        .With(new Picture { BlocksInput = false }).With(new Canvas { OverrideOrder = true, Order = 100 })
        .With(new Node("sparkle").Stretch().With(new ClaimSparkle { Glint = NeonArt.Glint }), new Node("shine").Sized(260, 260).With(new Picture { Sprite = LessonArt.Glow(Palette.Reward), BlocksInput = false }).Inactive());

    /// <summary>
    /// The icon starts hidden, and FlyInto gives it to the TutAnim of the step. A power without an
    /// icon leaves the picture with no sprite.
    /// </summary>
    private static Node FlyingIcon(PowerTypes power) => new Node("flying icon").Sized(260, 260).Anchor(0.5f, 1).At(0, BoardY - 40)
        .With(new Picture { Sprite = PowerArtTable.IconOf(power) is { } icon ? Icons.Get(icon) : null, BlocksInput = false })
        .With(new Node("sparkle").Stretch().With(new ClaimSparkle { Glint = NeonArt.Glint }))
        .Inactive();

}
