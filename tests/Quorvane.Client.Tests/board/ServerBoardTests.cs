/*
 * Checks what a single box shows on a still board. One test feeds a server list through
 * Game.ApplyServerBoxes and reads the shields back, the other drives a box's looping effect step
 * by step and counts its bursts.
 */
using Quorvane.Client.Board;
using Quorvane.Protocol;
using static Quorvane.Client.Online.EmojiManager;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;
using static Quorvane.Client.Tests.Board.BoardFixture;

namespace Quorvane.Client.Tests.Board;

public class ServerBoardTests
{
    [Fact]
    public void A_board_from_the_server_shows_each_shield_it_lists_and_hides_the_rest()
    {
        var game = Still();
        // Box 01 starts with a shield that the server entry below does not carry, so applying the
        // list has to take it away.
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

    [Fact]
    public void A_looping_power_effect_plays_all_its_passes_each_time_and_a_kind_the_box_lacks_plays_nothing()
    {
        var game = Still();
        var box = B("00");
        box.boxAnimationDataWrapper =
        [
            new() { boxAnimationTypeNames = BoxAnimationTypeNames.DestroyBox, fps = 10, frameCount = 5, animAction = AnimationAction.Loop, loopCount = 3 },
        ];
        // The second round shows that the loop counter starts again from zero.
        for (var start = 0; start < 2; start++)
        {
            box.PlayOnBoxAnimation(BoxAnimationTypeNames.DestroyBox);
            // Bursts are told apart by node, so three passes count as three only if each pass
            // brings its own node.
            var bursts = new HashSet<Engine.Node>();
            // Five frames at 10 fps take 0.5 s, so three passes need about 15 steps of 0.1 s; the
            // limit of 20 leaves room and still ends the loop if the effect never stops.
            for (var step = 0; step < 20 && box._isAnimationPlaying; step++)
            {
                if (box.Node.FindNamed("burst") is { IsGone: false } burst) bursts.Add(burst);
                game.Seconds(0.1f);
            }
            Assert.Equal((3, false, 0), (bursts.Count, box._isAnimationPlaying, box.CurrentLoopCount));
        }
        // The wrapper has no StealBox entry, so the call must leave the box idle.
        box.PlayOnBoxAnimation(BoxAnimationTypeNames.StealBox);
        Assert.False(box._isAnimationPlaying);
        Assert.Empty(game.App.Faults);
    }
}
