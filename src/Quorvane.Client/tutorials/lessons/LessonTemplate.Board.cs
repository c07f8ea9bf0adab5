/*
 * Builds the playing field of a lesson as a tree of box, line and dot nodes, and hands the handler
 * the canvas and the box container. Board walks the grid and calls Box and Line for each place;
 * those read the claimed boxes, drawn lines and owners from the table to set the starting state of
 * the TutBox and TutLine components. Node names are the contract with the rest: the step list and
 * the cut-in later find boxes as "Box[r,c]" and lines by their "line:" prefix, so Board must run
 * before them.
 */
using System.Numerics;
using Quorvane.Client.Board.Theme;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Clips;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Tutorials;

// The board: boxes row by row, the lines named after the boxes on their sides, and the dots.
public static partial class LessonTemplate
{
    /// <summary>
    /// Two columns at 280 make a grid 560 units wide and three at 240 make 720; at 280 three would
    /// reach 840.
    /// </summary>
    private static float CellOf(Lesson lesson) => lesson.Columns >= 3 ? 240 : 280;

    private static Node Board(Lesson lesson, IntTutorialHandler handler)
    {
        var cell = CellOf(lesson);
        var (width, height) = (lesson.Columns * cell, lesson.Rows * cell);
        var board = new Node("board").Sized(width + 120, height + 120).Anchor(0.5f, 1).At(0, BoardY);
        // A lesson with no rows, such as the one about collecting cards, gets a bare node. The
        // handler's canvas and box container then stay unset, so later lookups have to accept
        // null.
        if (lesson.Rows == 0) return board;
        var canvas = board.Add(new Canvas { OverrideOrder = true, Order = 0 });
        handler.gridContainerCanvas = canvas;
        board.Add(new Picture { Sprite = ControlArt.Panel(width + 120, height + 120, 48, Palette.Inset, Palette.Inset, Palette.BoardOutline), BlocksInput = false });
        var boxes = new Node("boxes").Stretch();
        var lines = new Node("lines").Stretch();
        var dots = new Node("dots").Stretch();
        handler.boxesComtainer = boxes;
        // Positions count from the board's centre, with y upwards. On a 2 × 2 board with 280-unit
        // cells, corner (0,0) lies at (-280, 280) and corner (2,2) at (280, -280).
        Vector2 Corner(int row, int column) => new(-width / 2 + column * cell, height / 2 - row * cell);
        for (var r = 0; r < lesson.Rows; r++)
        {
            // Each box receives the lines container while it is still empty; the two loops below
            // fill that same node.
            for (var c = 0; c < lesson.Columns; c++) boxes.AddChild(Box(lesson, r, c, cell, Corner(r, c) + new Vector2(cell / 2, -cell / 2), lines));
        }
        // Horizontal lines need one row more than the boxes, for the bottom edge, and vertical
        // lines one column more, for the right edge. A 2 × 2 board gets six of each.
        for (var r = 0; r <= lesson.Rows; r++)
        {
            for (var c = 0; c < lesson.Columns; c++) lines.AddChild(Line(lesson, $"h{r}{c}", true, cell, Corner(r, c) + new Vector2(cell / 2, 0)));
        }
        for (var r = 0; r < lesson.Rows; r++)
        {
            for (var c = 0; c <= lesson.Columns; c++) lines.AddChild(Line(lesson, $"v{r}{c}", false, cell, Corner(r, c) + new Vector2(0, -cell / 2)));
        }
        for (var r = 0; r <= lesson.Rows; r++)
        {
            for (var c = 0; c <= lesson.Columns; c++)
            {
                var at = Corner(r, c);
                dots.AddChild(new Node("dot").Sized(46, 46).At(at.X, at.Y).With(new Picture { Sprite = LessonArt.Dot, BlocksInput = false }));
            }
        }
        return board.With(boxes, lines, dots);
    }

    private static Node Box(Lesson lesson, int row, int column, float cell, Vector2 at, Node lines)
    {
        var size = cell - 34;
        // A box that is not listed gives -1, which leaves it open; the index is tested before
        // Claimed is read with it.
        var claimed = Array.FindIndex(lesson.Claimed, b => b.Row == row && b.Column == column);
        var node = new Node($"Box[{row},{column}]").Sized(size, size).At(at.X, at.Y)
            .With(new Picture { Color = SKColors.Transparent, CornerRadius = 26 })
            .With(new Button { Label = $"box:{row},{column}", HoverScale = 1, PressScale = 1 });
        node.With(
            new Node("sparkle").Stretch().With(new ClaimSparkle { Glint = NeonArt.Glint }).Inactive(),
            new Node("mark").Sized(size * 0.5f, size * 0.5f).With(new BoxMark()),
            new Node("border").Stretch().With(new Picture { Sprite = LessonArt.Border(Palette.You), BlocksInput = false }).Inactive());
        node.Add(new TutBox
        {
            lineContainer = lines,
            isCompleted = claimed >= 0,
            isPlayer = claimed >= 0 && lesson.Claimed[claimed].Player,
            useIndicator = true,
            playerColor = Palette.Cyan.Lip,
            opponentColor = Palette.Pink.Lip,
        });
        return node;
    }

    private static Node Line(Lesson lesson, string id, bool across, float cell, Vector2 at)
    {
        // An id holds one digit each for row and column, so a board cannot go past nine of either.
        var row = id[1] - '0';
        var column = id[2] - '0';
        var sides = across
            ? new[] { (row - 1, column), (row, column) }
            : [(row, column - 1), (row, column)];
        var name = "line:" + id;
        // Only boxes that exist enter the name: on a 2 × 2 board "h10" becomes "line:h10 Box[0,0]
        // Box[1,0]", while "h00" on the top edge becomes "line:h00 Box[0,0]".
        foreach (var (r, c) in sides)
        {
            if (r >= 0 && r < lesson.Rows && c >= 0 && c < lesson.Columns) name += $" Box[{r},{c}]";
        }
        // The 46 units taken off match the size of a dot, so the bar stops 23 units short of each
        // corner, at the dot's edge.
        var length = cell - 46;
        var drawn = Array.FindIndex(lesson.Drawn, l => l.Id == id);
        var owner = Array.FindIndex(lesson.Owners, l => l.Id == id);
        var node = new Node(name).Sized(across ? length : 110, across ? 110 : length).At(at.X, at.Y)
            .With(new LineBar(across, 26) { Color = Palette.Slot })
            .With(new Button { Label = "line:" + id, HoverScale = 1, PressScale = 1 });
        node.With(
            new Node("rail").Stretch().With(new LineBar(across, 8) { Color = Palette.PanelOutline, BlocksInput = false }),
            new Node("block").Sized(96, 96).With(new Picture { BlocksInput = false }).Inactive(),
            new Node("hit").Sized(200, 200).With(new Picture { Sprite = LessonArt.Ring(Palette.Opponent), BlocksInput = false })
                .With(new ClipPlayer()).With(new HitFlash()).Inactive());
        // The owner in Drawn wins, then the one in Owners; a line listed in neither counts as the
        // player's. A line that the rival draws in a step must therefore be in Owners with false.
        var player = drawn >= 0 ? lesson.Drawn[drawn].Player : owner < 0 || lesson.Owners[owner].Player;
        node.Add(new TutLine
        {
            isCompleted = drawn >= 0,
            isplayerLine = player,
            useIndicator = player,
            playerColor = Palette.You,
            opponentColor = Palette.Opponent,
            blockLineImg = Icons.Get(Icon.Block),
        });
        return node;
    }
}
