/*
 * Builds the grid choice with its Fast switch, its information panel and a preview of who plays
 * whom. Build hands the switch's faces and the panel to the fields that the base class turns on
 * and off, while Matchup keeps both creatures and the opponent's name for later changes. Redraw
 * calls ShowOpponent with the entry of the current strength, which replaces the looks and the name
 * set while building.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;

namespace Quorvane.Client.Board;

public sealed partial class GridSelectionScreen
{
    private PosedCreature you = null!, opponent = null!;
    private Engine.Widgets.Label opponentName = null!;

    /// <summary>
    /// A tapped card passes its board id, 0 to 2, to OnClickGridSize, which starts the match or, in
    /// online mode, asks for a private room. The info button and the panel's own ways to close
    /// share OnInfoButtonClick, since it flips the open state.
    /// </summary>
    protected override Node Build() => new Node("content").Stretch().With(
        SetupPieces.Header("Choose Grid", "Bigger grids make longer matches", Back),
        Kit.IconButton(Icon.Info, "Info", OnInfoButtonClick, 130).Anchor(1, 1).At(-Kit.Margin, -Kit.Margin),
        Kit.Row(30, GridPieces.Card(0, OnClickGridSize), GridPieces.Card(1, OnClickGridSize), GridPieces.Card(2, OnClickGridSize))
            .Anchor(0.5f, 1).At(0, -460),
        FastSwitch.Card(960, FastModeToggle, out quickModeOn, out quickModeOff).Anchor(0.5f, 1).At(0, -1080),
        Matchup().Anchor(0.5f, 1).At(0, -1400),
        GridPieces.InfoPanel(OnInfoButtonClick).Out(out infoPanel).Inactive());

    // You against the strength picked before: the two creatures face each other.
    private Node Matchup()
    {
        var name = Kit.Text("Medium", 44, Palette.Opponent, 800, 420).Anchor(1, 0).At(-30, 70);
        opponentName = name.Get<Engine.Widgets.Label>()!;
        return new Node("matchup").Sized(960, 560).With(
            SetupPieces.Glow(420, Palette.You).Anchor(0, 0.5f).At(30, 20),
        new Node("you").Sized(340, 340).Anchor(0, 0.5f).At(70, 40)
            .With(you = new PosedCreature(CreatureLook.Player, CreaturePose.Rest with { ArmRight = 110, LookX = 0.7f })),
        Kit.Text("You", 44, Palette.You, 800, 340).Anchor(0, 0).At(70, 70),
        Kit.Title("VS", 110, Palette.Reward, 200).Anchor(0.5f, 0.5f).At(0, 40),
        SetupPieces.Glow(420, Palette.Opponent).Anchor(1, 0.5f).At(-30, 20),
        new Node("rival").Sized(340, 340).Anchor(1, 0.5f).At(-70, 40)
            .With(opponent = new PosedCreature(Strengths.All[1].Look, Strengths.All[1].Pose) { Phase = 1.1f }),
        name);
    }

    private void ShowOpponent(Strengths.Entry strength)
    {
        you.Look = MatchFaces.MyLook;
        opponent.Look = strength.Look;
        // The strength keeps its own pose except for LookX: -0.7 mirrors the 0.7 of the player's
        // creature on the left, so the two look at each other.
        opponent.Pose = strength.Pose with { LookX = -0.7f };
        opponentName.Text = "Computer · " + strength.Label;
    }
}
