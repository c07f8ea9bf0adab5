using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Board;

public sealed partial class WinnerScreen
{
    // The title's name runs at four fifths of a very large size, so it may shrink further than a name on a card.
    private const float TitleFloor = 0.3f;

    protected override Node Build()
    {
        var footer = ResultFooter(out _, out _, out _);
        var title = Kit.Title("", 180, Palette.Reward, 960);
        title.SizeDelta = new System.Numerics.Vector2(960, 360);
        winnerText = title.Get<Label>()!;
        winnerText.Rich = true;
        winnerText.LineSpacing = 0.85f;
        // The name keeps its line above "Won": a long one shrinks the title rather than breaking.
        winnerText.Wrap = false;
        winnerText.MinFontSize = 180 * TitleFloor;
        var reason = Kit.Text("", 40, Palette.RewardPale, 700, 900);
        reasonText = reason.Get<Label>()!;
        return new Node("content").Stretch().With(
            new Node("haze").Sized(1120, 1120).Anchor(0.5f, 1).At(0, -200).Out(out winnerImage).With(SetupPieces.Glow(1120, Palette.Reward)),
            new Node("effects").Sized(1300, 1300).Anchor(0.5f, 1).PivotAt(0.5f, 0.5f).At(0, -760).Out(out WinEffects).With(
                new Node("rays").Stretch().With(new Engine.Drawing.Picture { Sprite = TrophyArt.Rays, BlocksInput = false }).With(new Spin(12)).Out(out rays)),
            new Node("confetti").Stretch().With(new Confetti(60, 11)).Out(out winnerParticles),
            title.Anchor(0.5f, 1).At(0, -110),
            reason.Anchor(0.5f, 1).At(0, -470),
            Kit.Image(TrophyArt.Trophy, TrophyArt.TrophyWidth, TrophyArt.TrophyHeight, "trophy").Anchor(0.5f, 1).PivotAt(0.5f, 0.5f).At(0, -800).Out(out trophy),
            footer);
    }
}
