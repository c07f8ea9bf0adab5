/*
 * Builds the toast's content: a nearly opaque pill under a label that starts empty.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

public sealed partial class ToastPopup
{
    /// <summary>
    /// Radius 60 is half the height of 120, so the pill's ends are semicircles; keep both in step
    /// when resizing.
    /// </summary>
    protected override Node Build() => new Node("content").Stretch().With(
        new Node("pill").Sized(860, 120).Anchor(0.5f, 0).At(0, 300)
            .With(new Picture { Color = Palette.Ink.WithAlpha(235), CornerRadius = 60, BlocksInput = false })
            .With(Kit.Text("", 38, Palette.Text, 700, 800, 110)));
}
