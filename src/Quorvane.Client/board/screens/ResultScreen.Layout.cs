/*
 * Builds the lower half of a result screen and fills the fields that the rest of ResultScreen
 * works on. It has to run before Show, which uses the ads panel, both groups and their canvases at
 * once. The offer line, claim label and claim button go back to the caller as out values instead
 * of fields.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Board;

public abstract partial class ResultScreen
{
    /// <summary>The lower half both screens share: the cards, the offer or its claimed line, Home and Restart.</summary>
    protected Node ResultFooter(out Label offerLine, out Label claimLabel, out Button claimButton)
    {
        // The winner and loser fields alias the labels inside these cards, so text written through
        // winnerCoins is what the card's RefreshCoins and ShownCoins read.
        winnerCard = new ScoreCard("card:winner");
        loserCard = new ScoreCard("card:loser");
        (winnerName, winnerScore, winnerCoins, WinnerProfilePic) = (winnerCard.nameText, winnerCard.scoreText, winnerCard.coinsText, winnerCard.profilePic);
        (loserName, loserScore, loserCoins, LosserProfilePic) = (loserCard.nameText, loserCard.scoreText, loserCard.coinsText, loserCard.profilePic);
        var claim = Kit.Button("2x Claim", Tone.Reward, OnClickClaim2xReward, 700, 160, 62);
        claimLabel = claim.Find<Label>()!;
        claimButton = claim.Get<Button>()!;
        var offer = Kit.Text("Want to Double your winning coins?", 42, Palette.TextMuted, 700, 960);
        offerLine = offer.Get<Label>()!;
        // The line starts empty; AdCompleted writes the claimed text into it before
        // ShowAdCompletedReward reveals the group.
        var claimed = Kit.Row(20, Kit.Icon(Icon.Check, 70, Palette.Go), Kit.Text("", 42, Palette.Reward, 800, 760, 130).Out(out var after));
        rewardTextAfterAd = after.Get<Label>()!;
        rewardTextAfterAd.Alignment = Engine.Text.HorizontalAlignment.Left;
        // Offer and claimed state share one place, 300 high at -1560, and SetGroup swaps them by
        // alpha and input. Each Canvas must stay on the node of its Group, since SetClaimCanvases
        // looks it up there.
        return new Node("footer").Stretch().With(
            Kit.Row(40, winnerCard.Node, loserCard.Node).Anchor(0.5f, 1).At(0, -1150),
            new Node("offer").StretchWide(300, 1).At(0, -1560).With(new Canvas()).With(showAdCanvasGroup = new Group()).With(
                offer.Anchor(0.5f, 1), claim.Anchor(0.5f, 0)),
            new Node("claimed").StretchWide(300, 1).At(0, -1560).With(new Canvas()).With(claimedAdCanvasGroup = new Group()).With(claimed),
            Kit.Row(30, Kit.Button("Home", Tone.Second, OnClickHome, 455, 160, 56), Kit.Button("Restart", Tone.Go, OnClickRestart, 455, 160, 56))
                .Anchor(0.5f, 1).At(0, -1900),
            AdsWaiting().Out(out adsWaitingPanel).Inactive());
    }

    // The notice sits on a plate of its own, so that its text and hourglass never fall across the cards or the trophy.
    private static Node AdsWaiting() => new Node("ads waiting").Stretch().With(
        Kit.Overlay(),
        Kit.Panel(720, 380, 44,
            Kit.Column(30, Kit.Icon(Icon.Hourglass, 140), Kit.Text("An ad is on its way…", 48, Palette.Text, 800, 640, 70))).Anchor(0.5f, 1).At(0, -480));
}
