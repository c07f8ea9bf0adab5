using Quorvane.Client.Board;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

public sealed partial class MainMenuScreen
{
    /// <summary>Public online play, by prize-pool card.</summary>
    public void OnClickOnline()
    {
        SoundManager.instance?.PlayButtonClick();
        if (!this.IsInternetAvailable()) return;
        MyGameData.currentGameMode = GameMode.Online;
        MyGameData.currentGameMode_state = GameMode_State.Public;
        if (!MyGameData.userProfile.IsLoggedIn) return;
        ViewController.instance.GetScreen<Online.SelectCard_OnlineModeScreen>(ScreenName.GameModeScreen).InitializeCardsScreen();
        ViewController.instance.ChangeView(ScreenName.GameModeScreen);
        HideBottomBarMenu();
    }

    /// <summary>A private room, made or joined by code.</summary>
    public void OnClickPrivate()
    {
        SoundManager.instance?.PlayButtonClick();
        if (!this.IsInternetAvailable()) return;
        Log.Info("click private");
        MyGameData.isTournamentGame = false;
        MyGameData.currentGameMode = GameMode.Online;
        MyGameData.currentGameMode_state = GameMode_State.Private;
        if (!MyGameData.userProfile.IsLoggedIn) return;
        ViewController.instance.ChangeView(ScreenName.PrivateGameScreen);
        HideBottomBarMenu();
    }

    /// <summary>A match against the computer: the two players, then the choice of strength.</summary>
    public void OnClickVsComputer()
    {
        MyGameData.currentGameMode = GameMode.VsComputer;
        MyGameData.players.Clear();
        Game.instance?.AddPlayer("0", "You", PlayerType.Player);
        Game.instance?.AddPlayer("1", "Computer", PlayerType.Bot);
        ViewController.instance.ChangeView(ScreenName.BotSelectionScreen);
        SoundManager.instance?.PlayButtonClick();
        HideBottomBarMenu();
    }

    /// <summary>Two players on this device: their powers first, then their names and the grid.</summary>
    public void OnClickPassAndPlay()
    {
        MyGameData.currentGameMode = GameMode.PassAndPlay;
        MyGameData.isTournamentGame = false;
        ViewController.instance.ChangeView(ScreenName.PowerSelectionScreen_PassAndPlay);
        SoundManager.instance?.PlayButtonClick();
        HideBottomBarMenu();
    }

    /// <summary>The portrait: the player's profile, whose edit button leads on to the editor.</summary>
    public void OnClickProfileView()
    {
        SoundManager.instance?.PlayButtonClick();
        if (!this.IsInternetAvailable()) return;
        ViewController.instance.ChangeView(ScreenName.ProfileScreen);
        HideBottomBarMenu();
    }

    /// <summary>The profile editor, with a way back.</summary>
    public void OnClickUserProfile()
    {
        if (!this.IsInternetAvailable()) return;
        Prefs.SetInt(MyGameData.Prefs_IsFirstLogin, 1);
        ViewController.instance.ChangeView(ScreenName.EditProfileScreen);
        HideBottomBarMenu();
    }

    /// <summary>The shop on its coins tab; the shop plays the click cue.</summary>
    public void OnClickAddCoins()
    {
        if (!this.IsInternetAvailable()) return;
        ViewController.instance.ChangeView(ScreenName.ShopScreen);
        Shop.OnTabSelected(0);
    }

    /// <summary>The shop on its coins tab too: both shortcuts lead there.</summary>
    public void OnClickAddGems() => OnClickAddCoins();

    /// <summary>The Shop tab.</summary>
    public void OnClickShopSettings()
    {
        if (Navigation.IsShown(ScreenName.ShopScreen))
        {
            SoundManager.instance?.PlayButtonClick();
            return;
        }
        if (!this.IsInternetAvailable()) return;
        Shop.OnTabSelected(0);
        ViewController.instance.ChangeView(ScreenName.ShopScreen);
    }

    private static Rewards.ShopScreen Shop => ViewController.instance.GetScreen<Rewards.ShopScreen>(ScreenName.ShopScreen);

    /// <summary>The Powers tab: the power inventory.</summary>
    public void OnClickPowerSettings()
    {
        SoundManager.instance?.PlayButtonClick();
        if (!Navigation.IsShown(ScreenName.PowerSelectionScreen)) Navigation.Change(ScreenName.PowerSelectionScreen);
    }

    /// <summary>The Home tab: back to the hub, or on the hub only the blocker lifts.</summary>
    public void OnClickHome()
    {
        if (ViewController.instance.currentView != this) ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
        else disableInput.SetActive(false);
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>The Events tab.</summary>
    public void OnClickEventsButton() => OpenUnlessShown(ScreenName.EventsScreen);

    /// <summary>The Settings tab and the panel's settings option.</summary>
    public void OnClickSettings() => OpenUnlessShown(ScreenName.SettingsScreen);

    /// <summary>The tutorial list.</summary>
    public void OnClickTutorialScreen() => OpenUnlessShown(ScreenName.TutorialSelectionScreen);

    /// <summary>The how-to-play dialog.</summary>
    public void OnClickHowToPlay()
    {
        SendButtonTap(nameof(AnalyticsButtonTapEvents.HowToPlayTap));
        Navigation.ShowPopup(PopupName.HowToPlayPopup);
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>The maker's other games.</summary>
    public void MoreGames()
    {
        SendButtonTap(nameof(AnalyticsButtonTapEvents.MoreGamesTap));
        Navigation.Change(ScreenName.MoreGamesScreen);
        SoundManager.instance?.PlayButtonClick();
    }

    private static void OpenUnlessShown(ScreenName screen)
    {
        if (!Navigation.IsShown(screen)) Navigation.Change(screen);
        SoundManager.instance?.PlayButtonClick();
    }

    private static void SendButtonTap(string kind)
    {
        MyGameData.buttonTapEvent.buttonType = kind;
        AnalyticsManager.LogEvent(AnalyticsEvents.ButtonTap, MyGameData.buttonTapEvent);
    }
}
