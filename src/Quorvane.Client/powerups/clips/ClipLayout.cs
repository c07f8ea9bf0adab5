namespace Quorvane.Client.Powerups;

/// <summary>Where a scene's pieces stand, in board units: dots at whole numbers, the bar of power buttons below the board.</summary>
public static class ClipLayout
{
    /// <summary>How far below the board's last row of dots the bar stands.</summary>
    public const float BarBelow = 0.95f;

    /// <summary>A power button's size.</summary>
    public const float Button = 0.62f;

    private const float ButtonStep = 0.74f, Portrait = 0.55f;

    public static (float X, float Y) Portraits(ClipBoard board, ClipSide side) =>
        (side == ClipSide.You ? 0.3f : board.Cols - 0.3f, board.Rows + BarBelow);

    public static (float X, float Y) ButtonAt(ClipBoard board, ClipSide side, int index)
    {
        var offset = Portrait + ButtonStep * (index + 0.5f) + 0.05f;
        return (side == ClipSide.You ? offset : board.Cols - offset, board.Rows + BarBelow);
    }

    public static (float X, float Y) PickerAt(ClipBoard board, int index, int count) =>
        (board.Cols / 2f + (index - (count - 1) / 2f) * 0.9f, board.Rows / 2f);

    public static (float X, float Y) LineMid(ClipLine line) =>
        line.Across ? (line.Col + 0.5f, line.Row) : (line.Col, line.Row + 0.5f);
}
