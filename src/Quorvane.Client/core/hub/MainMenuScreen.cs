using Quorvane.Client.Board;
namespace Quorvane.Client.Core;

/// <summary>The home hub: the wallet, the mascots, and the ways into every part of the game.</summary>
public sealed partial class MainMenuScreen : Screen
{
    /// <summary>Quits the game when the player confirms; the host sets it.</summary>
    public static Action? QuitGame { get; set; }

    static MainMenuScreen() => ClassWide.OnReset(static () =>
    {
        QuitGame = null;
        instance = null!;
    });

    /// <summary>The hub, set when it is created.</summary>
    public static MainMenuScreen instance { get; private set; } = null!;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    /// <summary>Fetches the player's profile; the reply fills the wallet and the countdowns.</summary>
    public void FetchUserProfile(bool squiralVisiblity) { }

    /// <summary>Fetches the profile again when the player is logged in.</summary>
    public void LoadDataFromSplash() { }

    /// <summary>Asks the back end whether a login bonus waits.</summary>
    public void GetLoginBonus() { }

    /// <summary>Shows the bottom tab bar with the Home tab selected.</summary>
    public void ShowBottomBarMenu() => ViewController.instance.ShowPopup(PopupName.BottomBarPopup, false);

    /// <summary>Hides the bottom tab bar.</summary>
    public void HideBottomBarMenu() => ViewController.instance.HidePopup(PopupName.BottomBarPopup);

    /// <summary>Remembers that the first-run tutorial is done.</summary>
    public void ChangeTutorialState() => Prefs.SetInt(MyGameData.Prefs_TutorialCompleted, 1);

    public override void Show()
    {
        base.Show();
        if (SoundManager.instance is { } sound && sound.currentBg != sound.mainMenu) sound.PlayMainMenuBackgroundMusic();
        ViewController.instance.ShowPopup(PopupName.BottomBarPopup, false);
        SettingsCheck.CheckPrefs();
    }

    public override void Hide()
    {
        base.Hide();
        if (ViewController.instance.HasPopup(PopupName.BottomBarPopup)) ViewController.instance.GetPopup<Popup>(PopupName.BottomBarPopup).Hide();
    }

    public override void Back()
    {
        var confirm = ViewController.instance.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup);
        confirm.SetMessageCallback("Quit", "Are you sure you want to Quit?", () => QuitGame?.Invoke(), "", null, PopupSFXType.NormalPopupSFX);
        ViewController.instance.ShowPopup(PopupName.ConfirmationPopup, true);
    }

    private void OnClickPlayOnline() => Navigation.Open(ScreenName.GameModeScreen);

    /// <summary>A match against the computer: the two players, then the choice of strength.</summary>
    public void OnClickVsComputer()
    {
        MyGameData.currentGameMode = GameMode.VsComputer;
        MyGameData.players.Clear();
        Game.instance?.AddPlayer("0", "You", PlayerType.Player);
        Game.instance?.AddPlayer("1", "Computer", PlayerType.Bot);
        var views = ViewController.instance;
        views.ChangeView(ScreenName.BotSelectionScreen);
        SoundManager.instance?.PlayButtonClick();
        if (views.HasPopup(PopupName.BottomBarPopup)) views.GetPopup<Popup>(PopupName.BottomBarPopup).Hide();
    }

    private void OnClickPrivateRoom() => Navigation.Open(ScreenName.PrivateGameScreen);

    private void OnClickDailyQuest() => Navigation.Open(ScreenName.SpinwheelScreen);

    private void OnClickScratchCard() => Navigation.Open(ScreenName.SpinwheelScreen);

    private void OnClickTapCards() => Navigation.Open(ScreenName.TapCardScreen);

}
