namespace Quorvane.Client.Core;

/// <summary>The keys that register and address every screen.</summary>
public enum ScreenName
{
    None = 0,
    InitScreen = 1,
    MainMenuScreen = 2,
    EnterNameScreen = 3,
    GameModeScreen = 4,
    PrivateGameScreen = 5,
    GridSelectionScreen = 6,
    EnterCodeScreen = 7,
    GameplayScreen = 8,
    WinnerScreen = 9,
    GameOverScreen = 10,
    BotSelectionScreen = 11,
    TournamentGameScreen = 12,
    EnterTournamentCodeScreen = 13,
    SettingsScreen = 14,
    PowerSelectionScreen = 15,
    PowerSelectionScreen_PassAndPlay = 16,
    TutorialScreen = 17,
    SpinwheelScreen = 18,
    GridSelectionPassAndPlayScreen = 19,
    ShopScreen = 20,
    LoginScreen = 21,
    EditProfileScreen = 22,
    ProfileScreen = 23,
    PowerAndThemeSelectScreen = 24,
    MatchMakingScreen = 25,
    TapCardScreen = 26,
    TutorialSelectionScreen = 27,
    RematchPublicOnlineScreen = 28,
    MoreGamesScreen = 29,
    HowToPlayScreen = 30,
    FirstTimeTutorialScreen = 31,
    EventsScreen = 32,
    InteractiveTutorialScreen = 33,
    VisualTutorialScreen = 34,
    EnterNamePassPlayScreen = 35,

    /// <summary>The older online mode screen, which no menu opens.</summary>
    OlderGameModeScreen = 36,

    /// <summary>The board theme picker, which no menu opens.</summary>
    ThemeSettingsScreen = 37,

    /// <summary>The stand-alone QR screen, which no menu opens.</summary>
    QRScannerScreen = 40,
}

/// <summary>The keys that register and address every popup.</summary>
public enum PopupName
{
    None = 0,
    PausePopup = 1,
    NoInternetPopup = 2,
    MessagePopup = 3,
    LoadingPopup = 4,
    ConfirmationPopup = 5,
    HowToPlayPopup = 6,
    ShareCodePopup = 7,
    RewardsPopup = 8,
    MoreGamesPopup = 9,
    PowerInfoPopup = 10,
    StreakRewardsPopup = 11,
    TutorialPopup = 12,
    BottomBarPopup = 13,
    SpinwheelRewardsPopup = 14,
    ScratchCardPopup = 15,
    DailyRewardsPopup = 16,
    AskForPowerupIntroPopup = 17,
    NoInternetIconGamePlayPopup = 18,
    InteractiveTutorialPopup = 19,
}
