using System.Numerics;
using SkiaSharp;

namespace Quorvane.Client.Rewards;

/// <summary>A coarse grid of bits that records which cells of a scratch cover the finger has passed over.</summary>
public struct ScratchCardGrid
{
    public int Width;
    public int Height;
    public ulong[]? cells;

    /// <summary>Whether the grid has been made.</summary>
    public readonly bool IsValid => Width > 0 && Height > 0;

    /// <summary>A grid for a cover: rows from the brush height, columns from the cover's shape; an unchanged size keeps its cells.</summary>
    public static ScratchCardGrid Generate(SKRect rect, Vector2 brushScale, int gridScale, ScratchCardGrid previous)
    {
        var height = (int)Math.Clamp(gridScale / brushScale.Y, 1, 64);
        var width = (int)Math.Clamp(rect.Width / rect.Height * gridScale / brushScale.X, 1, 256);
        var cells = previous.Width == width && previous.Height == height && previous.cells is not null ? previous.cells : new ulong[width];
        return new ScratchCardGrid { Width = width, Height = height, cells = cells };
    }

    public readonly bool GetVisited(int x, int y) => Inside(x, y) && (cells![x] & (1UL << y)) != 0;

    /// <summary>Sets or clears a cell; true when it changed.</summary>
    public readonly bool SetVisited(int x, int y, bool value)
    {
        if (!Inside(x, y)) return false;
        var before = cells![x];
        cells[x] = value ? before | (1UL << y) : before & ~(1UL << y);
        return cells[x] != before;
    }

    public readonly void ClearVisited()
    {
        if (cells is not null) Array.Clear(cells);
    }

    /// <summary>The share of cells scratched.</summary>
    public readonly float GetVisitedPercent()
    {
        if (cells is null || !IsValid) return 0;
        var set = 0;
        foreach (var word in cells) set += BitOperations.PopCount(word);
        return set / (float)(Width * Height);
    }

    /// <summary>The cell under a point of the cover's rectangle.</summary>
    public readonly (int X, int Y) LocalPointToCell(SKRect rect, Vector2 point) =>
        ((int)MathF.Floor((point.X - rect.Left) / (rect.Width / Width)), (int)MathF.Floor((point.Y - rect.Top) / (rect.Height / Height)));

    private readonly bool Inside(int x, int y) => cells is not null && x >= 0 && x < Width && y >= 0 && y < Height;
}
