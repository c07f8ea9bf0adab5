/*
 * Adds a back control to the shared pages, which leads to the tutorial list.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;

namespace Quorvane.Client.Tutorials;

public sealed partial class HowToPlayScreen
{
    protected override Node Build()
    {
        var content = PagesLayout.Build("How to Play", this, out var back, out var forward);
        // Show disables index 0 and enables index 1.
        swipeButtons = [back, forward];
        return content.With(Kit.IconButton(Icon.Back, "Back", Back, 120).Anchor(0, 1).At(Kit.Margin, -306));
    }
}
