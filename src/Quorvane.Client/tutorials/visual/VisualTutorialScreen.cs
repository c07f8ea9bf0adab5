/*
 * Runs the picture tutorial from showing to leaving. Show has SetTutorial build the cards on the
 * first showing, then lets the PageSwipe count them and write the counter. Paging itself is left
 * to the PageSwipe. Back opens a confirmation, and only its yes callback leaves the screen and
 * raises onTutorialCompleted. TutorialElement sits on each card and copies one data entry into
 * that card's pictures and labels.
 */
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

/// <summary>The picture tutorial: one illustrated card per power, paged with a counter; opened from the tutorial list.</summary>
public sealed partial class VisualTutorialScreen : Screen
{
    public VisualTutorialScriptable visualTutorials = VisualTutorialScriptable.Powers();
    public Picture background = null!;
    public Label tutorialCountField = null!;
    public Func<Node> tutorialElement = null!;
    public List<Node> elementRect = [];
    public Node tutorialElementParent = null!;
    public int tutorialCount;
    public PageSwipe swipeManager = null!;

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        tutorialCount = 0;
        if (ViewController.instance.HasPopup(PopupName.BottomBarPopup)) ViewController.instance.HidePopup(PopupName.BottomBarPopup);
        SetTutorial();
        tutorialCount++;
        tutorialCountField.Text = $"{tutorialCount}/{visualTutorials.visualTutorialData.Count}";
        // Has to follow SetTutorial: the swiper counts the strip's children, and before the cards
        // are added it would find none.
        swipeManager.InetialisePageSwiper();
        // Writes the same label again from the swiper's own currentPage, so this is the value that
        // stays.
        swipeManager.SetCounter();
    }

    /// <summary>Builds the cards once, side by side.</summary>
    public void SetTutorial()
    {
        // Cards from an earlier showing are kept; without this check each showing would add a
        // second set to the strip.
        if (elementRect.Count > 0) return;
        var cards = visualTutorials.visualTutorialData;
        for (var i = 0; i < cards.Count; i++)
        {
            var card = tutorialElement();
            card.Name = cards[i].tutorialType.ToString();
            tutorialElementParent.AddChild(card);
            background.Sprite = cards[i].background;
            card.Get<TutorialElement>()!.SetTutorial(cards[i]);
            elementRect.Add(card);
            // Cards 860 wide stand at 0, 860, 1720 and so on, which leaves the first one under the
            // mask.
            card.Position = new Vector2(card.SizeDelta.X * i, 0);
        }
    }

    /// <summary>The back key asks before leaving.</summary>
    public override void Back()
    {
        var views = ViewController.instance;
        // No extra yes text: the button reads "Yes", where "Yes" would make it read "Yes  Yes".
        views.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup).SetMessageCallback("Quit", "Are you sure you want to Quit Tutorial?", () =>
        {
            base.Back();
            TutorialScreen.onTutorialCompleted.Raise();
            views.HidePopup(PopupName.ConfirmationPopup);
        }, "", null, PopupSFXType.NormalPopupSFX);
        views.ShowPopup(PopupName.ConfirmationPopup, true);
        SoundManager.instance?.PlayButtonClick();
    }
}

/// <summary>One card of the picture tutorial.</summary>
public sealed class TutorialElement : Component
{
    /// <summary>
    /// Card sets these when it adds the component; SetTutorial writes to them without a null check,
    /// so all must be set first.
    /// </summary>
    public Picture avatarImage = null!, powerIcon = null!, background = null!, backgroundPowerIcon = null!, headerBackground = null!;
    public Label tutorialTitle = null!, powerDescription = null!;

    public void SetTutorial(VisualTutorialData data)
    {
        tutorialTitle.Text = data.tutorialName;
        tutorialTitle.Color = data.titleColor;
        powerDescription.Text = data.powerDescription;
        powerIcon.Sprite = data.powerIcon;
        avatarImage.Sprite = data.avatarSprite;
        background.Sprite = data.background;
        headerBackground.Sprite = data.headerBackground;
        backgroundPowerIcon.Sprite = data.backgroundPowerup;
        // These three keep their proportions, while the card and header backgrounds, made with
        // PreserveAspect false, stretch to their nodes.
        powerIcon.PreserveAspect = avatarImage.PreserveAspect = backgroundPowerIcon.PreserveAspect = true;
    }
}
