/*
 * Puts the lesson screen together in code and fills the fields that the rest of the screen works
 * with. Build sets the piece templates, then joins the nodes made by Message, Panel, BoardPlace,
 * PowerBar and Hand into one tree. Those helpers return a node and, on the way, store the labels,
 * pictures and parents inside it, so a node left out of the tree also leaves its fields unset. The
 * board itself starts empty: its pieces and the power buttons are added at each showing.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Board.Theme;
using Quorvane.Client.Powerups;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Text;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Tutorials;

public sealed partial class TutorialScreen
{
    private const float Width = 1000, PanelHeight = 160, Radius = 44;
    /// <summary>
    /// Tops count down from the upper edge and must leave room for the height before them: the
    /// message ends at 190 + 250 = 440, the opponent's panel at 630, the board at 1570 and the
    /// player's panel at 1760. A taller part means moving the tops below it.
    /// </summary>
    private const float MessageTop = 190, MessageHeight = 250, OpponentTop = 470, BoardTop = 660, BoardHeight = 910, PlayerTop = 1600, BarTop = 1770;

    /// <summary>
    /// Kept so that Show can turn touch back on for the whole line layer at once.
    /// </summary>
    private Group linesInput = null!;

    protected override Node Build()
    {
        var neon = new GameTheme_Neon { dotTemplateSprite = NeonArt.Dot, lineTemplateSprite = NeonArt.Line, boxTemplateSprite = NeonArt.BoxFill };
        // Templates are functions, not nodes: each call makes a fresh piece, and the dots and
        // lines share the one theme above.
        dotTemplate = () => NeonPieces.Dot(neon);
        lineTemplate = () => NeonPieces.Line(neon);
        boxTemplate = TutorialPieces.Box;
        powerButtonTemplate = TutorialPieces.PowerButton;
        dominoEffectDirection = TutorialPieces.DirectionToggle;
        powerInventoryTemplate = TutorialPieces.Inventory;
        // The canvas orders put the inventory at 60, the cut-in at 80 and the hand at 90, so the
        // hand can point at tiles of the open inventory.
        return new Node("lesson board").Stretch().With(
            new Node("ground").Stretch().With(new Picture { Sprite = NeonBackground.Sprite, PreserveAspect = false, BlocksInput = false }),
            Kit.IconButton(Icon.Close, "Close", OnClickClose, Kit.Target).Anchor(0, 1).At(Kit.Margin - 20, -50),
            Kit.Title("", 64, Palette.Text, 700).Anchor(0.5f, 1).At(0, -70).Out(out var header),
            Message().Anchor(0.5f, 1).At(0, -MessageTop),
            Panel(mine: false).Anchor(0.5f, 1).At(0, -OpponentTop),
            BoardPlace(),
            Panel(mine: true).Anchor(0.5f, 1).At(0, -PlayerTop),
            PowerBar().Anchor(0.5f, 1).At(0, -BarTop),
            new Node("inventory").Stretch(Kit.Margin, Kit.Margin, Kit.Margin, Kit.Margin).With(new Canvas { OverrideOrder = true, Order = 60 }).Out(out powerInventoryParent),
            new Node("cut-in").Stretch().With(new Canvas { OverrideOrder = true, Order = 80 }).With(CutInTemplate.Build(forOpponent: false)).Out(out cutInLayer).Inactive(),
            Hand()).Do(_ => headerText = header.Get<Label>()!);
    }

    private Node Message()
    {
        var guide = Kit.Mascot(LessonTemplate.Guide, 200, tappable: false).Anchor(0, 0.5f).At(10, 0);
        // The text starts at 280, clear of the guide, and its width of 680 ends it at 960, inside
        // the panel's 1000.
        var text = Kit.Text("", 40, Palette.Text, 700, 680, 210, HorizontalAlignment.Left).Anchor(0, 0.5f).PivotAt(0, 0.5f).At(280, 0);
        var label = text.Get<Label>()!;
        label.Wrap = true;
        label.VerticalAlignment = VerticalAlignment.Middle;
        tutorialMessageText = label;
        // The box rests at zero in its holder: sliding moves it from there and a reset brings it back.
        textBox = Kit.Panel(Width, MessageHeight, Radius, guide, text);
        return new Node("message").Sized(Width, MessageHeight).With(textBox);
    }

    private Node Panel(bool mine)
    {
        var family = mine ? Palette.Cyan : Palette.Pink;
        var portrait = new Node("picture").With(new Picture { Sprite = mine ? Avatars.Get(1) : Avatars.Get(2), BlocksInput = false });
        // Glow and badge share one node, hidden at first, so a turn change switches both together.
        // As the panel's first child it lies behind the portrait and the texts.
        var lit = new Node("lit").Stretch().With(
            new Node("glow").Stretch(-30, -30, -30, -30).With(new Picture
            {
                Sprite = NeonArt.PanelGlow(Width, PanelHeight, Radius),
                PreserveAspect = false,
                Color = family.Line,
                BlocksInput = false,
            }),
            new Node("badge").Sized(300, 88).Anchor(1, 0.5f).At(-40, 0)
                .With(new Picture { Sprite = ControlArt.Button(family, 300, 88, 44), PreserveAspect = false, BlocksInput = false })
                .With(Kit.Text(mine ? "Your turn" : "Their turn", 40, Palette.Ink, 800, 260, 80).At(0, 4))).Inactive();
        var panel = Kit.Panel(Width, PanelHeight, Radius,
            lit,
            Kit.Portrait(portrait, 120, Palette.Slot).Anchor(0, 0.5f).At(30, 0),
            Kit.Text(mine ? "You" : "Opponent", 42, Palette.Text, 800, 360, 56, HorizontalAlignment.Left).Anchor(0, 0.5f).At(180, 28),
            Kit.Text("00", 80, family.Line, 800, 200, 96, HorizontalAlignment.Left).Anchor(0, 0.5f).At(180, -34).Out(out var score));
        // Only the player's picture is kept, because Show replaces it with the profile's; the
        // opponent's stays as built.
        if (mine) (playerAvater, playerScoreTextComp, playerTurnGlow) = (portrait.Get<Picture>()!, score.Get<Label>()!, lit);
        else (opponentScoreTextComp, opponentTurnGlow) = (score.Get<Label>()!, lit);
        return panel;
    }

    /// <summary>
    /// The board parent's size is the room GenerateTutorialBoard fits the board into. Boxes, lines
    /// and dots all stretch over the same board, so a dot's position can be used for a line as it
    /// is, and their order puts lines over boxes and dots over lines. The hand measures board
    /// targets in the line layer, which is set in Do because Out fills linesParent first.
    /// </summary>
    private Node BoardPlace() => new Node("board place").Stretch().With(
        new Node("frame").Sized(Width - 76, BoardHeight).Anchor(0.5f, 1).At(0, -BoardTop)
            .With(new Picture { Color = NeonArt.BoardGround, CornerRadius = 56, Outline = Palette.BoardOutline, OutlineWidth = 3, BlocksInput = false }),
        new Node("board parent").Sized(Width - 76, BoardHeight).Anchor(0.5f, 1).At(0, -BoardTop).Out(out boardPlace)
            .With(new Picture { Color = SKColors.Transparent })
            .With(new Node("board").Out(out board).With(
                new Node("boxes").Stretch().Out(out boxesParent),
                new Node("lines").Stretch().With(linesInput = new Group()).Out(out linesParent),
                new Node("dots").Stretch().Out(out dotsParent)))
            .With(new SwipeHandler()))
        .Do(_ => tutorialBoardParent = linesParent);

    private Node PowerBar()
    {
        // The blocker comes after the row, so while active it covers the power buttons without
        // being seen.
        var bar = new Node("power bar").Sized(Width, 300).With(
            Kit.Row(40).Out(out powerupParent),
            new Node("input blocker").Stretch().With(new Picture { Color = SKColors.Transparent }).Out(out disableInput).Inactive());
        tutorialFooterParent = bar;
        return bar;
    }

    private Node Hand()
    {
        var layer = new Node("pointer").Stretch().With(new Canvas { OverrideOrder = true, Order = 90 });
        // Both states use the same picture, so a tap shows through the glows alone.
        defaultHand = LessonArt.Hand;
        tappedHand = LessonArt.Hand;
        // The glows centre on the hand's own position and the glove is shifted off it, so that
        // position is the point being shown. Nothing here blocks input, so a tap reaches the
        // target underneath.
        var hand = new Node("hand").Sized(40, 40).With(
            new Node("outer glow").Sized(120, 120).With(outerGlow = new Picture { Sprite = LessonArt.Ring(Palette.Reward), BlocksInput = false }).Inactive(),
            new Node("inner glow").Sized(80, 80).With(innerGlow = new Picture { Sprite = LessonArt.Glow(Palette.Reward), BlocksInput = false }).Inactive(),
            new Node("glove").Sized(170, 170).At(48, -62).With(handImage = new Picture { Sprite = defaultHand, BlocksInput = false }));
        handRect = hand;
        handParent = new Node("hand holder").Stretch().With(hand).Inactive();
        return layer.With(handParent);
    }
}
