/*
 * Walks the menus that lead from the hub to a match against the computer, and checks what each
 * choice leaves in MyGameData. AtGrid takes the first steps, through the strength screen to the
 * grid screen, and the tests continue with taps and waits as a player would. The choices live in
 * shared static state, which is why the fast option lasts from one visit to the next and appears
 * on the pass and play grid too.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Tests.Powerups.PassAndPlay;

namespace Quorvane.Client.Tests.Board.Screens;

public class SetupRoadTests
{
    private static TestGame AtGrid(string strength = "Medium")
    {
        var game = new TestGame().AtHub();
        game.Do("tap Vs Computer");
        game.Do("tap " + strength);
        game.Do("wait GridSelectionScreen");
        return game;
    }

    [Fact]
    public void The_hub_sets_up_a_match_against_the_computer_and_the_grid_button_opens_it()
    {
        var game = new TestGame().AtHub();
        game.Do("tap Vs Computer");
        game.Do("wait BotSelectionScreen");
        Assert.Equal(GameMode.VsComputer, MyGameData.currentGameMode);
        Assert.Equal([("0", "You", PlayerType.Player), ("1", "Computer", PlayerType.Bot)],
            MyGameData.players.Select(p => (p.userID, p.name, p.playerType)));
        game.Do("tap Hard");
        game.Do("wait GridSelectionScreen");
        game.Do("tap 7 x 4");
        game.Do("wait GameplayScreen");
        Assert.Equal(MyGameData.proto_7x4, MyGameData.currentProto_id);
        Assert.Equal(GameMode_Grid.SevenByFour, MyGameData.currentGameMode_grid);
        // Either player may start, so the test accepts both and checks that the three records of
        // the turn agree with each other.
        Assert.InRange(MyGameData.currentPlayer, 0, 1);
        Assert.Equal(MyGameData.currentPlayer == 0, MyGameData.isPlayerTurn);
        Assert.Equal(MyGameData.players[MyGameData.currentPlayer].userID, MyGameData.currentTurnPlayerID);
        Assert.False(MyGameData.isGameCompleted);
    }

    [Theory]
    [InlineData("Easy", BotType.Easy)]
    [InlineData("Medium", BotType.Medium)]
    [InlineData("Hard", BotType.Hard)]
    public void Each_strength_button_stores_its_strength(string label, BotType expected)
    {
        var game = new TestGame().AtHub();
        // The stored strength starts out different from the expected one, so the test passes only
        // if the tap changes it.
        MyGameData.currentBotType = expected == BotType.Easy ? BotType.Hard : BotType.Easy;
        game.Do("tap Vs Computer");
        game.Do("tap " + label);
        game.Do("wait GridSelectionScreen");
        Assert.Equal(expected, MyGameData.currentBotType);
        game.Do("wait Computer · " + label);
    }

    [Theory]
    [InlineData("6 x 3", MyGameData.proto_6x3, GameMode_Grid.SixByThree, 6, 3)]
    [InlineData("7 x 4", MyGameData.proto_7x4, GameMode_Grid.SevenByFour, 7, 4)]
    [InlineData("8 x 5", MyGameData.proto_8x5, GameMode_Grid.EightByFive, 8, 5)]
    public void Each_grid_button_stores_its_prototype_grid_and_size(string label, string proto, GameMode_Grid grid, int rows, int cols)
    {
        var game = AtGrid();
        game.Do("tap " + label);
        game.Do("wait GameplayScreen");
        var screen = game.Views.GetScreen<GridSelectionScreen>(ScreenName.GridSelectionScreen);
        // The prototype and grid are kept in MyGameData, while the rows and columns are kept on
        // the screen, so both places are compared.
        Assert.Equal((proto, grid, rows, cols), (MyGameData.currentProto_id, MyGameData.currentGameMode_grid, screen.rows, screen.cols));
    }

    [Fact]
    public void A_board_id_outside_the_table_changes_neither_the_prototype_nor_the_grid()
    {
        GridTable.Select(1);
        // Index 1 is the 7 x 4 grid; 3 and -1 lie just outside either end of the table and must
        // leave that choice alone.
        GridTable.Select(3);
        GridTable.Select(-1);
        Assert.Equal((MyGameData.proto_7x4, GameMode_Grid.SevenByFour), (MyGameData.currentProto_id, MyGameData.currentGameMode_grid));
        MyGameData.currentProto_id = "unknown";
        // A prototype the table does not know has no size, so the answer is null rather than a
        // default grid.
        Assert.Null(GridTable.SizeOfCurrentProto());
    }

    [Fact]
    public void The_fast_switch_flips_the_option_and_its_explanation_and_keeps_its_state_across_visits()
    {
        var game = AtGrid();
        game.Do("wait " + FastSwitch.OffText);
        game.Do("tap Fast");
        Assert.Equal(GameMode_Option.Fast, MyGameData.currentGameMode_option);
        game.Do("wait " + FastSwitch.OnText);
        // The wait proves that the new text is there; this check proves that the old one has gone.
        Assert.DoesNotContain(FastSwitch.OffText, game.Do("see"));
        game.Do("tap Back");
        game.Do("wait BotSelectionScreen");
        // Coming back with another strength must not reset the switch, which still shows its on
        // text.
        game.Do("tap Easy");
        game.Do("wait " + FastSwitch.OnText);
        game.Do("tap Fast");
        Assert.Equal(GameMode_Option.Standard, MyGameData.currentGameMode_option);
        game.Do("wait " + FastSwitch.OffText);
    }

    [Fact]
    public void The_pass_and_play_grid_shows_the_fast_option_set_on_the_computer_grid_and_its_first_tap_turns_it_off()
    {
        var game = AtGrid();
        game.Do("tap Fast");
        game.Do("wait " + FastSwitch.OnText);
        game.Do("tap Back");
        game.Do("wait BotSelectionScreen");
        game.Do("tap Back");
        game.Do("wait MainMenuScreen");
        game.ToPassAndPlayGrid();
        game.Do("wait " + FastSwitch.OnText);
        // The switch starts from the option already stored, so the first tap here turns it off
        // instead of on.
        game.Do("tap Fast");
        Assert.Equal(GameMode_Option.Standard, MyGameData.currentGameMode_option);
        game.Do("wait " + FastSwitch.OffText);
    }

    [Fact]
    public void Every_back_arrow_and_the_back_key_step_back_towards_the_hub()
    {
        var game = AtGrid();
        game.Do("tap Back");
        game.Do("wait BotSelectionScreen");
        game.Do("tap Medium");
        game.Do("wait GridSelectionScreen");
        // Escape is used for one of the steps to show that the key leads to the same screen as the
        // arrow.
        game.Do("key Escape");
        game.Do("wait BotSelectionScreen");
        game.Do("tap Back");
        game.Do("wait MainMenuScreen");
        // The bottom bar is looked for only after half a second on the hub.
        game.Seconds(0.5f);
        Assert.True(game.Shows(PopupName.BottomBarPopup));
    }

    [Fact]
    public void The_information_panel_opens_and_closes_and_is_closed_again_when_the_screen_hides()
    {
        var game = AtGrid();
        var screen = game.Views.GetScreen<GridSelectionScreen>(ScreenName.GridSelectionScreen);
        game.Do("tap Info");
        game.Do("wait How It Works");
        Assert.True(screen.isInfoPanelOpen);
        game.Do("tap Close");
        Assert.False(screen.isInfoPanelOpen);
        // The panel is left open this time: Escape leaves the whole screen instead of just closing
        // the panel, and hiding the screen has to reset both the flag and the panel object.
        game.Do("tap Info");
        game.Do("key Escape");
        game.Do("wait BotSelectionScreen");
        Assert.False(screen.isInfoPanelOpen);
        Assert.False(screen.infoPanel.ActiveSelf);
    }

    [Fact]
    public void The_strengths_are_revealed_from_the_middle_and_only_then_take_taps()
    {
        var game = new TestGame().AtHub();
        game.Do("tap Vs Computer");
        var screen = game.Views.GetScreen<BotSelectionScreen>(ScreenName.BotSelectionScreen);
        // After 0.3 s the reveal is still under way, so the object that holds back taps must be
        // active.
        game.Seconds(0.3f);
        Assert.True(screen.deactivateButtons.ActiveSelf);
        // The padding shrinks from half the mask's width to zero, and the margin of one at each
        // end shows that it is truly in between.
        Assert.InRange(screen.padding.X, 1, screen.maskObj.SizeDelta.X / 2 - 1);
        // Equal padding on both sides means that the opening grows from the middle.
        Assert.Equal(screen.padding.X, screen.padding.Z);
        // Half the width divided by the speed is the time of a full reveal; coming on top of the
        // 0.3 s already run, it surely reaches the end.
        game.Seconds(screen.maskObj.SizeDelta.X / 2 / screen.showSpeed);
        Assert.False(screen.deactivateButtons.ActiveSelf);
        Assert.Equal(System.Numerics.Vector4.Zero, screen.padding);
    }
}
