/*
 * Builds the name-entry screen for two players on one device and pops up its warning. Build makes
 * both cards through PlayerCard, which hands out each card's text field, so that Show can fill the
 * fields with the stored names and OnClickPlay can read them back. The warning row is built
 * inactive; OnClickPlay calls ShowWarning when a field is empty, and the next Show hides it again.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Board;

public sealed partial class EnterNamePassPlayScreen
{
    /// <summary>
    /// Build derives the lower positions from these: the VS lies 470 + 420 + 130 / 2 = 955 below
    /// the top, in the middle of the gap between the cards, and the warning 470 + 2 × 420 + 130 +
    /// 110 = 1550 below it, 110 under the second card.
    /// </summary>
    private const float CardWidth = 960, CardHeight = 420, CardGap = 130, CardsTop = 470;
    private const int NameLength = Account.AccountTuning.NameMaxLength;

    public const string WarningText = "Both players need a name";

    protected override Node Build() => new Node("content").Stretch().With(
        SetupPieces.Header("Pass & Play", "Two players, one device: who is playing?", OnClickBack),
        Kit.Column(CardGap,
                PlayerCard("Player 1", CreatureLook.Player, Palette.Cyan, 0, out player1NameInput),
                PlayerCard("Player 2", CreatureLook.Rival, Palette.Pink, 1.3f, out player2NameInput))
            .Anchor(0.5f, 1).PivotAt(0.5f, 1).At(0, -CardsTop),
        Kit.Title("VS", 96, Palette.Reward, 200).Anchor(0.5f, 1).PivotAt(0.5f, 0.5f).At(0, -(CardsTop + CardHeight + CardGap / 2)),
        Kit.Row(16, Kit.Icon(Icon.Info, 56, Palette.Warning), Kit.Text(WarningText, 42, Palette.Warning, 800, 540))
            .Anchor(0.5f, 1).At(0, -(CardsTop + 2 * CardHeight + CardGap + 110)).Out(out emptyFieldWarning).Inactive(),
        Kit.Button("Play", Tone.Go, OnClickPlay, 760, 180, 66).Anchor(0.5f, 0).At(0, 140));

    // A player's card: their creature, their number and the field for their name.
    private static Node PlayerCard(string title, CreatureLook look, Family tone, float phase, out TextField field)
    {
        var input = Kit.TextField(title + " name", 600, out field);
        field.MaxLength = NameLength;
        return SetupPieces.Card(CardWidth, CardHeight, tone.Line,
            SetupPieces.Glow(380, tone.Line).Anchor(0, 0.5f).At(0, 0),
            new Node("creature").Sized(280, 280).Anchor(0, 0.5f).At(30, 0)
                .With(new PosedCreature(look, CreaturePose.Rest with { LookX = 0.6f }) { Phase = phase }),
            SetupPieces.LeftTitle(title, 72, tone.Line, 560).At(330, 90),
            input.Anchor(0, 0.5f).PivotAt(0, 0.5f).At(320, -50));
    }

    private void ShowWarning()
    {
        emptyFieldWarning.SetActive(true);
        // Going back to 0.85 on each call replays the pop even when the warning is already
        // showing.
        emptyFieldWarning.Scale = new System.Numerics.Vector2(0.85f);
        emptyFieldWarning.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
        Core.SoundManager.instance?.PlayWarningPopUpSfx();
    }
}
