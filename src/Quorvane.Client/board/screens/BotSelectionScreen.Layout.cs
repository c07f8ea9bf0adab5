/*
 * Builds the screen for choosing the computer's strength: a header, a masked column of three cards
 * and a blocker over them. Each card passes its own index to OnClickBotDifficulty when tapped.
 * Build also sets maskObj, rectMask and deactivateButtons through Out, so it must run before other
 * code of the class uses them.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Board;

public sealed partial class BotSelectionScreen
{
    private const float CardWidth = 960, CardHeight = 440, CardGap = 56;

    /// <summary>
    /// The column is exactly three cards and two gaps high, 3 * 440 + 2 * 56 = 1432, so another
    /// card needs a new height here as well.
    /// </summary>
    protected override Node Build() => new Node("content").Stretch().With(
        SetupPieces.Header("Choose Opponent", "How strong should the computer be?", OnClickBack),
        new Node("strengths").Sized(CardWidth, 3 * CardHeight + 2 * CardGap).Anchor(0.5f, 1).PivotAt(0.5f, 1).At(0, -470).Out(out maskObj).With(
            new Node("reveal").Stretch().With(new Mask { CornerRadius = 48 }).Out(out rectMask).With(
                StrengthCard(0), StrengthCard(1), StrengthCard(2)),
            new Node("blocker").Stretch().With(new Picture { Color = SkiaSharp.SKColors.Transparent }).Inactive().Out(out deactivateButtons)));

    private Node StrengthCard(int difficulty)
    {
        var strength = Strengths.All[difficulty];
        var card = SetupPieces.Card(CardWidth, CardHeight, strength.Tone.Line,
            SetupPieces.Glow(440, strength.Tone.Line).Anchor(0, 0.5f).At(0, 0),
            new Node("creature").Sized(360, 360).Anchor(0, 0.5f).At(40, -4).With(new PosedCreature(strength.Look, strength.Pose) { Phase = difficulty * 1.3f }),
            SetupPieces.LeftTitle(strength.Label, 90, strength.Tone.Line, 500).At(430, 104),
            SetupPieces.Stars(strength.Stars).Anchor(0, 0.5f).At(430, 4),
            Kit.Text(strength.Promise, 40, Palette.TextMuted, 600, 490, 120, Engine.Text.HorizontalAlignment.Left).Anchor(0, 0.5f).At(430, -110));
        card.Name = "strength:" + strength.Label;
        // Cards hang from the column's top, 496 apart, at 0, -496 and -992, which puts the lower
        // edge of the last one at -1432.
        card.Anchor(0.5f, 1).PivotAt(0.5f, 1).At(0, -difficulty * (CardHeight + CardGap));
        return Kit.Tappable(card, strength.Label, () => OnClickBotDifficulty(difficulty));
    }
}
