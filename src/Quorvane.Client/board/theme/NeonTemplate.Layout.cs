/*
 * Assembles the match screen as one node tree and stores the parts that the game drives in the
 * theme's fields along the way. Layout places the top buttons, clock, both player panels, board
 * and settings, and adds the chat and power pieces for an online match. The builders capture nodes
 * through Out while the tree is being composed, then put those nodes or their components on the
 * theme. Vertical offsets are measured from the top edge, with negative values going down.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Text;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Board.Theme;

public static partial class NeonTemplate
{
    private const float PanelWidth = 1000, PanelHeight = 200, PanelRadius = 48;
    // A name runs from the picture to the power slots, which both boards have, and shrinks to fit there.
    private const float NameWidth = 310;
    /// <summary>
    /// Distances from the top edge, which have to be moved together: the opponent's panel ends at
    /// 195 + 200 = 395, the board runs from 442 to 442 + 1396 = 1838, and the player's panel from
    /// 1900 to 2100.
    /// </summary>
    private const float BoardTop = 442, BoardHeight = 1396, OpponentTop = 195, PlayerTop = 1900;

    /// <summary>
    /// The argument of the last With is evaluated after all the children, so pause, home and
    /// settings are already assigned when Bind runs. Pause and home have the same anchor and
    /// offset, so they overlap if both are active.
    /// </summary>
    private static Node Layout(GameTheme_Neon t, bool online) => new Node(online ? OnlineId : LocalId).Stretch().With(
        Kit.IconButton(Icon.Pause, "Pause", static () => { }, 110).Anchor(0, 1).At(40, -50).Out(out var pause),
        Kit.IconButton(Icon.Home, "Home", () => t.OnClickHome(), 110).Anchor(0, 1).At(40, -50).Out(out var home),
        Clock(t).Anchor(0.5f, 1).At(0, -56),
        Kit.IconButton(Icon.Settings, "Settings", t.OnClickSetting, 110).Anchor(1, 1).At(-40, -50),
        Panel(t, mine: false, online).Anchor(0.5f, 1).At(0, -OpponentTop),
        BoardPlace(t),
        Panel(t, mine: true, online).Anchor(0.5f, 1).At(0, -PlayerTop),
        new Node("input blocker").Sized(PanelWidth, BoardHeight).Anchor(0.5f, 1).At(0, -BoardTop)
            .With(new Picture { Color = SKColors.Transparent }).Inactive().Out(out t.inputBlockerComp),
        online ? OnlinePieces(t) : null,
        online ? PowerPieces(t) : null,
        Settings(t).Out(out var settings)).With(new Cache()).With(Bind(t, pause, home, settings));

    /// <summary>
    /// Called for its effect on the theme; the null result lets it sit inside a With chain without
    /// giving the tree another child.
    /// </summary>
    private static Node? Bind(GameTheme_Neon t, Node pause, Node home, Node settings)
    {
        t.pauseButtonComp = pause.Get<Button>();
        t.homeButtonComp = home.Get<Button>();
        t.settingsUI = settings;
        return null;
    }

    private static Node Clock(GameTheme t)
    {
        // The radius of 49 is half the height of 98, which makes the ends full half circles.
        var node = Kit.Panel(300, 98, 49,
            // The hourglass turns about its own middle, so that it never swings out of the clock.
            Kit.Icon(Icon.Hourglass, 62).Anchor(0, 0.5f).PivotAt(0.5f, 0.5f).At(65, 0).Out(out var glass),
            Kit.Text("00:00", 52, Palette.Text, 800, 170, 98).Anchor(1, 0.5f).At(-28, 0).Out(out var text));
        t.timerImageComp = glass;
        t.timerTextComp = text.Get<Label>();
        return node;
    }

    /// <summary>
    /// Builds either side's panel from one description; mine chooses the colours, the texts and
    /// which set of theme fields is filled at the end. The target node becomes that side's logo
    /// position, which NeonPieces.Box passes on to its boxes.
    /// </summary>
    private static Node Panel(GameTheme_Neon t, bool mine, bool online)
    {
        var family = mine ? Palette.Cyan : Palette.Pink;
        // The name ends at 200 + 310 = 510 and the power slots start at 1000 - 30 - 440 = 530, so
        // widening either closes a gap of 20. The score's pivot lies 0.12 * 200 = 24 inside its
        // left edge, which puts that edge at 222 - 24 = 198, nearly in line with the name, and
        // makes any scaling grow mostly to the right.
        var panel = Kit.Panel(PanelWidth, PanelHeight, PanelRadius,
            Lit(family, mine, online).Out(out var lit),
            new Node("ring").Sized(200, 200).Anchor(0, 0.5f).At(2, 0)
                .With(new RingFill { Glow = NeonArt.RingGlow, Tint = family.Line, Thickness = 10 }).Out(out var ring),
            Kit.Portrait(new Node("picture").With(new Picture { BlocksInput = false }), 140, Palette.Slot)
                .Anchor(0, 0.5f).At(32, 0).Out(out var portrait),
            Kit.Name(mine ? "You" : "Computer", 42, Palette.Text, NameWidth, 56, HorizontalAlignment.Left).Anchor(0, 1).At(200, -26).Out(out var name),
            Kit.Text("00", 92, family.Line, 800, 200, 112, HorizontalAlignment.Left).Anchor(0, 1).PivotAt(0.12f, 0.5f).At(222, -128).Out(out var score),
            online ? MissedMarks(mine ? t.playerMissedImage : t.opponentMissedImage) : null,
            new Node("powers").Sized(440, 130).Anchor(1, 0.5f).At(-30, 0).Out(out var powers),
            new Node("target").Sized(60, 60).Anchor(0, 0.5f).At(240, -30).Out(out var target),
            new Node("dim").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(120), CornerRadius = PanelRadius, BlocksInput = false })
                .Out(out var dim));
        var picture = portrait.FindNamed("picture")!.Get<Picture>()!;
        // The lit group starts at alpha 0, so the glow and badge stay hidden until its alpha is
        // raised; the animator holds the group for that.
        var animator = panel.Add(new PanelAnimator { Lit = lit.Get<Group>() });
        var ringFill = ring.Get<RingFill>();
        if (mine)
        {
            (t.playerImageComp, t.playerNameTextComp, t.playerScoreTextComp) = (picture, name.Get<Label>()!, score.Get<Label>()!);
            (t.myTimer, t.myPowerupsTr, t.playerBoxLogoPosition, t.userOverlay, t.playerAnimator) = (ringFill, powers, target, dim.Get<Picture>(), animator);
            // The missed-turn warning belongs to the player's own panel, so the opponent's branch
            // below adds none.
            return panel.With(WarningGlow(t));
        }
        (t.opponentImageComp, t.opponentNameTextComp, t.opponentScoreTextComp) = (picture, name.Get<Label>()!, score.Get<Label>()!);
        (t.opponentTimer, t.OpponentPowerupsTr, t.opponentBoxLogoPosition, t.opponentAnimator) = (ringFill, powers, target, animator);
        t.opponentOverlay = dim.Get<Picture>();
        // This second, transparent picture goes on the same dim node as opponentOverlay, so
        // switching that node off takes both away.
        t.opponentOverlaySafeArea = new Picture { Color = SKColors.Transparent, BlocksInput = false };
        dim.Add(t.opponentOverlaySafeArea);
        return panel;
    }

    // The side to move: its panel's outline glows, and a badge names the turn.
    private static Node Lit(Family family, bool mine, bool online) =>
        new Node("lit").Stretch().With(new Group { Alpha = 0, BlocksInput = false }).With(
            new Node("glow").Stretch(-30, -30, -30, -30).With(new Picture
            {
                Sprite = NeonArt.PanelGlow(PanelWidth, PanelHeight, PanelRadius),
                PreserveAspect = false,
                Color = family.Line,
            }),
            online ? null : new Node("badge").Sized(300, 88).Anchor(1, 0.5f).At(-40, 0)
                .With(new Picture { Sprite = ControlArt.Button(family, 300, 88, 44), PreserveAspect = false })
                .With(Kit.Text(TurnBadge(mine), 40, Palette.Ink, 800, 260, 80).At(0, 4)));

    // On one device both players sit at the screen, so each badge speaks to the one holding it.
    private static string TurnBadge(bool mine) =>
        mine || Core.MyGameData.currentGameMode == GameMode.PassAndPlay ? "Your turn" : "Their turn";

    /// <summary>
    /// Fills the theme's own list as well as the row, so list index 0 is the first mark in the row.
    /// The list must already exist, and it is not cleared here: building the layout twice on one
    /// theme would leave six entries.
    /// </summary>
    private static Node MissedMarks(List<Node> marks)
    {
        var row = Kit.Row(14);
        for (var i = 0; i < 3; i++)
        {
            var mark = new Node("missed").Sized(24, 24).With(new Picture { Color = Palette.Slot, CornerRadius = 12, BlocksInput = false });
            marks.Add(mark);
            row.AddChild(mark);
        }
        return row.Anchor(0, 0.5f).At(352, -40);
    }

    /// <summary>
    /// PanelGlow records a picture 60 larger than the panel each way, with the outline 30 in from
    /// its edges. Stretching by -30 on each side gives 1060 by 260 and lands the outline exactly on
    /// the panel's border; the two 30s must stay equal.
    /// </summary>
    private static Node WarningGlow(GameTheme t) =>
        new Node("warning").Stretch(-30, -30, -30, -30).With(new Picture
        {
            Sprite = NeonArt.PanelGlow(PanelWidth, PanelHeight, PanelRadius),
            PreserveAspect = false,
            Color = Palette.Warning,
            BlocksInput = false,
        }).Inactive().Out(out t.turnMissingWarningGlow);

    /// <summary>
    /// The frame is a sibling of the board parent with the same size and place, and is passed to
    /// BoardParent by reference. BindDeselect finds the board by the name "board parent", so a
    /// rename here would leave it without its tap button and raise no error.
    /// </summary>
    private static Node BoardPlace(GameTheme t) => new Node("board place").Stretch().With(
        new Node("frame").Sized(PanelWidth - 76, BoardHeight).Anchor(0.5f, 1).At(0, -BoardTop)
            .With(new Picture { Color = NeonArt.BoardGround, CornerRadius = 56, Outline = Palette.BoardOutline, OutlineWidth = 3, BlocksInput = false })
            .Out(out var frame),
        new Node("board parent").Sized(PanelWidth - 76, BoardHeight).Anchor(0.5f, 1).At(0, -BoardTop)
            .With(new Picture { Color = SKColors.Transparent })
            .With(new Node("board").With(
                new Node("boxes").Stretch().With(new Cache()),
                new Node("lines").Stretch().With(new Cache()),
                new Node("dots").Stretch().With(new Cache())))
            .With(new BoardParent { frame = frame })
            .With(new SwipeHandler()));
}
