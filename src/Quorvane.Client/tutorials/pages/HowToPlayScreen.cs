using System.Collections;
using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Tutorials;

/// <summary>The how-to-play pages, opened from the tutorial list: pictures paged left and right, one message each.</summary>
public sealed partial class HowToPlayScreen : Screen
{
    static HowToPlayScreen() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The first one created.</summary>
    public static HowToPlayScreen? instance { get; private set; }

    public int currentPage;
    public int pageCount;
    public List<Translate> childTranslate = [];
    public Button[] swipeButtons = [];
    public float waitTime;
    public IReadOnlyList<HowToPlayContainer> howToPlayElenebts = HowToPlayPages.All;
    public List<Node> elementRect = [];
    public Node tutorialElementParent = null!;
    public Func<Node> imageTemplate = null!;
    public Label dialogText = null!;
    public BottomBarMenuButton? bottomBarSettingsButton;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        instance ??= this;
        base.OnCreate();
    }

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        SettingsTab.Show(ref bottomBarSettingsButton);
        currentPage = 0;
        swipeButtons[0].Interactable = false;
        swipeButtons[1].Interactable = true;
        if (elementRect.Count == 0) BuildPages();
        else ResetPages();
        if (howToPlayElenebts.Count > 0) dialogText.Text = howToPlayElenebts[0].message;
    }

    /// <inheritdoc />
    public override void Hide()
    {
        base.Hide();
        SettingsTab.Leave();
        ResetPages();
    }

    /// <summary>The back key: one step back, then the tutorial list.</summary>
    public override void Back()
    {
        base.Back();
        ViewController.instance.ChangeView(ScreenName.TutorialSelectionScreen);
    }

    /// <summary>One page forward.</summary>
    public void SelectPreviousElementElement()
    {
        currentPage++;
        StartRoutine(LockButtons());
        TranslateElements(currentPage, 1);
        SoundManager.instance?.PlaySelectSfx();
    }

    /// <summary>One page back.</summary>
    public void SelectNextElement()
    {
        currentPage--;
        StartRoutine(LockButtons());
        TranslateElements(currentPage, -1);
        SoundManager.instance?.PlayDeSelectSfx();
    }

    /// <summary>Slides the row of pages one page in <paramref name="direction"/> and shows the page's message.</summary>
    public void TranslateElements(int page, int direction)
    {
        if (page < 0 || page > pageCount - 1)
        {
            currentPage = page < 0 ? 0 : Math.Max(0, pageCount - 1);
            SetButtons();
            return;
        }
        SetButtons();
        if (direction is 1 or -1)
        {
            foreach (var slide in childTranslate)
            {
                var at = slide.Node.Position;
                var to = new Vector3(at.X - direction * slide.Node.SizeDelta.X, 0, 0);
                slide.fromPosition = new Vector3(at, 0);
                slide.toPosition = slide.finalPosition = to;
                slide.StartAnimate();
            }
        }
        dialogText.Text = howToPlayElenebts[page].message;
    }

    private void SetButtons()
    {
        swipeButtons[0].Interactable = currentPage > 0;
        swipeButtons[1].Interactable = currentPage < pageCount - 1;
    }

    // Both page buttons rest while a slide runs.
    private IEnumerator LockButtons()
    {
        foreach (var button in swipeButtons) button.Enabled = false;
        yield return Wait.Seconds(waitTime);
        foreach (var button in swipeButtons) button.Enabled = true;
    }

    private void BuildPages()
    {
        for (var i = 0; i < howToPlayElenebts.Count; i++)
        {
            var page = imageTemplate();
            page.Get<Engine.Drawing.Picture>()!.Sprite = howToPlayElenebts[i].image;
            tutorialElementParent.AddChild(page);
            page.Position = new Vector2(i * page.SizeDelta.X, 0);
            elementRect.Add(page);
        }
        childTranslate = [.. tutorialElementParent.Children.Select(child => child.Get<Translate>()).OfType<Translate>()];
        waitTime = childTranslate.Count > 0 ? childTranslate[0].duration : 0;
        pageCount = tutorialElementParent.Children.Count;
    }

    private void ResetPages()
    {
        for (var i = 0; i < elementRect.Count; i++)
        {
            var page = elementRect[i];
            var at = new Vector3(i * page.SizeDelta.X, 0, 0);
            page.Position = new Vector2(at.X, 0);
            if (page.Get<Translate>() is { } slide)
            {
                slide.StopAnimate();
                slide.fromPosition = slide.toPosition = slide.finalPosition = at;
            }
        }
    }
}
