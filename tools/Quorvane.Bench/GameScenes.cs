using System.Collections;
using Quorvane.Client.Account;
using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.Tutorials;
using Quorvane.Desktop.Hosting;
using Quorvane.Engine.Hosting;

namespace Quorvane.Bench;

/// <summary>Scenes of the real game, made as the program makes it, with a data folder of its own.</summary>
public static class GameScenes
{
    /// <summary>Game seconds a scene may take to reach its state.</summary>
    private const float ReachLimit = 30;

    /// <summary>Game seconds that a scene runs after its transitions end, so that what they started has settled.</summary>
    private const float SettleSeconds = 1;

    /// <summary>Makes a fresh game in a temporary data folder that is removed afterwards.</summary>
    public static SceneGame Create()
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-bench-");
        var game = GameLauncher.Create(new LaunchOptions { DataFolder = folder.FullName, Seed = 1 });
        return new SceneGame(game.App, () =>
        {
            game.Dispose();
            folder.Delete(recursive: true);
        });
    }

    /// <summary>
    /// The home hub after its show transition, with only its looping animations running. A fresh data folder is a new
    /// player, who skips the first-run tutorial and passes the profile editor with its Continue.
    /// </summary>
    public static IEnumerator Hub(IGame game)
    {
        yield return Until(game, () => ViewController.instance?.currentView is MainMenuScreen or EditProfileScreen or InteractiveTutorialScreen
            && LoadingSplashScreen.instance is { isLoadingSplashEnabled: false }, "the end of the start-up");
        if (ViewController.instance.currentView is InteractiveTutorialScreen tutorial)
        {
            // A new player meets the first-run tutorial first, and skips it as a player would.
            yield return Until(game, () => SkipButton(tutorial) is { IsClickable: true }, "the tutorial's Skip");
            SkipButton(tutorial)!.Click();
            yield return Until(game, () => ViewController.instance.currentView is EditProfileScreen, "the profile editor");
        }
        if (ViewController.instance.currentView is EditProfileScreen editor)
        {
            yield return Until(game, () => !Showing(PopupName.LoadingPopup), "the profile editor's log-in");
            editor.OnClickContinue();
        }
        yield return Until(game, () => ViewController.instance.currentView is MainMenuScreen, "the home hub");
        yield return Until(game, () => !Showing(PopupName.LoadingPopup), "the hub's profile");
        // A new player's first day opens with the day's bonus and the login streak over the hub, and nothing behind
        // them can be reached until both are taken, as a player would.
        yield return Settled(game);
        yield return Take(game, PopupName.RewardsPopup, "Get");
        yield return Awhile(game, () => Showing(PopupName.StreakRewardsPopup), StreakWait);
        yield return Take(game, PopupName.StreakRewardsPopup, "Day 1");
        yield return Settled(game);
    }

    // Steps until the condition holds or the seconds pass.
    private static IEnumerator Awhile(IGame game, Func<bool> reached, float seconds)
    {
        var start = game.Stage.Time.RealTime;
        while (!reached() && game.Stage.Time.RealTime - start < seconds) yield return null;
    }

    private static IEnumerator Take(IGame game, PopupName popup, string label)
    {
        if (!Showing(popup)) yield break;
        yield return Until(game, () => Clickable(game, label) is not null, label);
        Clickable(game, label)!.Click();
        yield return Until(game, () => !Showing(popup), "the end of " + popup);
    }

    private static Engine.Widgets.Button? Clickable(IGame game, string label) =>
        game.Stage.Root.FindAll<Engine.Widgets.Button>().Find(button => button.Label == label && button.IsClickable);

    private static Engine.Widgets.Button? SkipButton(Screen screen) =>
        screen.Node.FindAll<Engine.Widgets.Button>().Find(button => button.Label == "Skip");

    // The streak follows the day's bonus once the bonus has flown to the wallet.
    private const float StreakWait = 6;

    private static bool Showing(PopupName popup) => ViewController.instance.GetPopup<Popup>(popup).isActive;

    /// <summary>A nearly full 8 × 5 board, measured from the moment one line starts two claim flights.</summary>
    public static IEnumerator Board(IGame game)
    {
        yield return Hub(game);
        BoardScenes.NearlyFullBoard();
        yield return Until(game, () => ViewController.instance.currentView is GameplayScreen, "the gameplay screen");
        yield return Settled(game);
        BoardScenes.ClaimTwo();
    }

    /// <summary>Steps until <paramref name="reached"/> holds, failing after <see cref="ReachLimit"/> game seconds.</summary>
    public static IEnumerator Until(IGame game, Func<bool> reached, string what)
    {
        var start = game.Stage.Time.RealTime;
        while (!reached())
        {
            if (game.Stage.Time.RealTime - start > ReachLimit) throw new TimeoutException($"The game did not reach {what}.");
            yield return null;
        }
    }

    /// <summary>Steps until no view is in a transition, then a little longer, then until the process is quiet.</summary>
    public static IEnumerator Settled(IGame game)
    {
        yield return Until(game, () => !InTransition(), "a still picture");
        var start = game.Stage.Time.RealTime;
        while (game.Stage.Time.RealTime - start < SettleSeconds) yield return null;
        Background.WaitQuiet();
    }

    /// <summary>Whether any screen or popup is still moving in or out.</summary>
    public static bool InTransition()
    {
        if (ViewController.instance is not { } views) return true;
        foreach (var row in views.screens)
            if (Running(row.screen)) return true;
        foreach (var row in views.popups)
            if (Running(row.popup)) return true;
        return false;
    }

    private static bool Running(BaseUI view) =>
        view.uiAnimator is { } animator && (animator.showRoutine is { IsDone: false } || animator.hideRoutine is { IsDone: false });
}
