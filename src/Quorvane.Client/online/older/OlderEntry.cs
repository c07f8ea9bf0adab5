using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.Server;

namespace Quorvane.Client.Online;

/// <summary>
/// What the older entry screens share once a join is accepted: the board of the room's size on the gameplay screen,
/// the waiting message, then the match connection, on which the match client joins the room or the tournament.
/// </summary>
public static class OlderEntry
{
    /// <summary>The online gameplay set-up for a board of <paramref name="rows"/> × <paramref name="columns"/>.</summary>
    public static void SetUpGameplay(int rows, int columns)
    {
        MyGameData.currentGameMode = GameMode.Online;
        var views = ViewController.instance;
        var gameplay = views.GetScreen<GameplayScreen>(ScreenName.GameplayScreen);
        gameplay.SetCurrentTheme();
        gameplay.ShowPauseButton(false);
        gameplay.ShowHomeButton(true);
        gameplay.ShowTimer(true);
        MyGameData.ResetData(false);
        Game.instance?.GenerateBoard(rows, columns);
        views.ChangeView(ScreenName.GameplayScreen);
    }

    /// <summary>The waiting message with its one button, asking first when <paramref name="confirmation"/> is given, then the connection.</summary>
    public static void WaitAndConnect(string text, string button, Action onButton, string confirmation = "")
    {
        var views = ViewController.instance;
        views.GetPopup<MessagePopup>(PopupName.MessagePopup).SetData(onButton, text, true, button, false, confirmation.Length > 0, confirmation,
            Alerts.Header, false, PopupSFXType.WarningPopupSfx);
        views.ShowPopup(PopupName.MessagePopup, true);
        Sockets.instance?.ConnectSocket();
    }

    /// <summary>Leaves the room being waited in: the request, the card list, and the reset a moment later.</summary>
    public static void LeaveRoom(Engine.Component host)
    {
        Engine.Log.Info(RematchTexts.Leaving);
        OnlineGame.instance?.LeaveRoom();
        ViewController.instance.ChangeView(ScreenName.GameModeScreen);
        host.StartRoutine(Delayed.RealSeconds(0.5f, static () => Game.instance?.ResetWithPlayers()));
    }
}
