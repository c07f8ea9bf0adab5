using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Core;

/// <summary>The home hub: the wallet, the mascots, the reward entries, and the ways into every part of the game.</summary>
public sealed partial class MainMenuScreen : Screen
{
    /// <summary>Quits the game when the player confirms; the host sets it.</summary>
    public static Action? QuitGame { get; set; }

    static MainMenuScreen() => ClassWide.OnReset(static () =>
    {
        QuitGame = null;
        instance = null!;
    });

    /// <summary>The hub, set when it is created (the last one created wins).</summary>
    public static MainMenuScreen instance { get; private set; } = null!;

    public Picture profileIm = null!;
    public Mask circleMask = null!;
    public Label gemTxt = null!;
    public Label coinTxt = null!;

    /// <summary>The Home tab of the bottom bar, once the bar is there.</summary>
    public BottomBarMenuButton? homeButton => BottomBarMenu.instance?.Tab(BottomBarMenuButton.ButtonType.Home);

    /// <summary>Laid over the hub while its first show settles.</summary>
    public Node disableInput = null!;

    /// <summary>The hub has been shown once since it was created.</summary>
    public bool initiallyLoaded;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        MyGameData.currentTheme = Prefs.GetInt(MyGameData.Prefs_CurrentThemeID, 0) == 0;
        MyGameData.currentThemeID = Prefs.GetString(MyGameData.Prefs_CurrentGamePlayThemeID, "");
    }

    /// <inheritdoc />
    protected override void Start()
    {
        // The avatar and the wallet show in the tab bar's strip, which every menu screen shares.
        if (BottomBarMenu.instance is { } bar)
            (profileIm, circleMask, coinTxt, gemTxt) = (bar.portrait, bar.portraitMask, bar.coinText, bar.gemText);
        else
            (profileIm, circleMask, coinTxt, gemTxt) = (new Picture(), new Mask(), new Label(), new Label());
        foreach (var open in new[] { dailyRewardAnimatedIcon, scratchCardAnimatedObject, tapCardAnimatedObject })
            open.ScaleTo(1.06f, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        MyGameData.OnUserProfileUpdated += OnUserProfileUpdate;
        Rewards.AdsManager.OnAdManagerInitialized += LoadAds;
        Tutorials.TutorialScreen.onTutorialCompleted.Subscribe(OnLessonCompleted);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        MyGameData.OnUserProfileUpdated -= OnUserProfileUpdate;
        Rewards.AdsManager.OnAdManagerInitialized -= LoadAds;
        Tutorials.TutorialScreen.onTutorialCompleted.Unsubscribe(OnLessonCompleted);
    }

    // The hub listens for the end of a lesson while it is up; the lesson itself leads back to where the player was.
    private static void OnLessonCompleted() { }

    public override void Show()
    {
        base.Show();
        ShowBottomBarMenu();
        SettingsCheck.CheckPrefs();
        if (SoundManager.instance is { } sound && sound.currentBg != sound.mainMenu) sound.PlayMainMenuBackgroundMusic();
        FetchUserProfile(true);
        RememberTutorial();
        if (!initiallyLoaded)
        {
            initiallyLoaded = true;
            disableInput.SetActive(true);
            Node.After(HubTuning.FirstShowInputBlock, EnableInput);
        }
        else disableInput.SetActive(false);
        OnClickHideScratchCardTip(false);
    }

    public override void Hide()
    {
        base.Hide();
        OnClickHideScratchCardTip(false);
        // The bar belongs to the menu screens, each of which shows it; leaving the hub takes it down so that a screen
        // without it, such as a match set-up, is never covered by it.
        HideBottomBarMenu();
    }

    /// <summary>The quit prompt of the back key.</summary>
    public override void Back()
    {
        base.Back();
        Log.Info("Main menu exit");
        var views = ViewController.instance;
        views.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup).SetMessageCallback(HubTuning.QuitHeader, HubTuning.QuitText, () =>
        {
            QuitGame?.Invoke();
            ViewController.instance.HidePopup(PopupName.ConfirmationPopup);
        }, "", null, PopupSFXType.NormalPopupSFX);
        views.ShowPopup(PopupName.ConfirmationPopup, true);
    }

    /// <summary>
    /// Fetches the player's profile; the reply fills the wallet and the countdowns. A hub shown before any log-in
    /// has no session to ask about, and asking would only end in the logout road.
    /// </summary>
    public void FetchUserProfile(bool squiralVisiblity)
    {
        Log.Info("MainMenu() ==> FetchUserProfile() called");
        if (!MyGameData.userProfile.IsLoggedIn) return;
        var calls = ApiCalls.instance;
        calls.StartRoutine(calls.MakeGetApiCall<RES_UserProfileUpdated>(MyGameData.API_GET_UserProfile, OnProfileReply, squiralVisiblity));
    }

    /// <summary>Fetches the profile again when the player is logged in.</summary>
    public void LoadDataFromSplash()
    {
        if (MyGameData.userProfile.IsLoggedIn) FetchUserProfile(true);
    }

    /// <summary>Shows the avatar of the profile that changed; until a linked account's picture comes, its built-in one.</summary>
    public void OnUserProfileUpdate(UserProfile profile)
    {
        Log.Info("Profile image updated : " + (profile.avatar is null ? "none" : "avatar " + profile.avatarIndex));
        profileIm.Sprite = profile.avatar ?? BuiltInAvatar(profile.avatarIndex);
    }

    /// <summary>Shows the bottom tab bar outside the popup history with the Home tab selected.</summary>
    public void ShowBottomBarMenu()
    {
        MoreOptionReset();
        ViewController.instance.ShowPopup(PopupName.BottomBarPopup, false);
        if (BottomBarMenu.instance is { } bar && homeButton is { } home) bar.SelectButton(home);
    }

    /// <summary>Hides the bottom tab bar.</summary>
    public void HideBottomBarMenu() => ViewController.instance.HidePopup(PopupName.BottomBarPopup);

    /// <summary>Remembers that the first-run tutorial is done.</summary>
    public void ChangeTutorialState() => Prefs.SetInt(MyGameData.Prefs_TutorialCompleted, 1);

    /// <summary>
    /// Every road to the hub tells the account, once, that this device is done with the first-run lessons, watched or
    /// skipped: the profile editor's Continue, its Skip, and a games account linked or logged in from it. The next
    /// start asks the account, and would otherwise offer the lessons again.
    /// </summary>
    private static void RememberTutorial()
    {
        if (!MyGameData.userProfile.IsLoggedIn || MyGameData.hasWatchedTutorial || Prefs.GetInt(MyGameData.Prefs_TutorialCompleted) != 1) return;
        MyGameData.hasWatchedTutorial = true;
        var calls = ApiCalls.instance;
        calls.StartRoutine(calls.MakePutApiCall(MyGameData.API_Put_Tutorial, showLoader: false));
    }

    /// <summary>Lifts the input blocker.</summary>
    public void EnableInput() => disableInput.SetActive(false);
}
