using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

/// <summary>
/// The way into an online match: the REST join, then the board of the room's size and the match connection. The
/// pre-match screen's Play calls each road with the equipped powers and the close action of a refusal.
/// </summary>
public static class OnlineEntry
{
    private static bool joining;
    private static List<PowerTypes> lastPowers = [];

    static OnlineEntry() => ClassWide.OnReset(static () =>
    {
        joining = false;
        lastPowers = [];
    });

    /// <summary>A join was sent and has had no answer yet.</summary>
    public static bool IsJoining => joining;

    /// <summary>Joins the chosen prize pool with <paramref name="powers"/>; a second press before the answer does nothing.</summary>
    public static void JoinPublic(Component host, List<PowerTypes> powers, Action? refused = null)
    {
        if (joining) return;
        joining = true;
        lastPowers = [.. powers];
        MyGameData.isTournamentGame = false;
        var request = new Res_OnlinePublic_UserRoomData { poolId = MyGameData.currentPricePoolCardID, powerupIds = powers };
        Log.Info("res_OnlinePublic_UserRoomData Request: " + ProtocolJson.Write(request));
        host.StartRoutine(ApiCalls.instance.MakePostApiCall<Res_OnlinePublic_UserRoomData, RES_QuickJoinResponse>(
            MyGameData.API_Post_PublicJoin, request, reply =>
            {
                joining = false;
                Log.Info("MyGameData.API_Post_PublicJoin: Response : " + ProtocolJson.Write(reply));
                if (reply.meta.code == 0)
                {
                    Log.Info("res.meta.message: " + reply.meta.message);
                    Alerts.Show(reply.meta.message, "Add Coins", refused ?? OpenShop);
                }
                else Proceed(reply);
            }, Release));
    }

    // The join is over, whatever its outcome: the next press may try again. A slow reply holds the flag for as long as it
    // travels, so that a second press never sends a second join while the first may still be paid.
    private static void Release() => joining = false;

    /// <summary>Makes a private room on the chosen grid and pool; its code shows on the matchmaking screen.</summary>
    public static void CreatePrivate(Component host, List<PowerTypes> powers, Action? refused = null)
    {
        if (joining) return;
        joining = true;
        lastPowers = [.. powers];
        MyGameData.isTournamentGame = false;
        MyGameData.isUserCreateRoom = true;
        var request = new REQ_CreatePrivateRoomData { protoId = MyGameData.currentProto_id, poolId = MyGameData.currentPricePoolCardID, powerupIds = powers };
        host.StartRoutine(ApiCalls.instance.MakePostApiCall<REQ_CreatePrivateRoomData, RES_QuickJoinResponse>(
            MyGameData.API_Post_CreatePrivateRoom, request, reply =>
            {
                joining = false;
                if (reply.meta.code == 0)
                {
                    MyGameData.currentPricePoolCardID = MyGameData.currentPricePoolCardFees = "";
                    Alerts.Show(reply.meta.message, "Add Coins", refused ?? OpenShop);
                    return;
                }
                Log.Info("code : " + reply.data.private_code);
                MyGameData.currentPrivateCode = reply.data.private_code;
                Proceed(reply);
                MyGameData.isUserCreateRoom = true;
                Matchmaking_OnlineModeScreen.Instance?.SetCode(reply.data.private_code);
            }, Release));
    }

    /// <summary>
    /// Asks the server whether <paramref name="code"/> names a room with a seat, then leads to the pre-match screen,
    /// whose Play joins it. A refusal shows the server's message; <paramref name="onRefused"/> runs when the call ends
    /// without leading on, refused or failed.
    /// </summary>
    public static void CheckCodeAndJoin(Component host, string code, Action onRefused)
    {
        var accepted = false;
        host.StartRoutine(ApiCalls.instance.MakeGetApiCall<RES_ValidateRoomResponse>(MyGameData.API_Get_ValidatePrivateRoom, [new("private_code", code)], reply =>
        {
            if (reply.meta.code != 1)
            {
                Alerts.Show(reply.meta.message, Alerts.Okay);
                return;
            }
            accepted = true;
            MyGameData.isUserCreateRoom = false;
            MyGameData.currentRoomId = code;
            MyGameData.currentGameMode = GameMode.Online;
            MyGameData.currentGameMode_state = GameMode_State.Private;
            ViewController.instance.ChangeView(ScreenName.PowerAndThemeSelectScreen);
        }, () =>
        {
            if (!accepted) onRefused();
        }));
    }

    /// <summary>Joins the private room whose code is <see cref="MyGameData.currentRoomId"/>.</summary>
    public static void JoinPrivate(Component host, List<PowerTypes> powers, Action? refused = null)
    {
        if (joining || MyGameData.currentRoomId.Length == 0) return;
        joining = true;
        lastPowers = [.. powers];
        MyGameData.isTournamentGame = false;
        MyGameData.isUserCreateRoom = false;
        var request = new REQ_JoinPrivateRoomData { private_code = MyGameData.currentRoomId, powerupIds = powers };
        void Answer(RES_QuickJoinResponse reply)
        {
            joining = false;
            if (reply.meta.code != 0)
            {
                Proceed(reply);
                return;
            }
            Log.Info(">>>" + reply.meta.code);
            MyGameData.currentPricePoolCardID = MyGameData.currentPricePoolCardFees = "";
            Alerts.Show(reply.meta.message, Alerts.Okay, refused);
        }
        host.StartRoutine(ApiCalls.instance.MakePutApiCall<REQ_JoinPrivateRoomData, RES_QuickJoinResponse>(
            MyGameData.API_Put_JoinPrivateRoom, request, Answer, Answer, showLoader: true, Release));
    }

    private static void OpenShop() => Powerups.PowerShop.Open(0);

    /// <summary>
    /// Another match after a result: a rematch against the same opponent, asked for on a new connection; with no
    /// match client, a new search in the same pool with the same powers, or home for a private match.
    /// </summary>
    public static void PlayAgain(Component host)
    {
        if (OnlineGame.instance is { } online)
        {
            online.AskForRematch();
            return;
        }
        if (MyGameData.currentGameMode_state == GameMode_State.Public && MyGameData.currentPricePoolCardID.Length > 0)
            JoinPublic(host, lastPowers);
        else ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
    }

    /// <summary>The same on every road once a join is accepted: the room, the board of its size, the connection.</summary>
    public static void Proceed(RES_QuickJoinResponse reply)
    {
        MyGameData.currentAPIQuickJoinResponse = reply;
        MyGameData.currentRoomId = reply.data.room_id;
        // The fee comes from the room that was joined, not from whichever card was shown last.
        MyGameData.currentPricePoolCardFees = reply.data.poolCardDetails.spendAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        MyGameData.currentGameMode = GameMode.Online;
        var gameplay = ViewController.instance.GetScreen<GameplayScreen>(ScreenName.GameplayScreen);
        gameplay.SetCurrentTheme();
        gameplay.ShowPauseButton(false);
        gameplay.ShowHomeButton(true);
        gameplay.ShowTimer(true);
        MyGameData.ResetData(false);
        Game.instance?.GenerateBoard(reply.data.board_row, reply.data.board_col);
        Sockets.instance?.ConnectSocket();
    }
}
