/*
 * Maps each screen and popup name to a factory that builds the view. Both methods are iterators,
 * so nothing runs until a caller enumerates them, and even then they yield only pairs of name and
 * factory; a view exists once its Make is invoked. The factories are static lambdas that capture
 * nothing and return a new instance on each call, so keeping a single view per name is up to the
 * caller.
 */
using Quorvane.Client.Board;

namespace Quorvane.Client.Core;

/// <summary>The views the game registers, each under its name; the scene makes them all at start.</summary>
public static class ViewCatalog
{
    /// <summary>The screens, in registry order.</summary>
    public static IEnumerable<(ScreenName Name, Func<Screen> Make)> Screens()
    {
        // The lambda's body must convert to Screen, so the compiler rejects a class that is not a
        // Screen, whatever its name says.
        yield return (ScreenName.InitScreen, static () => new InitScreen());
        yield return (ScreenName.MainMenuScreen, static () => new MainMenuScreen());
        yield return (ScreenName.BotSelectionScreen, static () => new BotSelectionScreen());
        yield return (ScreenName.GridSelectionScreen, static () => new GridSelectionScreen());
        yield return (ScreenName.GridSelectionPassAndPlayScreen, static () => new GridSelectionScreen_PassAndPlay());
        yield return (ScreenName.EnterNamePassPlayScreen, static () => new EnterNamePassPlayScreen());
        yield return (ScreenName.PowerSelectionScreen_PassAndPlay, static () => new Powerups.PowerSelection_Screen_PassAndPlay());
        // InternetManager looks up this name and MatchMakingScreen to decide whether a match is on
        // show. While either canvas is enabled, a failed probe brings up the offline icon instead
        // of the dialog and splash.
        yield return (ScreenName.GameplayScreen, static () => new Board.Gameplay.GameplayScreen());
        yield return (ScreenName.WinnerScreen, static () => new WinnerScreen());
        yield return (ScreenName.GameOverScreen, static () => new GameOverScreen());
        yield return (ScreenName.LoginScreen, static () => new Account.LoginScreen());
        yield return (ScreenName.EditProfileScreen, static () => new Account.EditProfileScreen());
        yield return (ScreenName.ProfileScreen, static () => new Account.ProfileScreen());
        yield return (ScreenName.SettingsScreen, static () => new SettingsScreen());
        // MoreGamesPopup is a Screen despite its suffix; the entry PopupName.MoreGamesPopup builds
        // MoreGamesDialog instead. Go by the enum name when showing a view and by the class on the
        // right when editing it.
        yield return (ScreenName.MoreGamesScreen, static () => new MoreGamesPopup());
        yield return (ScreenName.QRScannerScreen, static () => new Online.QRScanner());
        // Differs from the pass-and-play entry above only by a suffix in the name, so passing the
        // wrong one still compiles and opens the other view.
        yield return (ScreenName.PowerSelectionScreen, static () => new Powerups.PowerSelection_Screen());
        // The class called GameModeScreen is registered further down as OlderGameModeScreen, so
        // asking for ScreenName.GameModeScreen opens the card selection and not the class of that
        // name.
        yield return (ScreenName.GameModeScreen, static () => new Online.SelectCard_OnlineModeScreen());
        yield return (ScreenName.MatchMakingScreen, static () => new Online.Matchmaking_OnlineModeScreen());
        yield return (ScreenName.PrivateGameScreen, static () => new Online.PrivateGameScreen());
        yield return (ScreenName.PowerAndThemeSelectScreen, static () => new Online.PowerAndThemeSelection_OnlineModeScreen());
        yield return (ScreenName.RematchPublicOnlineScreen, static () => new Online.RematchAndPowerSelection_OnlineModeScreen());
        yield return (ScreenName.TournamentGameScreen, static () => new Online.TournamentGameScreen());
        yield return (ScreenName.OlderGameModeScreen, static () => new Online.GameModeScreen());
        yield return (ScreenName.EnterNameScreen, static () => new Online.EnterNameScreen());
        yield return (ScreenName.EnterCodeScreen, static () => new Online.EnterCodeScreen());
        yield return (ScreenName.ThemeSettingsScreen, static () => new ThemeSettingsScreen());
        yield return (ScreenName.EnterTournamentCodeScreen, static () => new Online.EnterTournamentCodeScreen());
        yield return (ScreenName.EventsScreen, static () => new Online.EventsScreen());
        yield return (ScreenName.TutorialSelectionScreen, static () => new Tutorials.TutorialSelectionScreen());
        yield return (ScreenName.HowToPlayScreen, static () => new Tutorials.HowToPlayScreen());
        yield return (ScreenName.VisualTutorialScreen, static () => new Tutorials.VisualTutorialScreen());
        yield return (ScreenName.FirstTimeTutorialScreen, static () => new Tutorials.FirstTimeTutorialScreen());
        yield return (ScreenName.InteractiveTutorialScreen, static () => new Tutorials.InteractiveTutorialScreen());
        yield return (ScreenName.TutorialScreen, static () => new Tutorials.TutorialScreen());
        yield return (ScreenName.ShopScreen, static () => new Rewards.ShopScreen());
        yield return (ScreenName.TapCardScreen, static () => new Rewards.TapCardsScreen());
        yield return (ScreenName.SpinwheelScreen, static () => new Rewards.SpinWheelScreen());
    }

    /// <summary>The popups, in registry order.</summary>
    public static IEnumerable<(PopupName Name, Func<Popup> Make)> Popups()
    {
        yield return (PopupName.PausePopup, static () => new PausePopup());
        yield return (PopupName.MessagePopup, static () => new MessagePopup());
        yield return (PopupName.ShareCodePopup, static () => new Online.ShareCodePopup());
        yield return (PopupName.LoadingPopup, static () => new LoadingPopup());
        yield return (PopupName.ConfirmationPopup, static () => new ConfirmationPopup());
        yield return (PopupName.BottomBarPopup, static () => new BottomBarMenu());
        // The connectivity code checks HasPopup before it shows this dialog. Without this entry a
        // failed check would still be logged, but the player would see no dialog and no error
        // would be raised.
        yield return (PopupName.NoInternetPopup, static () => new NoInternetPopup());
        // Takes the dialog's place while a match is on show; a successful probe hides it again.
        yield return (PopupName.NoInternetIconGamePlayPopup, static () => new NoInternetIconGamePlayPopup());
        yield return (PopupName.MoreGamesPopup, static () => new MoreGamesDialog());
        yield return (PopupName.PowerInfoPopup, static () => new Powerups.PowerInfoPopup());
        // HowToPlay, InteractiveTutorial and Tutorial each exist both as a screen and as a popup,
        // built from different classes, so the enum used decides which one opens.
        yield return (PopupName.HowToPlayPopup, static () => new Tutorials.HowToPlayPopup());
        yield return (PopupName.AskForPowerupIntroPopup, static () => new Tutorials.PowerupIntroductionPopup());
        yield return (PopupName.InteractiveTutorialPopup, static () => new Tutorials.InteractiveTutorialPopup());
        yield return (PopupName.TutorialPopup, static () => new Tutorials.TutorialPopup());
        yield return (PopupName.RewardsPopup, static () => new Rewards.RewardsPopup());
        yield return (PopupName.StreakRewardsPopup, static () => new Rewards.StreakRewardPopup());
        // This class and ScratchCardScreen below end in Screen but are Popups, as the factory type
        // demands, so they are found under PopupName and have no ScreenName entry.
        yield return (PopupName.DailyRewardsPopup, static () => new Rewards.DailyRewardsScreen());
        yield return (PopupName.ScratchCardPopup, static () => new Rewards.ScratchCardScreen());
        yield return (PopupName.SpinwheelRewardsPopup, static () => new Rewards.SpinwheelRewardsPopup());
    }
}
