using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

/// <summary>
/// The tournament code entry: a code takes a place in a tournament and opens the connection, whose messages lead on.
/// A round's winner waits here for the next round.
/// </summary>
public sealed partial class EnterTournamentCodeScreen : CodeEntryScreen
{
    protected override ScreenName BackTo => ScreenName.TournamentGameScreen;

    protected override ScreenName Self => ScreenName.EnterTournamentCodeScreen;

    /// <summary>Joins the tournament of the typed code; an empty code sends nothing.</summary>
    public void OnClickJoinTournament()
    {
        var code = codeInput.Text;
        if (code.Length == 0) return;
        StartRoutine(ApiCalls.instance.API_POST_JoinTournament(new REQ_JoinTournamentData { tournamentCode = code, deviceId = MyGameData.userProfile.device_id }, () =>
        {
            MyGameData.isTournamentGame = true;
            MyGameData.currentGameMode = GameMode.Online;
            OlderEntry.WaitAndConnect(TournamentTexts.Joining, "Cancel", CancelWait);
            SoundManager.instance?.PlayButtonClick();
        }));
    }
}
