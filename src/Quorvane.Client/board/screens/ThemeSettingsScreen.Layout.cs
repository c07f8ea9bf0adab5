/*
 * Lays out the theme picker as a header, three stacked cards and a Done button that closes it.
 */
using Quorvane.Client.UI;
using Quorvane.Engine;

namespace Quorvane.Client.Board;

public sealed partial class ThemeSettingsScreen
{
    private const float CardWidth = 960, CardHeight = 360;

    /// <summary>
    /// Each Card call appends to theme_Buttons, so the order 0, 1, 2 fixes the index that Bind
    /// reads.
    /// </summary>
    protected override Node Build() => new Node("content").Stretch().With(
        SetupPieces.Header("Board Theme", "Pick how the board looks in your matches", OnClickClose),
        Kit.Column(60, ThemePieces.Card(0, CardWidth, CardHeight, theme_Buttons), ThemePieces.Card(1, CardWidth, CardHeight, theme_Buttons),
                ThemePieces.Card(2, CardWidth, CardHeight, theme_Buttons))
            .Anchor(0.5f, 1).PivotAt(0.5f, 1).At(0, -500),
        Kit.Button("Done", Tone.Go, OnClickClose, 760, 180, 66).Anchor(0.5f, 0).At(0, 140));
}
