/*
 * Builds the popup's node tree and fills the fields that the screen's other methods switch and
 * write to. Build lays out the panel with its headlines and the hidden ad button, and calls
 * CardArea for the offer, the reward and the cover that share one rectangle. The mask, the cover
 * picture and the dissolve are tied together there.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

public sealed partial class ScratchCardScreen
{
    /// <summary>
    /// The panel art, the area and the cover art share this size, so that they line up.
    /// </summary>
    private const float CardWidth = 760, CardHeight = 460;

    protected override Node Build()
    {
        var card = Kit.Panel(Kit.DialogWidth + 60, 1320, 48,
            Kit.IconButton(Icon.Close, "Close", OnClickBack, Kit.Target).Anchor(1, 1).At(-28, -28),
            Kit.Title(ScratchTexts.Headline, 76, Palette.Reward).Anchor(0.5f, 1).At(0, -90).Out(out var yellow),
            Kit.Text(ScratchTexts.Subline, 42, Palette.Text, 700, 820).Anchor(0.5f, 1).At(0, -200).Out(out var white),
            Kit.Title("", 64, Palette.Reward).Anchor(0.5f, 1).At(0, -130).Out(out var line).Inactive(),
            Kit.Icon(Icon.ScratchCard, 150).Anchor(0.5f, 1).At(0, -300),
            CardArea().Anchor(0.5f, 1).At(0, -490),
            Kit.Button(ScratchTexts.Another, Tone.Reward, ShowAd, 560, 160, 50).Anchor(0.5f, 0).At(0, 90).Out(out videoAdButton).Inactive());
        yellowMessageText = yellow.Get<Label>()!;
        whiteMessageText = white.Get<Label>()!;
        claimedRewardMessageText = line.Get<Label>()!;
        // The picture blocks no input, so that it does not take presses from the button it
        // decorates.
        var video = new Node("video").Sized(60, 60).Anchor(0, 0.5f).At(36, 8).With(new Picture { Sprite = RewardArtPieces.Video, BlocksInput = false });
        videoAdButton.AddChild(video);
        return new Node("content").Stretch().With(card);
    }

    private Node CardArea()
    {
        var area = new Node("card").Sized(CardWidth, CardHeight)
            .With(new Picture { Sprite = ControlArt.Panel(CardWidth, CardHeight, 40, Palette.Inset, Palette.Frame, Palette.Reward), PreserveAspect = false });
        rewardParent = new Node("reward view").Stretch().With(
            RewardArtPieces.Rays(520).Out(out rays).Inactive(),
            new Node("reward").Sized(230, 230).At(0, 40).With(new Picture { BlocksInput = false }).Out(out var image),
            Kit.Text("", 64, Palette.Reward, 800, 400).Anchor(0.5f, 0).At(0, 30).Out(out var amount));
        rewardImage = image.Get<Picture>()!;
        rewardAmountText = amount.Get<Label>()!;
        var coverArt = new ScratchCover { Cover = ScratchArt.Cover(CardWidth, CardHeight) };
        scratchImage = new Node("cover").Stretch().With(coverArt);
        // In its OnCreate the mask looks up the ScratchCover with Node.Get, so both must sit on
        // the same node.
        mask = scratchImage.Add(new ScratchCardMaskUI());
        scratchImage.Add(new ScratchCardMaskUIDissolve { mask = mask, image = coverArt });
        offerView = Kit.Column(20,
            Kit.Icon(Icon.ScratchCard, 170),
            Kit.Text(ScratchTexts.Waiting, 42, Palette.TextMuted, 700, CardWidth - 80)).Inactive();
        // The radius matches the 40 given to the panel art above; change both together.
        area.Add(new Mask { CornerRadius = 40 });
        return area.With(offerView, rewardParent, scratchImage);
    }
}
