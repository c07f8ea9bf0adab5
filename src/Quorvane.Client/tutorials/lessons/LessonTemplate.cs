/*
 * Assembles one lesson as a node tree and fills an IntTutorialHandler with references to its
 * parts. Build calls a method for each part; they share the handler, writing nodes into its fields
 * and reading those set by earlier parts, so the order of the calls matters. Steps then appends
 * the states, and the handler joins the root last. Canvas orders decide what lies on top: 0 for
 * board and slots, 10 cards, 50 overlay, 100 flying card, 120 arrows, 130 guide, 140 cut-in, 150
 * pauses, 160 Skip, 170 hand.
 */
using Quorvane.Client.Powerups;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// Builds a lesson's whole piece of interface from its table: the guide and its dialogue box, the hand, the overlay,
/// Skip, the two score panels, the board, the power slots and cards, the cut-in, and the steps in order.
/// </summary>
public static partial class LessonTemplate
{
    // From the top of the 2160-unit canvas.
    private const float PanelsY = -260, BoardY = -580, SlotsY = -1300;

    /// <summary>The guide of the lessons.</summary>
    public static readonly CreatureLook Guide = new(Palette.Violet, CreatureFace.Happy, CreatureAntenna.Star, CreatureProp.StarWand);

    /// <summary>
    /// Each call makes a new tree and a new handler, so the same table can be built again. A step
    /// that names a line or box its board does not have makes this throw ArgumentException.
    /// </summary>
    public static Node Build(Lesson lesson)
    {
        var root = new Node("lesson:" + lesson.Type).Stretch();
        var handler = new IntTutorialHandler
        {
            finalMessage = lesson.FinalMessage,
            nextTutorial = lesson.Next,
            dontShowFinalPopup = lesson.NoFinalPopup,
            gridProperties = (lesson.Rows, lesson.Columns),
            playerBorderSprite = LessonArt.Border(Palette.You),
            opponentBorderSprite = LessonArt.Border(Palette.Opponent),
        };
        // The arguments are evaluated from left to right, and the code depends on it: Board sets
        // the box container that CutInFor searches, and Pointers creates the hand that the last
        // argument reads. Placing the hand before Pointers would read the field before it is set.
        root.With(
            new Node("ground").Stretch().With(new Picture { Color = Palette.GroundTop, GradientTo = Palette.GroundBottom }),
            Header(lesson, handler),
            Panels(lesson, handler),
            Board(lesson, handler),
            Slots(lesson, handler),
            Cards(lesson, handler),
            Overlay(handler),
            Pointers(handler),
            GuideAndDialogue(handler),
            Kit.Button("Skip", Tone.Second, static () => { }, 250, 120, 44).Anchor(1, 1).At(-60, -70).Out(out var skip),
            CutInFor(lesson, handler),
            new Node("pauses").Stretch().With(new Canvas { OverrideOrder = true, Order = 150 }).Out(out var pauses),
            handler.handIndicator);
        handler.skipButton = skip.Get<Button>()!;
        // The pauses fill the screen at order 150, so Skip needs a higher order to stay above them
        // and receive its own taps.
        skip.Add(new Canvas { OverrideOrder = true, Order = 160 });
        // This has to follow the assembly above: lines are searched for from the root, while
        // boxes, slots and cards are reached through the handler.
        Steps(lesson, handler, root, pauses);
        // The handler is attached only after its fields and its list of states are filled.
        root.Add(handler);
        return root;
    }

    private static Node Header(Lesson lesson, IntTutorialHandler handler)
    {
        // The number is the position in Lessons.All plus one: Domino, at index 2, shows "Lesson 3
        // of 5". A lesson missing from All would give -1 and show as 0.
        var number = Array.IndexOf(Lessons.All, lesson) + 1;
        return new Node("header").Sized(640, 160).Anchor(0, 1).At(60, -60).With(
            Kit.Text($"Lesson {number} of {Lessons.All.Length}", 36, Palette.TextMuted, 700, 640, align: Engine.Text.HorizontalAlignment.Left).Anchor(0, 1),
            Kit.Title(lesson.Title, 64, Palette.Text, 640).Anchor(0, 1).At(0, -56).Do(node => node.Get<Label>()!.Alignment = Engine.Text.HorizontalAlignment.Left));
    }

    /// <summary>
    /// Panel writes the score label, cover and ring straight into the handler through out
    /// arguments, so those members must stay fields; C# does not accept a property there.
    /// </summary>
    private static Node Panels(Lesson lesson, IntTutorialHandler handler) => new Node("panels").Sized(960, 190).Anchor(0.5f, 1).At(0, PanelsY).With(
        Panel("You", CreatureLook.Player, Palette.You, Score(lesson, true), out handler.playerScoreUI, out handler.playerTurnOverlay, out handler.playerIconBorder)
            .Anchor(0, 0.5f).Out(out var mine),
        Kit.Text("VS", 50, Palette.TextMuted, 800, 120),
        Panel("Rival", CreatureLook.Rival, Palette.Opponent, Score(lesson, false), out handler.opponentScoreUI, out handler.opponentTurnOverlay, out handler.opponentIconBorder)
            .Anchor(1, 0.5f).Out(out var theirs))
        .Do(_ =>
        {
            handler.playerBoxUI = mine;
            handler.opponentBoxUI = theirs;
            // Panel leaves both covers and both rings active, so the opening state is set here:
            // the player begins, with the ring on and no cover, and the rival's panel is covered.
            handler.playerTurnOverlay.SetActive(false);
            handler.opponentTurnOverlay.SetActive(true);
            handler.playerIconBorder.SetActive(true);
            handler.opponentIconBorder.SetActive(false);
        });

    // The boxes claimed at the start are on the scores from the start.
    private static string Score(Lesson lesson, bool player) =>
        lesson.Claimed.Count(box => box.Player == player).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static Node Panel(string name, CreatureLook look, SKColor hue, string score, out Label scoreText, out Node cover, out Node border)
    {
        // The cover is the last child and spans the whole panel. Its alpha of 140 out of 255 dims
        // the icon, name and score without hiding them.
        var panel = Kit.Panel(400, 170, 40,
            new Node("icon").Sized(130, 130).Anchor(0, 0.5f).At(85, 0).With(
                new Node("ring").Sized(140, 140).With(new Picture { Sprite = LessonArt.Ring(hue), BlocksInput = false }).Out(out border),
                Kit.Mascot(look, 120, tappable: false)),
            Kit.Text(name, 40, hue, 800, 150).Anchor(0, 0.5f).At(240, 30),
            Kit.Title(score, 72, Palette.Text, 150).Anchor(0, 0.5f).At(240, -34).Out(out var scoreNode),
            new Node("cover").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(140), CornerRadius = 40, BlocksInput = false }).Out(out cover));
        scoreText = scoreNode.Get<Label>()!;
        panel.Name = "panel:" + name;
        return panel;
    }

    /// <summary>
    /// The picture does not block input, so while the overlay is shown it darkens what lies below
    /// without taking its taps.
    /// </summary>
    private static Node Overlay(IntTutorialHandler handler) =>
        new Node("overlay").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(200), BlocksInput = false }).With(new Canvas { OverrideOrder = true, Order = 50 })
            .Out(out handler.overlay).Inactive();

    private static Node Pointers(IntTutorialHandler handler)
    {
        // The glove sits 48 units right and 62 down inside the hand node, so the node's own
        // position is a point in the glove's upper left, not its middle. The hand stays outside
        // the arrows node returned below; Build adds it to the root by itself.
        handler.handIndicator = new Node("hand").Sized(170, 170).With(new Canvas { OverrideOrder = true, Order = 170 }).With(
            new Node("glove").Sized(170, 170).At(48, -62).With(new Picture { Sprite = LessonArt.Hand, BlocksInput = false }).With(new TapMotion())).Inactive();
        // The ring and the side arrow share the middle of the slots, 100 units below SlotsY: half
        // of 260 less 30, and half of 120 plus 40. The board arrow is 120 high and starts 125
        // above the board's top, which leaves a gap of 5.
        return new Node("arrows").Stretch().With(new Canvas { OverrideOrder = true, Order = 120 }).With(
            new Node("board arrow").Sized(120, 120).Anchor(0.5f, 1).At(0, BoardY + 125)
                .With(new Picture { Sprite = LessonArt.Arrow, BlocksInput = false }).Out(out var boardArrow).Inactive(),
            new Node("slots ring").Sized(920, 260).Anchor(0.5f, 1).At(0, SlotsY + 30)
                .With(new Picture { Sprite = LessonArt.Stencil(900, 250), BlocksInput = false }).Out(out var stencil).Inactive(),
            new Node("slots arrow").Sized(120, 120).Anchor(1, 1).At(-40, SlotsY - 40).Do(node => node.Rotation = -90)
                .With(new Picture { Sprite = LessonArt.Arrow, BlocksInput = false }).Out(out var slotArrow).Inactive())
            .Do(_ =>
            {
                handler.gridIndicator = boardArrow;
                handler.powerSlotIndicator = slotArrow;
                handler.powerSlotIndicator_Stencil = stencil;
            });
    }

    private static Node GuideAndDialogue(IntTutorialHandler handler)
    {
        // With the pivot in the middle, the position is that of the guide's centre: 210 units from
        // the left edge and 250 from the bottom.
        var guide = Kit.Mascot(Guide, 330, tappable: false).Anchor(0, 0).PivotAt(0.5f, 0.5f).At(60 + 150, 60 + 190).Out(out handler.tutCharacterUI).Inactive();
        // The bubble's pivot is its bottom left corner, so the offset of -60 - 640 leaves 60 units
        // free at the right edge. A change of width must be made in both places.
        var box = Kit.Panel(640, 360, 44,
            Kit.Text("", 44, Palette.Text, 700, 570, 240).Anchor(0.5f, 1).At(0, -22).Do(node =>
            {
                var label = node.Get<Label>()!;
                label.Wrap = true;
                label.VerticalAlignment = Engine.Text.VerticalAlignment.Middle;
            }),
            Kit.Text("Tap to continue", 42, Palette.Reward, 800, 560).Anchor(0.5f, 0).At(0, 22).With(new Blink()))
            .Anchor(1, 0).PivotAt(0, 0).At(-60 - 640, 200).Out(out handler.tutDialogueBoxUI).Inactive();
        // The tail's base stands 8 units inside the bubble, over its border, and its point at the guide's face.
        box.AddChild(new Node("tail").Sized(LessonArt.TailSize, LessonArt.TailSize).Anchor(0, 0).PivotAt(0, 0)
            .At(8 - LessonArt.TailBase, 60).With(new Picture { Sprite = LessonArt.BubbleTail, BlocksInput = false }));
        return new Node("guide").Stretch().With(new Canvas { OverrideOrder = true, Order = 130 }).With(guide, box);
    }

    private static Node CutInFor(Lesson lesson, IntTutorialHandler handler)
    {
        // A lesson without a power still returns a node, so that Build has something to add;
        // animParent then stays unset.
        if (lesson.Power is not { } power) return new Node("no cut-in");
        // A box is found by its full name, a line by its prefix: "h11" finds "line:h11 Box[0,1]
        // Box[1,1]", where the space ends the id. The target is null for a power that names none,
        // as in Skip Turn, and also for a name that matches nothing; unlike the step lookups, this
        // one does not throw.
        var target = power.Target is not { } name ? null : name.StartsWith("Box[", StringComparison.Ordinal)
            ? handler.boxesComtainer?.FindNamed(name)
            : handler.boxesComtainer?.Parent?.FindNamed("lines")?.Children.FirstOrDefault(line => line.Name.StartsWith("line:" + name + " ", StringComparison.Ordinal));
        var cutIn = new Node("cut-in:" + power.Trigger).Stretch()
            .With(new Canvas { OverrideOrder = true, Order = 140 })
            .With(new Node("dim").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(120) }))
            .With(CutInTemplate.Build(forOpponent: false))
            // After the cut-in in the tree, so that the cut-in is live when this is enabled and plays it.
            .With(new Node("cut-in driver").With(new TutCharacterAnim { animationName = power.Trigger, powerType = power.Power, target = target }))
            .Inactive();
        handler.animParent = cutIn;
        return cutIn;
    }
}
