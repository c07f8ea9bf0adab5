/*
 * Supplies the background panels of day cells, drawing one for each width, height and look and
 * handing out the same sprite on later calls.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Rewards;

/// <summary>The three backgrounds of a day cell, by size: locked, claimable, claimed.</summary>
internal static class StreakArt
{
    private static readonly Dictionary<(float, float, int), Sprite> cache = [];

    /// <summary>
    /// Look 0 is locked and 1 is claimable; any other number gives the claimed panel.
    /// </summary>
    public static Sprite Background(StreakRewardItem cell, int look)
    {
        // The size is part of the key because a panel is drawn at the cell's own measures, so the
        // wide last day needs its own.
        var key = (cell.width, cell.height, look);
        if (cache.TryGetValue(key, out var sprite)) return sprite;
        sprite = look switch
        {
            0 => ControlArt.Panel(cell.width, cell.height, 34, Palette.PanelTop, Palette.PanelBottom, Palette.PanelOutline),
            1 => ControlArt.Panel(cell.width, cell.height, 34, Palette.Gold.Top, Palette.Gold.Bottom, Palette.RewardPale),
            _ => ControlArt.Panel(cell.width, cell.height, 34, Palette.Violet.Bottom, Palette.Violet.Lip, Palette.Violet.Top),
        };
        cache[key] = sprite;
        return sprite;
    }
}
