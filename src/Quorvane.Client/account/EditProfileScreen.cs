using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Account;

/// <summary>
/// The profile editor, where a new player gets an account and every player edits name, avatar and country. The
/// first initialisation of the run logs the device in as a guest; Continue saves the profile.
/// </summary>
public sealed partial class EditProfileScreen : Screen
{
    public TextField nameField = null!;
    public Picture avatarPreview = null!;
    public Grid avatarGrid = null!;
    public Dropdown countryDropdown = null!;
    public Picture countryFlag = null!;
    public Label coinsText = null!;
    public Label gemsText = null!;
    public Node titleText = null!;
    public Node coinAndGemGroup = null!;
    public Node backButton = null!;
    public Node logoutButton = null!;
    public LinkButtons links = new();

    private Node welcome = null!;

    /// <summary>The name the editor will save.</summary>
    public string userName = "";

    /// <summary>The country last chosen in the list.</summary>
    public string country = "";

    /// <summary>The avatar index the editor will save.</summary>
    public int avatarIndex;

    /// <summary>False until the first initialisation, which logs in as a guest.</summary>
    public bool isInitialized;

    private static UserProfile Profile => MyGameData.userProfile;

    /// <inheritdoc />
    protected override void OnEnable() => MyGameData.OnUserProfileUpdated += OnUserProfileUpdate;

    /// <inheritdoc />
    protected override void OnDisable() => MyGameData.OnUserProfileUpdated -= OnUserProfileUpdate;

    /// <summary>Prepares the editor; the first call of the run logs in as a guest.</summary>
    public void Initialize()
    {
        InternetManager.OnInternetConnectionStatusChanged -= OnConnectionChanged;
        InternetManager.OnInternetConnectionStatusChanged += OnConnectionChanged;
        SizeGrid();
        if (!isInitialized)
        {
            isInitialized = true;
            OnClickGuestLogin(false);
        }
        else
        {
            nameField.Text = Profile.user_name;
        }
        var views = ViewController.instance;
        if (views.HasPopup(PopupName.BottomBarPopup)) views.HidePopup(PopupName.BottomBarPopup);
        UpdateView();
    }

    public override void Show()
    {
        base.Show();
        ManageLoginStatus();
        Initialize();
    }

    public override void Hide()
    {
        base.Hide();
        InternetManager.OnInternetConnectionStatusChanged -= OnConnectionChanged;
        countryDropdown.Close();
    }

    /// <summary>The logout button: the device asks the server to drop it.</summary>
    public void OnClickGuestLogin() => Server.ApiCalls.instance.StartRoutine(Server.ApiCalls.instance.ForceLogout());

    /// <summary>The name field's change handler; an empty name keeps the last one.</summary>
    public void SetUserName(string text)
    {
        var name = ShownName(text);
        if (name.Length > 0) userName = name;
    }

    /// <summary>
    /// The field's name as the player sees it: trimmed, and empty when no character of it shows, so that a field of
    /// invisible characters counts as the empty field it looks like.
    /// </summary>
    public static string ShownName(string text)
    {
        var name = text.Trim();
        return name.EnumerateRunes().Any(Shows) ? name : "";
    }

    private static bool Shows(System.Text.Rune rune) =>
        !System.Text.Rune.IsWhiteSpace(rune) && !System.Text.Rune.IsControl(rune)
        && System.Text.Rune.GetUnicodeCategory(rune) != System.Globalization.UnicodeCategory.Format;

    /// <summary>A country chosen in the list: its name and flag.</summary>
    public void SetCountry(int option)
    {
        SoundManager.instance?.PlayButtonClick();
        if (option < 0 || option >= countryDropdown.Options.Count) return;
        var chosen = countryDropdown.Options[option];
        country = chosen.Text;
        countryFlag.Sprite = chosen.Icon;
    }

    /// <summary>A built-in avatar chosen in the grid: the profile and the preview show it.</summary>
    public void SetAvatar(int index)
    {
        avatarIndex = index;
        Profile.avatar = LoginReply.Avatar(index);
        avatarPreview.Sprite = Profile.avatar;
        if (avatarPreview.Node.Stage is not null) avatarPreview.Node.PunchScale(new System.Numerics.Vector2(0.06f), 0.3f);
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>Hides the selection frame of every item in the grid.</summary>
    public void DisableAllAvatarFrame()
    {
        foreach (var item in avatarGrid.Node.Children)
            item.Get<AvatarItemHolder>()?.avatarSelectItem.DisableSelectionFrame();
    }

    /// <summary>Links the games account, or unlinks it when it is linked.</summary>
    public void OnClickGoogle() => LinkButtons.ToggleGoogle();

    public void OnClickFacebook() => SoundManager.instance?.PlayButtonClick();

    public void OnClickApple() { }

    public void OnClickAddCoins() => OpenShop();

    public void OnClickAddGems() => OpenShop();

    /// <summary>The back arrow: one step back, only for a player who came from the hub.</summary>
    public void OnClickBack()
    {
        if (!MayLeaveBackwards) return;
        ViewController.instance.ShowPreviousUI();
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>The back key: one step back, only for a player who came from the hub.</summary>
    public override void Back()
    {
        if (MayLeaveBackwards) base.Back();
    }

    /// <summary>Opens the home hub.</summary>
    public void SkipButton() => ViewController.instance.ChangeView(ScreenName.MainMenuScreen);

    /// <summary>
    /// The title and the wallet show exactly when the store holds a mark other than 0, which the hub leaves on its
    /// way here; a missing mark reads as 0. The welcome stands in the title's place otherwise.
    /// </summary>
    public void ManageLoginStatus()
    {
        var shown = Prefs.GetInt(MyGameData.Prefs_IsFirstLogin) != 0;
        titleText.SetActive(shown);
        welcome.SetActive(!shown);
        coinAndGemGroup.SetActive(shown);
        backButton.SetActive(MayLeaveBackwards && ViewController.instance.viewHistoryScreen.Count > 1);
        // Logging out is offered to a player who came to edit a profile that stands, not to one who is just arriving.
        logoutButton.SetActive(MayLeaveBackwards);
    }

    /// <summary>The log-in screen, for a player who already has an account elsewhere.</summary>
    public void OnClickLogIn() => Navigation.Open(ScreenName.LoginScreen);

    /// <summary>Only a player who opened the editor from the hub may leave it backwards.</summary>
    public static bool MayLeaveBackwards => Prefs.GetInt(MyGameData.Prefs_IsFirstLogin) == 1;

    // The shop opens on its first tab, as it does from every wallet.
    private static void OpenShop() => Navigation.Open(ScreenName.ShopScreen);

    private void OnConnectionChanged(bool connected)
    {
        if (connected) return;
        Engine.Log.Info("Disabling the country dropdown when internet is not available");
        countryDropdown.Close();
    }
}
