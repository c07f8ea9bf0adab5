using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Board.Theme;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Input;
using SkiaSharp;

namespace Quorvane.Client.Board;

/// <summary>
/// Draws a line from a drag: the drag begins near a dot and points up, down, left or right, and the dot's
/// line that way is asked to be drawn. The thresholds follow the board on show: its cell and its scale.
/// </summary>
public sealed class SwipeHandler : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public SKPoint pressPosition;
    public Dot? nearestDot;
    public float minimumSwipeDistance;
    public Canvas? canvas;
    public float swipeOffset;
    public float currentMinimumDistance;

    /// <inheritdoc />
    protected override void Start()
    {
        canvas = Node.GetInParents<Canvas>();
        TakeThresholds();
    }

    // Board units become canvas units through the board's scale, so a drag measures the same on every grid
    // and at every window size.
    private void TakeThresholds()
    {
        var cell = MyGameData.defaultCellSize * BoardScale();
        minimumSwipeDistance = BoardTuning.MinimumSwipeCells * cell;
        swipeOffset = BoardTuning.SwipeOffsetCells * cell;
    }

    private static float BoardScale()
    {
        var dots = MyGameData.dots;
        return dots is null || dots.Length == 0 ? 1 : dots[0, 0].Node.Parent?.WorldScale.X ?? 1;
    }

    private static bool Blocked() => GameplayScreen.instance?.gameTheme is GameTheme { IsInputBlocked: true };

    void IBeginDragHandler.OnBeginDrag(PointerEvent e)
    {
        if (canvas is null || MyGameData.dots is null || Blocked()) return;
        TakeThresholds();
        pressPosition = e.PressPosition;
        nearestDot = FindNearestDot(e.Position);
    }

    void IDragHandler.OnDrag(PointerEvent e) { }

    void IEndDragHandler.OnEndDrag(PointerEvent e)
    {
        if (canvas is null || MyGameData.dots is null) return;
        if (Blocked() || !MyGameData.isPlayerTurn && MyGameData.currentGameMode is GameMode.VsComputer or GameMode.Online)
        {
            nearestDot = null;
            return;
        }
        if (nearestDot is null) return;
        if (SKPoint.Distance(pressPosition, e.Position) < minimumSwipeDistance) return;
        var direction = GetDragDirection(e.Position);
        var wanted = direction switch
        {
            DraggedDirection.Right => nearestDot.line_Right,
            DraggedDirection.Left => nearestDot.line_Left,
            DraggedDirection.Up => nearestDot.line_Upper,
            _ => nearestDot.line_Lower,
        };
        if (wanted is { isLineComplete: false })
        {
            SetLinesFillDirection(direction, wanted.image);
            wanted.InvokeLineSwipeEvent();
        }
        nearestDot = null;
    }

    /// <summary>The dot nearest to a canvas point, when it is within reach of a swipe.</summary>
    public Dot? FindNearestDot(SKPoint point)
    {
        var dots = MyGameData.dots!;
        var best = dots[0, 0];
        var bestDistance = SKPoint.Distance(point, GetScreenPoint(best.Node));
        currentMinimumDistance = 0;
        foreach (var candidate in dots)
        {
            currentMinimumDistance = SKPoint.Distance(point, GetScreenPoint(candidate.Node));
            if (currentMinimumDistance >= bestDistance) continue;
            best = candidate;
            bestDistance = currentMinimumDistance;
        }
        return bestDistance <= swipeOffset ? best : null;
    }

    /// <summary>The direction of a drag from the press point to <paramref name="end"/>; the horizontal tests come first.</summary>
    public DraggedDirection GetDragDirection(SKPoint end)
    {
        var m = minimumSwipeDistance;
        // Canvas points run downwards; up is a smaller y.
        if (end.X > pressPosition.X + m) return DraggedDirection.Right;
        if (end.X < pressPosition.X - m) return DraggedDirection.Left;
        if (end.Y < pressPosition.Y - m) return DraggedDirection.Up;
        if (end.Y > pressPosition.Y + m) return DraggedDirection.Down;
        return DraggedDirection.Up;
    }

    /// <summary>Makes the swipe fill grow from the dot where the drag began.</summary>
    public static void SetLinesFillDirection(DraggedDirection direction, LineImage image) =>
        image.FillOrigin = direction is DraggedDirection.Up or DraggedDirection.Left ? 1 : 0;

    /// <summary>Where a node's centre lies on the canvas.</summary>
    public static SKPoint GetScreenPoint(Node node) => node.WorldCenter;
}
