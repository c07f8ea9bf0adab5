using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;

namespace Quorvane.Client.Board;

/// <summary>The pieces of the grid screens: a card per grid and the information panel.</summary>
internal static class GridPieces
{
    public const float CardWidth = 300, CardHeight = 560;

    public const string InfoText =
        "Draw one line at a time between two dots. Close the fourth side of a box to take it and move again. " +
        "The grid sets the length of the match: 18, 28 or 40 boxes. " +
        "Fast starts the match with a few neutral lines already drawn.";

    /// <summary>The card of a grid: its picture, its size and its box count; a tap passes its board id.</summary>
    public static Node Card(int boardID, Action<int> onPick)
    {
        var grid = GridTable.All[boardID];
        var card = SetupPieces.Card(CardWidth, CardHeight, Palette.Cyan.Line,
            Kit.Image(GridPreview.Get(grid.Rows, grid.Cols, 230, 330), 230, 330).Anchor(0.5f, 1).At(0, -30),
            Kit.Title(grid.Label, 64, Palette.You, CardWidth - 30).Anchor(0.5f, 0).At(0, 80),
            Kit.Text($"{grid.Rows * grid.Cols} boxes", 36, Palette.TextMuted, 700, CardWidth - 30).Anchor(0.5f, 0).At(0, 30));
        card.Name = "grid:" + grid.Label;
        return Kit.Tappable(card, grid.Label, () => onPick(boardID));
    }

    /// <summary>
    /// The mark of the chosen grid: a deep blue card with a bright cyan rim, under the card's picture and words, so
    /// that its cyan title still stands out on it.
    /// </summary>
    public static Engine.Drawing.Sprite Chosen => chosen ??= Engine.Drawing.Sprite.Record(CardWidth, CardHeight, canvas =>
    {
        var rect = new SkiaSharp.SKRect(4, 4, CardWidth - 4, CardHeight - 4);
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true };
        paint.Shader = SkiaSharp.SKShader.CreateLinearGradient(new SkiaSharp.SKPoint(0, 0), new SkiaSharp.SKPoint(0, CardHeight),
            [new SkiaSharp.SKColor(0x1C, 0x4E, 0x9E), Palette.PanelBottom], SkiaSharp.SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rect, 46, 46, paint);
        paint.Shader = null;
        paint.Style = SkiaSharp.SKPaintStyle.Stroke;
        paint.StrokeWidth = 8;
        paint.Color = Palette.You;
        canvas.DrawRoundRect(rect, 46, 46, paint);
    });

    private static Engine.Drawing.Sprite? chosen;

    /// <summary>The information panel over a dimmed screen; its close button and the dim both close it.</summary>
    public static Node InfoPanel(Action onClose) => new Node("info").Stretch().With(
        Kit.Tappable(Kit.Overlay(), "Close info", onClose),
        Kit.Dialog("How It Works", onClose, Kit.Body(InfoText, 340, 42)));
}
