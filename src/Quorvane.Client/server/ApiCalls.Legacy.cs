using System.Collections;
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Protocol;

namespace Quorvane.Client.Server;

// The typed calls of the older online entry road: each posts one request, keeps the reply, stores the ids of a
// success and calls back; a refusal shows the alert whose button leads back to where the player started.
public sealed partial class ApiCalls
{
    /// <summary>The log-in by name; on success the profile and the unclaimed rewards are fetched after the callback.</summary>
    public IEnumerator API_POST_Login(REQ_LoginData loginData, Action callback) =>
        Legacy<RES_LoginResponse>(MyGameData.API_Post_SocialLogin, false, Body.Of(loginData), static r => MyGameData.currentAPILoginResponse = r, r =>
        {
            MyGameData.currentAuthToken = r.data.authorization;
            callback();
            StartRoutine(MakeGetApiCall<RES_UserProfileUpdated>(MyGameData.API_GET_UserProfile,
                static profile => MyGameData.UpdateUserProfile(profile.data.userDetails), true));
            StartRoutine(MakeGetApiCall<RES_UnclaimedRewardData>(MyGameData.API_Get_SpinwheelUnclaimedRewardsData, static _ => { }, true));
        }, Alerts.TryAgain, ScreenName.MainMenuScreen);

    /// <summary>Trades the stored refresh token for a new auth token.</summary>
    public IEnumerator API_POST_Verify(REQ_VerifyData verifyData, Action callback) =>
        Legacy<RES_TokenResponse>(MyGameData.API_Post_Verify, false, Body.Of(verifyData), static r => MyGameData.currentAPITokenResponse = r, r =>
        {
            MyGameData.currentAuthToken = r.data.authorization;
            callback();
        }, Alerts.TryAgain, ScreenName.EnterNameScreen);

    /// <summary>A seat in the first open prize pool, with no powers.</summary>
    public IEnumerator API_POST_QuickJoin(Action callback) =>
        Legacy<RES_QuickJoinResponse>(MyGameData.API_Post_QuickJoin, true, "", static r => MyGameData.currentAPIQuickJoinResponse = r, r =>
        {
            MyGameData.currentRoomId = r.data.room_id;
            callback();
        }, Alerts.TryAgain, ScreenName.GameModeScreen, static () => Online.OnlineGame.RaiseGameStarted(false));

    /// <summary>A private room on the board prototype of <paramref name="createRoomData"/>, played for nothing.</summary>
    public IEnumerator API_POST_CreatePrivateRoom(REQ_CreatePrivateRoomData createRoomData, Action callback) =>
        Legacy<RES_PrivateRoomResponse>(MyGameData.API_Post_CreatePrivateRoom, true, Body.Of(createRoomData),
            static r => MyGameData.currentAPIPrivateRoomResponse = r, r =>
            {
                MyGameData.currentRoomId = r.data.room_id;
                MyGameData.currentPrivateCode = r.data.private_code;
                callback();
            }, Alerts.TryAgain, ScreenName.GridSelectionScreen);

    /// <summary>A seat in the private room of a code; the code kept is the one sent.</summary>
    public IEnumerator API_POST_JoinPrivateRoom(REQ_JoinPrivateRoomData joinRoomData, Action callback) =>
        Legacy<RES_PrivateRoomResponse>(MyGameData.API_Post_JoinPrivateRoom, true, Body.Of(new REQ_JoinPrivateRoomData { private_code = joinRoomData.private_code }),
            static r => MyGameData.currentAPIPrivateRoomResponse = r, r =>
            {
                MyGameData.currentRoomId = r.data.room_id;
                MyGameData.currentPrivateCode = joinRoomData.private_code;
                callback();
            }, Alerts.Close, ScreenName.EnterCodeScreen);

    /// <summary>A new tournament; its code shows in an alert while the callback runs.</summary>
    public IEnumerator API_POST_CreateTournament(Action callback) =>
        Legacy<RES_CreateTournamentResponse>(MyGameData.API_Post_CreateTournament, true, "", static r => MyGameData.currentAPICreateTournamentResponse = r, r =>
        {
            MyGameData.currentTournamentId = r.data._id;
            MyGameData.currentTournamentCode = r.data.tournamentCode;
            Alerts.ShowCode(TournamentCodePrefix + r.data.tournamentCode, r.data.tournamentCode, "Cancel",
                static () => ViewController.instance.ChangeView(ScreenName.TournamentGameScreen));
            callback();
        }, Alerts.TryAgain, ScreenName.TournamentGameScreen);

    /// <summary>A place in the tournament of a code; the code kept is the one sent.</summary>
    public IEnumerator API_POST_JoinTournament(REQ_JoinTournamentData joinTournamentData, Action callback) =>
        Legacy<RES_JoinTournamentResponse>(MyGameData.API_Post_JoinTournament, true, Body.Of(joinTournamentData),
            static r => MyGameData.currentAPIJoinTournamentResponse = r, r =>
            {
                MyGameData.currentTournamentId = r.data.tournament_id;
                MyGameData.currentTournamentCode = joinTournamentData.tournamentCode;
                callback();
            }, Alerts.Close, ScreenName.EnterTournamentCodeScreen);

    public const string TournamentCodePrefix = "Tournament Code - ";

    // The pipeline every one of them shares; transport failures never reach the reply handler.
    private IEnumerator Legacy<T>(string endpoint, bool auth, string body, Action<T> keep, Action<T> succeeded, string button,
        ScreenName closeTo, Action? beforePost = null) where T : new() =>
        Pipeline(true, true, (handler, over) =>
        {
            beforePost?.Invoke();
            return Transport.Post(endpoint, body, auth, handler, over);
        }, text => Reader.Two<T>(reply =>
        {
            keep(reply);
            succeeded(reply);
        }, reply =>
        {
            keep(reply);
            Alerts.Show(ProtocolJson.Read<RES_Meta>(text).meta.message, button, () =>
            {
                Game.instance?.ResetWithPlayers();
                ViewController.instance.ChangeView(closeTo);
            });
        })(text), null);
}
