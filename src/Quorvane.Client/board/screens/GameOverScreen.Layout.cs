/*
 * Builds the node tree of the lost or drawn screen, with the figures of both outcomes in it at
 * once. Build hands out the nodes and labels that SetData later fills and switches, so that only
 * the group of the current outcome shows. Figures also records its creatures in rivals and yours,
 * and Arrive goes through those lists to give them the looks of the current match before it moves
 * the groups into place.
 */
using System.Numerics;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Board;

public sealed partial class GameOverScreen
{
    /// <summary>
    /// Figures builds both groups at this point; Arrive sets them 160 lower, at y = -540, and eases
    /// them back here.
    /// </summary>
    private static readonly Vector2 FigureHome = new(0, -380);

    private static readonly CreaturePose Slumped = CreaturePose.Rest with { Squash = 0.9f, Lean = -4, ArmLeft = 8, ArmRight = 8, EyeOpen = 0.8f, LookY = 0.8f, MouthOpen = 0.2f, Antenna = -18 };
    private static readonly CreaturePose Cheering = CreaturePose.Rest with { ArmLeft = 150, ArmRight = 150, Hop = 14, Squash = 1.05f, MouthOpen = 0.9f };
    private static readonly CreaturePose Shrug = CreaturePose.Rest with { ArmLeft = 100, ArmRight = 100, MouthOpen = 0.5f };

    private readonly List<PosedCreature> rivals = [];
    /// <summary>
    /// The face is kept beside its figure because Arrive replaces the whole look with the player's
    /// own and has to put the outcome's face back on it: sad in the lose group, calm in the draw
    /// group.
    /// </summary>
    private readonly List<(PosedCreature Figure, CreatureFace Face)> yours = [];
    private Engine.Widgets.Button claimButton = null!;

    protected override Node Build()
    {
        var footer = ResultFooter(out rewardTextBeforeAd, out claimButtonText, out claimButton);
        var headline = Kit.Title("", 120, Palette.Text, 960);
        // The headline is built empty; SetGameoverReason gives it both its words and its colour.
        gameOverReasonText = headline.Get<Label>()!;
        var message = Kit.Text("So close! Every box counts. Try again.", 44, Palette.TextMuted, 700, 960);
        // SetData puts the opponent on winnerCard, so its crown must go on a draw; this list is
        // how SetData and Hide switch it.
        elementsToDisableOnMatchDraw.Add(winnerCard.crown);
        return new Node("content").Stretch().With(
            SetupPieces.Glow(1000, Palette.Opponent).Anchor(0.5f, 1).At(0, -260).Out(out loseGlowObj),
            headline.Anchor(0.5f, 1).At(0, -170),
            Figures("lose", CreatureFace.Sad, Slumped, Cheering, null).Out(out loseObj),
            Figures("draw", CreatureFace.Calm, Shrug, Shrug with { LookX = -0.6f }, DrawCaption).Out(out drawObj),
            message.Anchor(0.5f, 1).At(0, -1000).Out(out loseMessageObj),
            footer);
    }

    // The player's creature and the computer's side by side, each in the pose of this outcome.
    private const string DrawCaption = "Neck and neck! Nobody takes the crown this time.";

    private Node Figures(string name, CreatureFace yourFace, CreaturePose yourPose, CreaturePose rivalPose, string? caption)
    {
        // Arrive swaps the look only, so the pose given here stays for every match.
        var rival = new PosedCreature(Strengths.All[1].Look, rivalPose) { Phase = 0.8f };
        rivals.Add(rival);
        var you = new PosedCreature(CreatureLook.Player with { Face = yourFace }, yourPose);
        yours.Add((you, yourFace));
        return new Node(name).Sized(960, 520).Anchor(0.5f, 1).PivotAt(0.5f, 1).At(FigureHome.X, FigureHome.Y).With(
            new Node("you").Sized(440, 440).Anchor(0.5f, 0.5f).At(-200, 0).With(you),
            new Node("rival").Sized(360, 360).Anchor(0.5f, 0.5f).At(230, 20).With(rival),
            caption is null ? null : Kit.Text(caption, 44, Palette.TextMuted, 700, 960).Anchor(0.5f, 0).At(0, -120));
    }
}
