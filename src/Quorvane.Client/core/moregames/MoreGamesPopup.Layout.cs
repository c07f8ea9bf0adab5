/*
 * Builds the screen's tree from a back button, a title and the game list, and fills the shelf
 * field that Show, Hide and the forwarding members read.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

public sealed partial class MoreGamesPopup
{
    protected override Node Build() => new Node("content").Stretch().With(
        Kit.IconButton(Icon.Back, "Back", OnClickCloseButton, 120).Anchor(0, 1).At(Kit.Margin, -150),
        Kit.Title("More Games", 78, null, 640).Anchor(0.5f, 1).At(0, -150),
        ShelfLayout.List(960, 1760, 280, out shelf).Anchor(0.5f, 1).At(0, -330));
}
