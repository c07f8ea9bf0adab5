using Quorvane.Client.Core;

namespace Quorvane.Client.Tests.Board.Screens;

/// <summary>Puts a screen that no menu leads to yet on the game's stage and shows it as a switch to it would.</summary>
internal static class UnlistedScreen
{
    public static T Open<T>(TestGame game, T screen) where T : Screen
    {
        game.App.Stage.Root.AddChild(ViewFactory.Make(screen, typeof(T).Name, ViewOrder.Screens));
        game.Frames();
        var views = game.Views;
        views.HideAllPopups();
        views.currentView?.Hide();
        views.previousView = views.currentView;
        views.viewHistoryScreen.Push(screen);
        views.currentView = screen;
        screen.Show();
        game.Seconds(0.5f);
        return screen;
    }
}
