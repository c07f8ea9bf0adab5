/*
 * Lays out the picture tutorial: a title, a Skip button, a masked strip of cards and a row with
 * the page buttons and counter. Build fills the fields that Show and SetTutorial rely on, among
 * them the card factory, the strip and the PageSwipe, so it has to run before them. The strip
 * starts empty; SetTutorial calls Card for each entry and adds the result. From then on the page
 * buttons drive the PageSwipe, which slides the cards under the mask.
 */
using Quorvane.Client.Core;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

public sealed partial class VisualTutorialScreen
{
    /// <summary>
    /// The mask, the strip and each card share this size. PageSwipe moves by a card's own width, so
    /// a card of another width than the mask would show part of a neighbour or leave a gap.
    /// </summary>
    private const float CardWidth = 860, CardHeight = 1180;

    protected override Node Build()
    {
        tutorialElement = Card;
        // The button lambdas read swipeManager at the click, which is why they can be written
        // before it is assigned further down. Next calls SelectPreviousElementElement because that
        // is the method that adds one to the page; its icon is the Back arrow turned by 180
        // degrees.
        var content = new Node("content").Stretch().With(
            new Node("background").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(70), PreserveAspect = false, BlocksInput = false }).Out(out var ground),
            Kit.Title("Power-ups", 78, null, 640).Anchor(0.5f, 1).At(0, -130),
            Kit.Button("Skip", Tone.Second, OnClickSkip, 250, 120, 44).Anchor(1, 1).At(-60, -70).Out(out var skip),
            new Node("cards").Sized(CardWidth, CardHeight).Anchor(0.5f, 1).At(0, -300).With(new Mask { CornerRadius = 48 }).With(
                new Node("strip").Sized(CardWidth, CardHeight).Out(out tutorialElementParent)),
            Kit.Row(120,
                Kit.IconButton(Icon.Back, "Previous", () => swipeManager.SelectNextElement(), 150, Tone.Second).Out(out var back),
                Kit.Text("1/9", 50, Palette.Text, 800, 200).Out(out var count),
                Kit.IconButton(Icon.Back, "Next", () => swipeManager.SelectPreviousElementElement(), 150, Tone.Go).Out(out var forward)
                    .Do(node => node.FindNamed(nameof(Icon.Back))!.Rotation = 180)).Anchor(0.5f, 1).At(0, -1560));
        background = ground.Get<Picture>()!;
        tutorialCountField = count.Get<Label>()!;
        // The component sits on the strip itself, because it pages the children of its own node.
        // It writes to the same label as tutorialCountField.
        swipeManager = tutorialElementParent.Add(new PageSwipe
        {
            swipeButtons = [back.Get<Button>()!, forward.Get<Button>()!],
            counter = tutorialCountField,
            skipButton = skip,
        });
        return content;
    }

    // Skip ends the tour as paging past the last card does.
    private void OnClickSkip()
    {
        SoundManager.instance?.PlayButtonClick();
        TutorialScreen.onTutorialCompleted.Raise();
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
    }

    /// <summary>
    /// Makes one blank card; its pictures and texts arrive later through
    /// TutorialElement.SetTutorial. PageSwipe takes its button lock time from the first card's
    /// Translate, so the 0.35 seconds here set both.
    /// </summary>
    private static Node Card()
    {
        var card = new Node("card").Sized(CardWidth, CardHeight)
            .With(new Picture { PreserveAspect = false, BlocksInput = false }.Out(out var ground))
            .With(new Translate { shouldAnimateWhenScreenIsShowed = false, duration = 0.35f });
        card.With(
            new Node("power art").Sized(700, 700).Anchor(0.5f, 1).At(0, -80).With(new Picture { BlocksInput = false }.Out(out var art)),
            new Node("avatar").Sized(520, 520).Anchor(0.5f, 1).At(0, -170).With(new Picture { BlocksInput = false }.Out(out var avatar)),
            new Node("header").Sized(700, 150).Anchor(0.5f, 1).At(0, -700).With(new Picture { PreserveAspect = false, BlocksInput = false }.Out(out var header)),
            new Node("icon").Sized(130, 130).Anchor(0, 1).At(90, -710).With(new Picture { BlocksInput = false }.Out(out var icon)),
            Kit.Text("", 64, Palette.Text, 800, 460).Anchor(0.5f, 1).At(60, -725).Out(out var title),
            // The description has its own room under the name, from the top down; a long one shrinks to fit it.
            Kit.Text("", 42, Palette.Text, 700, 760, 250).Anchor(0.5f, 0).At(0, 40).Do(node =>
            {
                var label = node.Get<Label>()!;
                label.Wrap = true;
                label.VerticalAlignment = Engine.Text.VerticalAlignment.Top;
            }).Out(out var text));
        // Hands the card's parts over as direct references, so that SetTutorial needs no search by
        // node name.
        card.Add(new TutorialElement
        {
            background = ground,
            backgroundPowerIcon = art,
            avatarImage = avatar,
            headerBackground = header,
            powerIcon = icon,
            tutorialTitle = title.Get<Label>()!,
            powerDescription = text.Get<Label>()!,
        });
        return card;
    }
}

internal static class PictureOut
{
    /// <summary>
    /// Returns the same picture it stores in the out variable, so a picture can be created, kept
    /// and passed to With in one expression.
    /// </summary>
    public static Picture Out(this Picture picture, out Picture self)
    {
        self = picture;
        return picture;
    }
}
