using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Client.Online;

namespace Quorvane.Client.Board;

// What an online match adds to the result screens: the server's headline and the coins at stake, the closing of
// the match connection and the rematch request.
public abstract partial class ResultScreen
{
    /// <summary>Reads the server's result into the screen; called only after an online match.</summary>
    protected void FillFromServerResult()
    {
        var result = MyGameData.currentSocketWinnerResponse.resWinner;
        var stake = result.spendAmount.ToString(CultureInfo.InvariantCulture);
        var prize = (2 * result.spendAmount).ToString(CultureInfo.InvariantCulture);
        if (this is WinnerScreen winner) winner.reasonText.Text = result.reason;
        if (MyGameData.isMatchDraw)
        {
            winnerCoins.Text = stake;
            loserCoins.Text = stake;
        }
        else
        {
            winnerCoins.Text = prize;
            loserCoins.Text = "00";
        }
    }

    private static void CloseMatchConnection() => Sockets.instance?.DisconnectSocket(static () => { });

    private static void AskForRematch() => OnlineGame.instance?.Emit_ReqPublicOnlineRematch();
}
