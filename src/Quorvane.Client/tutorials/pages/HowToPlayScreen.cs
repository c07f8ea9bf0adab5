using Quorvane.Client.Core;

namespace Quorvane.Client.Tutorials;

/// <summary>The how-to-play pages, opened from the tutorial list: pictures paged left and right, one message each.</summary>
public sealed partial class HowToPlayScreen : TutorialPages
{
    static HowToPlayScreen() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The first one created.</summary>
    public static HowToPlayScreen? instance { get; private set; }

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
        PreparePages();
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
    public void TranslateElements(int page, int direction) => Slide(page, direction, setForward: true);
}
