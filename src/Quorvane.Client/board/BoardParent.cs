using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Board;

/// <summary>
/// Marks the board container. Its first child is the board, whose children are the boxes, the lines and
/// the dots, in that order, so that boxes lie beneath lines and lines beneath dots.
/// </summary>
public sealed class BoardParent : Component
{
    static BoardParent() => ClassWide.OnReset(static () => instance = null);

    public static BoardParent? instance { get; private set; }

    /// <summary>The frame drawn behind the board; it takes the board's width.</summary>
    public Node? frame;

    /// <summary>Room kept between the outer dots and the frame's edge, in canvas units.</summary>
    public Vector2 margin = new(62, 58);

    /// <inheritdoc />
    protected override void OnCreate() => instance = this;

    /// <summary>Scales the board up to fill its place, and fits the frame around it.</summary>
    public void FitBoard(Vector2 boardSize)
    {
        var board = Node.Children[0];
        var room = Node.SizeDelta - 2 * margin;
        var scale = Math.Min(room.X / boardSize.X, room.Y / boardSize.Y);
        board.Scale = new Vector2(scale, scale);
        if (frame is not null) frame.SizeDelta = new Vector2(boardSize.X * scale + 2 * margin.X, frame.SizeDelta.Y);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
