using Quorvane.Engine;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>The bottom tab bar of the hub, shown outside the popup history.</summary>
public sealed partial class BottomBarMenu : Popup
{
    static BottomBarMenu() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The first bar created.</summary>
    public static BottomBarMenu? instance;

    /// <summary>The tabs in display order.</summary>
    public List<BottomBarMenuButton> bottomBarMenuButtons = [];

    /// <summary>The tab of a kind.</summary>
    public BottomBarMenuButton Tab(BottomBarMenuButton.ButtonType type) => bottomBarMenuButtons.First(tab => tab.buttonType == type);

    /// <summary>Marks a tab as the selected one.</summary>
    public void SelectButton(BottomBarMenuButton btn) { }

    public List<Button> tabs = [];
    public Label coinsText = null!;
    public Label gemsText = null!;
    public Node addCoinsButton = null!;
    public Node addGemsButton = null!;
    public Button editProfileButton = null!;

    /// <summary>Shows or hides the add-coins and add-gems shortcuts.</summary>
    public void SetShopButtons(bool active)
    {
        addCoinsButton.SetActive(active);
        addGemsButton.SetActive(active);
    }

    /// <summary>Lets the portrait lead to the profile editor, or not.</summary>
    public void SetEditProfileButton(bool active) => editProfileButton.Interactable = active;

    private void OnClickProfile() => Navigation.Open(ScreenName.EditProfileScreen);

    private void OnClickShop() => Navigation.Open(ScreenName.ShopScreen);

    private void OnClickTab(ScreenName screen)
    {
        SoundManager.instance?.PlayButtonClick();
        var views = ViewController.instance;
        if (screen == ScreenName.MainMenuScreen || !views.HasScreen(screen)) return;
        views.ChangeView(screen);
    }
}
