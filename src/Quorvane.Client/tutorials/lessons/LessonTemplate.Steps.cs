/*
 * Turns the lesson's step table into the ordered list of states in the handler. A message or a
 * fly-in gets a new node of its own, while the other steps are looked up among the lines, boxes,
 * slots and cards already built, which is why those must exist first. Each state then receives its
 * text and is appended in table order.
 */
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Tutorials;

// The step list: each table step becomes a step component, or one more line of a component that stands again.
public static partial class LessonTemplate
{
    private static void Steps(Lesson lesson, IntTutorialHandler handler, Node root, Node pauses)
    {
        foreach (var step in lesson.Steps)
        {
            // A target named by two steps yields the same component twice. In the Block Line
            // lesson "h11" is first locked and later drawn, so its TutLine stands in States at
            // both places, holds both texts in order and keeps the delay of the later step.
            TutorialState state = step switch
            {
                Say say => Pause(say, pauses),
                Draw draw => FindLine(root, "line:" + draw.Line).Do(line => line.delayTime = draw.Delay),
                TapBox tap => BoxOf(handler, tap.Row, tap.Column).Do(box => box.delayTime = tap.Delay),
                UseSlot use => handler.powerUp[use.Slot].Do(slot => slot.delayTime = use.Delay),
                Choose choose => (choose.Direction == Tutorials.Direction.Right ? handler.powerUp[0].rightDirection : handler.powerUp[0].downDirection)!,
                Collect collect => handler.tutPowerTypeContainer!.Children[collect.Card].Get<TutPowerType>()!,
                FlyIn fly => FlyInto(fly, root),
                _ => throw new ArgumentException("Unknown lesson step " + step),
            };
            // Choose has no text of its own; without this test a blank entry would join the
            // component's list.
            if (step is not Choose) state.onBeginDialogue.Add(TextOf(step));
            handler.States.Add(state);
        }
    }

    private static string TextOf(LessonStep step) => step switch
    {
        Say say => say.Text,
        Draw draw => draw.Text,
        TapBox tap => tap.Text,
        UseSlot use => use.Text,
        Collect collect => collect.Text,
        FlyIn fly => fly.Text,
        _ => "",
    };

    /// <summary>
    /// Each message gets a new node that fills the screen, so its timers and flags are not shared
    /// with another step.
    /// </summary>
    private static TutDelay Pause(Say say, Node pauses)
    {
        var node = new Node("pause").Stretch()
            .With(new Picture { Color = SKColors.Transparent })
            .With(new Button { Label = "Tap to continue", HoverScale = 1, PressScale = 1 });
        var pause = node.Add(new TutDelay
        {
            initialDelayTimer = say.Wait,
            endDelayTimer = say.Hold,
            onTapClickEnable = say.Tap,
            gridIndicator = say.Board,
            powerSlotIndicator = say.Slots,
        });
        pauses.AddChild(node);
        return pause;
    }

    private static TutLine FindLine(Node root, string name)
    {
        foreach (var line in root.FindAll<TutLine>())
        {
            // The added space keeps a short id from matching a longer one, while "line:h10" still
            // finds "line:h10 Box[0,0] Box[1,0]".
            if (line.Node.Name == name || line.Node.Name.StartsWith(name + " ", StringComparison.Ordinal)) return line;
        }
        throw new ArgumentException("A lesson step names a line that its board does not have: " + name);
    }

    /// <summary>
    /// The container is null in a lesson without a board, and that ends in the same exception as an
    /// unknown box.
    /// </summary>
    private static TutBox BoxOf(IntTutorialHandler handler, int row, int column) =>
        handler.boxesComtainer?.FindNamed($"Box[{row},{column}]")?.Get<TutBox>()
        ?? throw new ArgumentException($"A lesson step names a box that its board does not have: {row},{column}");

    private static TutAnim FlyInto(FlyIn fly, Node root)
    {
        var icon = FlyingIcon(fly.Power);
        var node = new Node("fly in").Stretch().With(icon);
        root.AddChild(node);
        return node.Add(new TutAnim { animationIcon = icon, powerSlotIndex = fly.Slot, originalPowerType = fly.Power });
    }

    /// <summary>
    /// Runs the action at once and returns the same object, so a switch arm or a node chain can set
    /// a property in mid-expression.
    /// </summary>
    private static T Do<T>(this T component, Action<T> action)
    {
        action(component);
        return component;
    }
}
