/*
 * Builds the grid of dots, lines and boxes that a match is played on and stores it in MyGameData,
 * where the rest of the game finds it. GenerateBoard runs the steps, and each one reads what the
 * step before it left: dots get neighbours, neighbouring dots get a line, boxes take their sides
 * from the dots' lines, and lines finally learn which boxes they border. Tapping a finished line
 * leads to OnLineClick. The Clear methods destroy the previous board's nodes through the same
 * shared collections, so they must run before those are replaced.
 */
using System.Numerics;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Client.Board;

public sealed partial class Game
{
    /// <summary>
    /// The order decides the line ids: from one dot, the line down is numbered before the line to
    /// the right.
    /// </summary>
    private static readonly ConnectionType[] Sides = [ConnectionType.Upper, ConnectionType.Lower, ConnectionType.Left, ConnectionType.Right];

    /// <summary>Sets the cell size from the row count: the board is always the same height.</summary>
    public void CalculateDefaultCellSize(int rows) =>
        MyGameData.defaultCellSize = (MyGameData.isTabletDevice ? BoardTuning.TabletCellRows : BoardTuning.PhoneCellRows) / (rows * 0.125f);

    /// <summary>Builds a new board of <paramref name="rows"/> × <paramref name="cols"/> boxes from the theme's templates.</summary>
    public void GenerateBoard(int rows, int cols)
    {
        // This check and the container check below both throw before the old dots, boxes and lines
        // are destroyed.
        var theme = GameplayScreen.instance?.gameTheme ?? throw new InvalidOperationException("A board needs the gameplay screen's theme.");
        CalculateDefaultCellSize(rows);
        var cell = MyGameData.defaultCellSize;
        tempColor = new SKColor(255, 255, 255, 128);
        boardParent = BoardParent.instance?.Node ?? throw new InvalidOperationException("A board needs its container.");
        // Children are found by position, so the container's first child must be the board,
        // holding boxes, lines and dots in that order.
        board = boardParent.Children[0];
        boxesParent = board.Children[0];
        linesParent = board.Children[1];
        dotsParent = board.Children[2];
        board.SizeDelta = new Vector2(cols * cell, rows * cell);
        BoardParent.instance.FitBoard(board.SizeDelta);

        // Each Clear call reaches the old nodes through the shared array, so it has to come before
        // the new array is assigned.
        ClearMyGameDataDots();
        MyGameData.dots = new Dot[rows + 1, cols + 1];
        ClearMyGameDataBoxes();
        MyGameData.boxes = new Box[rows, cols];
        ClearMyGameDataLines();

        // Position of dot [0,0], the top left corner of a board centred on the origin with y
        // pointing up. With 2 rows, 3 columns and a cell of 100 it is (-150, 100), and the last
        // dot [2,3] lands on (150, -100).
        defaultPos = new Vector2(-cols * cell * 0.5f, rows * cell * 0.5f);
        Log.Warn("GameDefaultPos: " + defaultPos);
        Log.Warn("GameCellSize: " + cell);
        MakeDotsAndBoxes(theme, rows, cols, cell);
        LinkDots(rows, cols);
        MakeLines(theme, rows, cols, cell);
        LinkBoxes(rows, cols);
        FinishLines();
        Log.Info($"Inside : GenerateBoard : currentGameMode : {MyGameData.currentGameMode} : currentGameMode_option : {MyGameData.currentGameMode_option} : ");
        // Pre-filling comes last because it picks from the boxes' open sides and neighbours, which
        // exist only once the boxes are linked.
        if (MyGameData.currentGameMode != GameMode.Online && MyGameData.currentGameMode_option == GameMode_Option.Fast) FastPreFill(rows, cols);
    }

    private void MakeDotsAndBoxes(Theme.GameTheme theme, int rows, int cols, float cell)
    {
        var dotTemplate = theme.GetDotTemplate();
        var boxTemplate = theme.GetBoxTemplate();
        for (var i = 0; i <= rows; i++)
        {
            for (var j = 0; j <= cols; j++)
            {
                prevPos = defaultPos + new Vector2(j * cell, -i * cell);
                dotObj = dotTemplate();
                dotObj.Name = $"Dot[{i},{j}]";
                dotObj.Position = prevPos;
                // The template's size is meant for a cell of 100, so a cell of 150 makes the dot
                // one and a half times as large.
                dotObj.SizeDelta *= cell / 100;
                dotsParent!.AddChild(dotObj);
                dot = dotObj.Get<Dot>() ?? dotObj.Add(new Dot());
                MyGameData.dots![i, j] = dot;
                // Dots outnumber boxes by one in each direction; the last row and column of dots
                // are no box's top left corner.
                if (i >= rows || j >= cols) continue;
                boxObj = boxTemplate();
                boxObj.Position = prevPos + new Vector2(cell / 2, -cell / 2);
                boxObj.SizeDelta = new Vector2(cell, cell);
                boxObj.Pivot = new Vector2(0.5f, 0.5f);
                boxesParent!.AddChild(boxObj);
                box = boxObj.Get<Box>()!;
                box.idText?.SetActive(false);
                box.ID = $"{i}{j}";
                boxObj.Name = "box:" + box.ID;
                box.box = box;
                MyGameData.boxes![i, j] = box;
            }
        }
    }

    /// <summary>Gives every dot of the shared grid its neighbours; the lesson board links its dots the same way.</summary>
    internal static void LinkDots(int rows, int cols)
    {
        // Dots on the rim keep a null neighbour on the outer side, and MakeLines relies on that to
        // draw nothing there.
        var dots = MyGameData.dots!;
        for (var i = 0; i <= rows; i++)
        {
            for (var j = 0; j <= cols; j++)
            {
                var d = dots[i, j];
                if (i >= 1) (d.neighbour_Upper, d.hasUpperNeighbour) = (dots[i - 1, j], true);
                if (i < rows) (d.neighbour_Lower, d.hasLowerNeighbour) = (dots[i + 1, j], true);
                if (j >= 1) (d.neighbour_Left, d.hasLeftNeighbour) = (dots[i, j - 1], true);
                if (j < cols) (d.neighbour_Right, d.hasRightNeighbour) = (dots[i, j + 1], true);
            }
        }
    }

    private void MakeLines(Theme.GameTheme theme, int rows, int cols, float cell)
    {
        var lineTemplate = theme.GetLineTemplate();
        for (var i = 0; i <= rows; i++)
        {
            for (var j = 0; j <= cols; j++)
            {
                var from = MyGameData.dots![i, j];
                foreach (var side in Sides)
                {
                    // Each pair of dots is met twice, once from either end, and the second visit
                    // finds the side connected. A 2 × 2 board therefore gets 12 lines.
                    if (from.Neighbour(side) is not { } to || from.IsConnected(side)) continue;
                    var made = MakeLine(lineTemplate, side, from.Node.Position, cell);
                    from.Connect(side, made);
                    to.Connect(Dot.Opposite(side), made);
                    made.ID = MyGameData.lineIdCount;
                    made.connectingDot1 = from;
                    made.connectingDot2 = to;
                    made.button.OnClick.Clear();
                    // The handler captures the loop's own variable, not the shared line field,
                    // which would point every button at the last line made.
                    made.button.OnClick.Subscribe(() => OnLineClick(made, true));
                    lineObj!.Name = "line:" + made.ID;
                    MyGameData.lines.Add(made);
                }
            }
        }
    }

    private Line MakeLine(Func<Node> template, ConnectionType side, Vector2 dotPosition, float cell)
    {
        MyGameData.lineIdCount++;
        lineObj = template();
        lineObj.Pivot = new Vector2(0.5f, 0.5f);
        lineObj.SizeDelta = new Vector2(cell * BoardTuning.LineWidthCells, cell);
        // The node is made upright, one cell long, and a quarter turn lays it flat for a
        // horizontal line.
        var vertical = side is ConnectionType.Upper or ConnectionType.Lower;
        rotation = side switch { ConnectionType.Upper => 0, ConnectionType.Lower => 180, ConnectionType.Left => 90, _ => -90 };
        // Offsets go only down or right. That is enough because the row by row scan has already
        // connected a dot's upper and left sides when it gets there.
        linePos = vertical ? new Vector2(0, -cell / 2) : new Vector2(cell / 2, 0);
        lineObj.Rotation = rotation;
        lineObj.Position = dotPosition + linePos;
        padding = new Vector2(-BoardTuning.TouchPaddingCells * cell, -BoardTuning.TouchPaddingCells * cell);
        linesParent!.AddChild(lineObj);
        line = lineObj.Get<Line>()!;
        line.lineType = vertical ? LineType.Vertical : LineType.Horizontal;
        // Only the alpha is dropped, so OnLineClick can bring back the template's own colour when
        // the theme does not use player colours.
        line.tempColor = line.image.Color.WithAlpha(0);
        line.image.Color = line.tempColor;
        return line;
    }

    private static void LinkBoxes(int rows, int cols)
    {
        var dots = MyGameData.dots!;
        var boxes = MyGameData.boxes!;
        foreach (var (i, j) in Cells(rows, cols))
        {
            var b = boxes[i, j];
            b.TakeSides(dots[i, j], dots[i + 1, j + 1]);
            // In every line, connectingBox1 is the box above or left of it and connectingBox2 the
            // box below or right.
            b.top.connectingBox2 = b;
            b.bottom.connectingBox1 = b;
            b.left.connectingBox2 = b;
            b.right.connectingBox1 = b;
        }
        // Neighbours need a second pass: during the first, the boxes to the right and below have
        // not yet entered themselves on the shared lines. Rim boxes pass null for the missing
        // side.
        foreach (var (i, j) in Cells(rows, cols))
        {
            var b = boxes[i, j];
            b.TakeNeighbours(b.top.connectingBox1, b.bottom.connectingBox2, b.left.connectingBox1, b.right.connectingBox2);
            MyGameData.availableBoxes.Add(b);
        }
    }

    private static IEnumerable<(int, int)> Cells(int rows, int cols)
    {
        for (var i = 0; i < rows; i++)
            for (var j = 0; j < cols; j++) yield return (i, j);
    }

    private static void FinishLines()
    {
        foreach (var made in MyGameData.lines)
        {
            // A rim line borders a single box, so drawing it can complete at most one.
            made.connectingBoxCount = made.connectingBox1 is not null && made.connectingBox2 is not null ? 2 : 1;
            var separator = made.lineType == LineType.Vertical ? "| " : "--";
            // Reads like "box:00 | box:01" between two boxes, or " --box:00" for the line on the
            // top rim.
            made.button.Label = $"{made.connectingBox1?.Node.Name ?? ""} {separator}{made.connectingBox2?.Node.Name ?? ""}";
            MyGameData.availableLines.Add(made);
        }
    }

    /// <summary>Destroys every dot of the board in shared state.</summary>
    public void ClearMyGameDataDots()
    {
        if (MyGameData.dots is not { } dots) return;
        foreach (var d in dots) d?.Node.Destroy();
        MyGameData.dots = null;
    }

    /// <summary>Destroys every box of the board in shared state.</summary>
    public void ClearMyGameDataBoxes()
    {
        if (MyGameData.boxes is not { } boxes) return;
        foreach (var b in boxes) b?.Node.Destroy();
        MyGameData.boxes = null;
    }

    /// <summary>Destroys every line of the board in shared state.</summary>
    public void ClearMyGameDataLines()
    {
        foreach (var l in MyGameData.lines) l.Node.Destroy();
        // The list is emptied, not replaced, since MakeLines adds to it without creating one.
        MyGameData.lines.Clear();
    }
}
