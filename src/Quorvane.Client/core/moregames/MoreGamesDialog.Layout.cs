/*
 * Builds the dialog's tree and fills the shelf field, which Show and Hide use without a null
 * check.
 */
using Quorvane.Client.UI;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

public sealed partial class MoreGamesDialog
{
    protected override Node Build() => Kit.Dialog("More Games", () => Back(), ShelfLayout.List(820, 1200, 240, out shelf));
}
