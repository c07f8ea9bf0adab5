/*
 * Condenses four of the how-to-play pages into one dialog with a single picture.
 */
using Quorvane.Client.UI;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

public sealed partial class HowToPlayPopup
{
    protected override Node Build()
    {
        // Page 3, about power-ups, is left out; the indexes follow the order of
        // HowToPlayPages.All.
        var rules = HowToPlayPages.All;
        var content = Kit.Dialog("How to Play", OnClickClose,
            Kit.Image(rules[1].image, 520, 520),
            Kit.Body(rules[0].message + " " + rules[1].message, 200, 42),
            Kit.Body(rules[2].message + " " + rules[4].message, 200, 42));
        closeButton = content.Find<Button>()!;
        return content;
    }
}
