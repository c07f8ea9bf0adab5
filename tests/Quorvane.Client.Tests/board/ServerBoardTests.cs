using Quorvane.Client.Board;
using Quorvane.Protocol;
using static Quorvane.Client.Tests.Board.BoardFixture;

namespace Quorvane.Client.Tests.Board;

public class ServerBoardTests
{
    [Fact]
    public void A_board_from_the_server_shows_each_shield_it_lists_and_hides_the_rest()
    {
        var game = Still();
        B("01").ManageShield(true);
        var owned = new SRES_Box
        {
            boxId = "00",
            top = true,
            left = true,
            bottom = true,
            right = true,
            topUserId = "0",
            leftUserId = "1",
            bottomUserId = "0",
            rightUserId = "1",
            box = "1",
            isShield = true,
        };
        Game.instance!.ApplyServerBoxes([owned, new SRES_Box { boxId = "01", right = true, rightUserId = "0" }], rejoin: true);

        var shielded = B("00");
        Assert.True(shielded is { isShieldOn: true, isBoxComplete: true, playerID: "1" });
        Assert.True(shielded.shieldImageImage is { ActiveInHierarchy: true });
        Assert.True(B("01") is { isShieldOn: false, shieldImageImage.ActiveSelf: false });
        game.Seconds(1);
        Assert.Empty(game.App.Faults);
    }
}
