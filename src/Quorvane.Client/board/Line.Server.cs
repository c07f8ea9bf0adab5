using SkiaSharp;

namespace Quorvane.Client.Board;

public sealed partial class Line
{
    /// <summary>Shows the line blocked for everyone but <paramref name="blockerId"/>, in the blocker's colour.</summary>
    public void AddBlockLinePower(string blockerId, SKColor? colour)
    {
        isBlockedLine = true;
        isLineComplete = false;
        playerID = blockerId;
        if (blockLine is not null) image.Sprite = blockLine;
        image.FillAmount = 1;
        image.Neutral = false;
        image.Color = (colour ?? SKColors.White).WithAlpha(150);
        defaultColor = image.Color;
        ChangeLineBgState(false);
        ShowLock(true);
    }
}
