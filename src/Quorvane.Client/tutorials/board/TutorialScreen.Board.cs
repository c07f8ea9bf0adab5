/*
 * Sizes the cell, makes the dots, boxes and lines of the lesson grid, and ties them to one
 * another. CalculateCellSize must run first, since GenerateTutorialBoard lays everything out from
 * currentCellSize. The links come in stages that feed each other: dots to dots, lines to dots,
 * boxes to their lines, then boxes to their neighbours. Dots and lines go into the shared
 * MyGameData; MakeLines appends to its line list, so that list must be empty beforehand.
 */
using System.Numerics;
using Quorvane.Client.Board;
using Quorvane.Client.Core;

namespace Quorvane.Client.Tutorials;

// Building the lesson board: dots, boxes, lines and their links, as the match board builds its own.
public sealed partial class TutorialScreen
{
    /// <summary>Room kept between the outer dots and the frame, in canvas units.</summary>
    private static readonly Vector2 BoardMargin = new(70, 70);

    /// <summary>The cell from the row count, at most 160.</summary>
    public void CalculateCellSize(int rows)
    {
        // The division comes to 960 / rows, or 800 / rows on a tablet. Eight rows give 120, or 100
        // on a tablet; four rows give 240, which the clamp below brings down to 160.
        MyGameData.defaultCellSize = (MyGameData.isTabletDevice ? 100 : 120) / (rows * 0.125f);
        currentCellSize = Math.Clamp(MyGameData.defaultCellSize, 0, 160);
        // The board's pieces, its swipes and its touch areas are sized from the shared cell: it is the board's own.
        MyGameData.defaultCellSize = currentCellSize;
    }

    /// <summary>Builds the board of <see cref="gridSize"/> from the templates.</summary>
    public void GenerateTutorialBoard()
    {
        var (rows, cols) = gridSize;
        var cell = currentCellSize;
        availableBoxes = [];
        MyGameData.dots = new Dot[rows + 1, cols + 1];
        boxes = new TutorialBox[rows, cols];
        board.SizeDelta = new Vector2(cols * cell, rows * cell);
        // The smaller ratio is taken so the board fits both ways. In a place of 924 by 910 the
        // margins leave 784 by 770, so a 4 by 4 board of 160 cells, 640 each way, is scaled by 770
        // / 640, about 1.2.
        var room = boardPlace.SizeDelta - 2 * BoardMargin;
        var scale = Math.Min(room.X / board.SizeDelta.X, room.Y / board.SizeDelta.Y);
        board.Scale = new Vector2(scale, scale);
        var origin = new Vector2(-cols * cell / 2, rows * cell / 2);
        for (var i = 0; i <= rows; i++)
        {
            for (var j = 0; j <= cols; j++)
            {
                var at = origin + new Vector2(j * cell, -i * cell);
                var dotNode = dotTemplate();
                dotNode.Name = $"Dot[{i},{j}]";
                dotNode.Position = at;
                dotNode.SizeDelta *= cell / 100;
                dotsParent.AddChild(dotNode);
                MyGameData.dots[i, j] = dotNode.Get<Dot>()!;
                // Dots outnumber boxes by one each way, so the last row and column carry no box.
                // Elsewhere the dot is the upper left corner of its box.
                if (i >= rows || j >= cols) continue;
                var boxNode = boxTemplate();
                boxNode.Position = at + new Vector2(cell / 2, -cell / 2);
                boxNode.SizeDelta = new Vector2(cell, cell);
                boxesParent.AddChild(boxNode);
                var made = boxNode.Get<TutorialBox>()!;
                made.idText?.SetActive(false);
                made.ID = $"{i}{j}";
                boxNode.Name = "box:" + made.ID;
                made.box = made;
                if (made.boxButton is { } button)
                {
                    button.Interactable = false;
                    button.Label = "box:" + made.ID;
                }
                boxes[i, j] = made;
            }
        }
        Game.LinkDots(rows, cols);
        MakeLines(rows, cols, cell);
        LinkBoxes(rows, cols);
        foreach (var line in MyGameData.lines)
        {
            line.connectingBoxCount = line.tutConnectingBox1 is not null && line.tutConnectingBox2 is not null ? 2 : 1;
            if (!MyGameData.availableLines.Contains(line)) MyGameData.availableLines.Add(line);
        }
    }

    // Row by row, each dot makes its lower line and then its right line; ids run from 1 in that order.
    private void MakeLines(int rows, int cols, float cell)
    {
        var dots = MyGameData.dots!;
        for (var i = 0; i <= rows; i++)
        {
            for (var j = 0; j <= cols; j++)
            {
                var from = dots[i, j];
                foreach (var side in (ReadOnlySpan<ConnectionType>)[ConnectionType.Upper, ConnectionType.Lower, ConnectionType.Left, ConnectionType.Right])
                {
                    if (from.Neighbour(side) is not { } to || from.IsConnected(side)) continue;
                    var made = MakeLine(side, from.Node.Position, cell);
                    from.Connect(side, made);
                    to.Connect(Dot.Opposite(side), made);
                    made.connectingDot1 = from;
                    made.connectingDot2 = to;
                    made.button.OnClick.Clear();
                    made.button.OnClick.Subscribe(() => OnLineClick(made, false));
                    MyGameData.lines.Add(made);
                }
            }
        }
    }

    private Line MakeLine(ConnectionType side, Vector2 dotPosition, float cell)
    {
        lineIdCount++;
        var node = lineTemplate();
        node.Pivot = new Vector2(0.5f, 0.5f);
        node.SizeDelta = new Vector2(cell * BoardTuning.LineWidthCells, cell);
        var vertical = side is ConnectionType.Upper or ConnectionType.Lower;
        node.Rotation = side switch { ConnectionType.Upper => 0, ConnectionType.Lower => 180, ConnectionType.Left => 90, _ => -90 };
        // Half a cell down or right is the line's middle because MakeLines gets here with lower
        // and right sides only.
        node.Position = dotPosition + (vertical ? new Vector2(0, -cell / 2) : new Vector2(cell / 2, 0));
        node.Name = "line:" + lineIdCount;
        linesParent.AddChild(node);
        var line = node.Get<Line>()!;
        line.ID = lineIdCount;
        line.lineType = vertical ? LineType.Vertical : LineType.Horizontal;
        line.button.Label = "line:" + lineIdCount;
        line.tempColor = line.image.Color.WithAlpha(0);
        line.image.Color = line.tempColor;
        return line;
    }

    private void LinkBoxes(int rows, int cols)
    {
        var dots = MyGameData.dots!;
        for (var i = 0; i < rows; i++)
        {
            for (var j = 0; j < cols; j++)
            {
                var b = boxes![i, j];
                b.TakeSides(dots[i, j], dots[i + 1, j + 1]);
                // For a line, box 1 lies above it or to its left, box 2 below it or to its right.
                // On the board's edge one of the two stays null.
                b.top.tutConnectingBox2 = b;
                b.left.tutConnectingBox2 = b;
                b.bottom.tutConnectingBox1 = b;
                b.right.tutConnectingBox1 = b;
            }
        }
        // Neighbours are read through the lines, so this needs a second pass: during the first,
        // the boxes to the right and below have not been linked yet.
        for (var i = 0; i < rows; i++)
        {
            for (var j = 0; j < cols; j++)
            {
                var b = boxes![i, j];
                b.TakeNeighbours(b.top.tutConnectingBox1, b.bottom.tutConnectingBox2, b.left.tutConnectingBox1, b.right.tutConnectingBox2);
                availableBoxes.Add(b);
            }
        }
    }
}
