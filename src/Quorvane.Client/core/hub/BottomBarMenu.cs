using System.Globalization;
using Quorvane.Client.UI;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>The bottom tab bar with the wallet over the menu screens, shown outside the popup history.</summary>
public sealed partial class BottomBarMenu : Popup
{
    static BottomBarMenu() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The first bar created.</summary>
    public static BottomBarMenu? instance;

    public List<Node> divLines = [];
    public Sprite? selectedBottomMenuButton;
    public Sprite? deselectBottomMenuButton;

    /// <summary>The tabs in display order; a tab's position here is its index.</summary>
    public List<BottomBarMenuButton> bottomBarMenuButtons = [];

    public int currentSelectedButtonIndex;
    public Node addCoinsButton = null!;
    public Node addGemsButton = null!;
    public Label coinText = null!;
    public Label gemText = null!;
    public Button editProfileButton = null!;

    /// <summary>The picture of the player's avatar in the wallet.</summary>
    public Picture portrait = null!;

    /// <summary>The circle that clips the avatar.</summary>
    public Mask portraitMask = null!;

    /// <summary>The tab of a kind.</summary>
    public BottomBarMenuButton Tab(BottomBarMenuButton.ButtonType type) => bottomBarMenuButtons.First(tab => tab.buttonType == type);

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        instance ??= this;
    }

    /// <inheritdoc />
    protected override void OnEnable() => MyGameData.OnUserProfileUpdated += OnUserProfileUpdate;

    /// <inheritdoc />
    protected override void OnDisable() => MyGameData.OnUserProfileUpdated -= OnUserProfileUpdate;

    public override void Show()
    {
        base.Show();
        Log.Info("Showing BottomBarMenu");
    }

    /// <summary>Marks a tab as the selected one: the others sink back and it rises.</summary>
    public void SelectButton(BottomBarMenuButton btn)
    {
        if (btn.buttonType == BottomBarMenuButton.ButtonType.Settings && !this.IsInternetAvailable()) return;
        var index = bottomBarMenuButtons.IndexOf(btn);
        if (index == currentSelectedButtonIndex) return;
        currentSelectedButtonIndex = index;
        ResetButtonScales();
        ChangeBottomBarClickedDiv();
        btn.ShowSelectedButtonWithText(selectedBottomMenuButton);
    }

    /// <summary>Shows or hides the add-coins and add-gems shortcuts.</summary>
    public void DisableAddCoinAndGemsButton(bool activeStatus)
    {
        addCoinsButton.SetActive(activeStatus);
        addGemsButton.SetActive(activeStatus);
        Kit.WalletPlusShown(coinText, activeStatus);
        Kit.WalletPlusShown(gemText, activeStatus);
    }

    /// <summary>Lets the portrait lead to the profile editor, or not.</summary>
    public void ManageEditProfileButton(bool activeStatus) => editProfileButton.Interactable = activeStatus;

    /// <summary>The counters follow the profile, through the flights' owner of the wallet when it is there, so that a count under way ends on the new totals.</summary>
    public void OnUserProfileUpdate(UserProfile userProfile)
    {
        if (Rewards.AnimationHandler.instance is { } flights)
        {
            flights.ShowWallet(userProfile.coins, userProfile.gems);
            return;
        }
        coinText.Text = userProfile.coins.ToString(CultureInfo.InvariantCulture);
        gemText.Text = userProfile.gems.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Every raised tab sinks back.</summary>
    public void ResetButtonScales()
    {
        foreach (var tab in bottomBarMenuButtons)
            if (tab.GetMenuButtonOffSetMax().LengthSquared() >= 1e-10f) tab.DeselectButton(deselectBottomMenuButton);
    }

    /// <summary>Every divider line shows.</summary>
    public void ChangeBottomBarClickedDiv()
    {
        foreach (var line in divLines) line.SetActive(true);
    }

    private static MainMenuScreen? Hub => ViewController.instance.HasScreen(ScreenName.MainMenuScreen) ? MainMenuScreen.instance : null;

    private static void OnClickProfile() => Hub?.OnClickProfileView();

    private static void OnClickAddCoins() => Hub?.OnClickAddCoins();

    private static void OnClickAddGems() => Hub?.OnClickAddGems();
}
