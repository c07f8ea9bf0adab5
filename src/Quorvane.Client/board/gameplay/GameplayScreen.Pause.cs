using Quorvane.Client.Core;

namespace Quorvane.Client.Board.Gameplay;

public sealed partial class GameplayScreen
{
    /// <summary>Opens the pause dialog over the match; the match itself goes on underneath.</summary>
    public void OnClickPause()
    {
        RefreshPausePopup();
        if (ViewController.instance.HasPopup(PopupName.PausePopup)) ViewController.instance.ShowPopup(PopupName.PausePopup, true);
        SoundManager.instance?.PlayButtonClick();
        var record = MyGameData.pauseTapEvent;
        FillMatchRecord(record);
        record.TapEventSource = AnalyticsButtonTapEvents.PauseTapOffline;
        AnalyticsManager.LogEvent(AnalyticsEvents.PauseTap, record);
    }

    /// <summary>Asks before leaving an online match for the hub.</summary>
    public void OnClickHome()
    {
        var confirm = ViewController.instance.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup);
        confirm.SetMessageCallback("Quit", "Are you sure you want to quit this game?", QuitMatch, "", null, PopupSFXType.NormalPopupSFX);
        ViewController.instance.ShowPopup(PopupName.ConfirmationPopup, true);
        SoundManager.instance?.PlayButtonClick();
    }

    private void QuitMatch()
    {
        // The record is filled before the hub forgets the mode of the match.
        var record = MyGameData.matchEndEventData;
        FillMatchRecord(record);
        record.MatchResult = AnalyticsMatchResult.Left;
        record.EventSource = AnalyticsButtonTapEvents.HomeTap;
        gameTheme?.OnGameComplete();
        MyGameData.isGameCompleted = true;
        LeaveRoom();
        // The view changes before the reset, whose closed connection says "You left the tournament", so that it stays.
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
        Game.instance?.ResetWithPlayers();
        AnalyticsManager.LogEvent(AnalyticsEvents.MatchEnd, record);
    }

    // The pause dialog reloads its switches before it opens; it is joined where it is registered.
    partial void RefreshPausePopup();

    // Leaving the room, and the tournament of a round, is the online client's; a local match has no room.
    partial void LeaveRoom();
}
