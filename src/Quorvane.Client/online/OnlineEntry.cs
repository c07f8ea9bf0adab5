using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

/// <summary>
/// The way into an online match: the REST join, then the board of the room's size and the match connection. The
/// pre-match screen's Play calls <see cref="JoinPublic"/>; while it is not there the card list calls it with no powers.
/// </summary>
public static class OnlineEntry
{
    private static bool joining;

    static OnlineEntry() => ClassWide.OnReset(static () => joining = false);

    /// <summary>Joins the chosen prize pool with <paramref name="powers"/>; a second press before the answer does nothing.</summary>
    public static void JoinPublic(Component host, List<PowerTypes> powers)
    {
        if (joining) return;
        joining = true;
        MyGameData.isTournamentGame = false;
        var request = new Res_OnlinePublic_UserRoomData { poolId = MyGameData.currentPricePoolCardID, powerupIds = powers };
        Log.Info("res_OnlinePublic_UserRoomData Request: " + ProtocolJson.Write(request));
        host.StartRoutine(ApiCalls.instance.MakePostApiCall<Res_OnlinePublic_UserRoomData, RES_QuickJoinResponse>(
            MyGameData.API_Post_PublicJoin, request, reply =>
            {
                joining = false;
                Log.Info("MyGameData.API_Post_PublicJoin: Response : " + ProtocolJson.Write(reply));
                if (reply.meta.code == 0) Alerts.Show(reply.meta.message, "Add Coins", static () => ViewController.instance.ChangeView(ScreenName.ShopScreen));
                else Proceed(reply);
            }));
        // A request that fails calls nothing back; the next press may try again.
        host.StartRoutine(Release());
    }

    private static System.Collections.IEnumerator Release()
    {
        yield return Wait.RealSeconds(15);
        joining = false;
    }

    /// <summary>The same on every road once a join is accepted: the room, the board of its size, the connection.</summary>
    public static void Proceed(RES_QuickJoinResponse reply)
    {
        MyGameData.currentAPIQuickJoinResponse = reply;
        MyGameData.currentRoomId = reply.data.room_id;
        if (reply.data.poolCardDetails.spendAmount > 0)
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
