using Quorvane.Client.Board;

namespace Quorvane.Client.Core;

/// <summary>Fills the shared match-end record and sends it when a player leaves or replays a match.</summary>
public static class MatchEndReport
{
    /// <summary>
    /// Sends the record with a result and the button that ended the match. The grid and the theme are
    /// written again only when asked; otherwise they keep what the match start stored.
    /// </summary>
    public static void Send(AnalyticsMatchResult result, AnalyticsButtonTapEvents source, bool withGridAndTheme)
    {
        var record = MyGameData.matchEndEventData;
        if (withGridAndTheme)
        {
            record.CurrentSelectedGamePlayTheme = MyGameData.currentThemeID;
            record.CurrentSelectedMode_Grid = MyGameData.currentGameMode_grid;
        }
        record.CurrentSelectedMode_State = MyGameData.currentGameMode == GameMode.VsComputer
            ? MyGameData.currentBotType.ToString()
            : MyGameData.currentGameMode_state.ToString();
        record.CurrentSelectedQuickMode = MyGameData.IscurrentGameModeQuick;
        record.SelectedMode = MyGameData.currentGameMode;
        record.MatchResult = result;
        record.EventSource = source;
        AnalyticsManager.LogEvent(AnalyticsEvents.MatchEnd, record);
    }

    /// <summary>Counts a match left through a Home button (a missing count is 0), then asks whether to prompt for a review.</summary>
    public static void CountMatchPlayed()
    {
        Prefs.SetInt(MyGameData.Prefs_MatchPlayed, Prefs.GetInt(MyGameData.Prefs_MatchPlayed) + 1);
        CheckForAppReview();
    }

    /// <summary>
    /// Tells the match's power buttons and power manager that it ended, <paramref name="home"/> when the player
    /// leaves for the hub. A match on one device also resets its own manager and buttons.
    /// </summary>
    public static void ResetPowerButtons(bool home)
    {
        Powerups.PowerManager.onGameOverResetButtons.Raise(home);
        if (MyGameData.currentGameMode == Board.GameMode.PassAndPlay) Powerups.PowerManager_PassAndPlay.onGameOverResetButtons.Raise(home);
    }

    private static void CheckForAppReview() => AppRating.Instance?.CheckForAppReview();
}
