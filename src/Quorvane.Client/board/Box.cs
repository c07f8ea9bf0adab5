using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Board;

/// <summary>One box of the grid: it counts its drawn sides and takes an owner on the fourth.</summary>
public sealed partial class Box : BoardBox<Box>
{
    public SKColor tempColor = SKColors.White.WithAlpha(0);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Game.onConnectionMade.Subscribe(OnConnect);
        Game.onConnectionDisconnected.Subscribe(OnDisConnect);
        JoinPowerEvents(true);
        boxButton = Node.Get<Button>();
        if (boxButton is not null) boxButton.Interactable = false;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        Game.onConnectionMade.Unsubscribe(OnConnect);
        Game.onConnectionDisconnected.Unsubscribe(OnDisConnect);
        JoinPowerEvents(false);
    }

    /// <summary>Uncounts a side that was taken back.</summary>
    public void OnDisConnect((Line line, bool isReconnect) change) => Undraw(change.line);

    /// <summary>Returns the box and its four sides to the empty state.</summary>
    public void ResetBoxData()
    {
        isTopLineComplete = isBottomLineComplete = isLeftLineComplete = isRightLineComplete = false;
        completedLines = 0;
        remainingLines = 4;
        top.ResetLineData();
        bottom.ResetLineData();
        left.ResetLineData();
        right.ResetLineData();
        availableLines = [top, bottom, left, right];
        isBoxComplete = false;
        ManageShield(false);
        playerID = "";
        themeBoxImage?.Node.SetActive(false);
        tempColor = tempColor.WithAlpha(0);
        boxImage.Color = tempColor;
        ShowMark(null);
    }
}
