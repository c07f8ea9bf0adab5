/*
 * Drives the name entry screen for two players on one device, from typing to the stored names and
 * the next screen. AtNames opens the screen over the hub with a store that the test can inspect,
 * and Type fills a field as a player would. The tests then press Play or Back and compare the
 * fields, the players in MyGameData and the store.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Board.Screens;

public class EnterNamePassPlayTests
{
    private static (TestGame Game, EnterNamePassPlayScreen Screen) AtNames(MemoryStore store)
    {
        var game = new TestGame(store).AtHub();
        return (game, UnlistedScreen.Open(game, new EnterNamePassPlayScreen()));
    }

    /// <summary>
    /// The tap gives the field the focus, so it has to come before the text; the frame afterwards
    /// lets the screen take the input in.
    /// </summary>
    private static void Type(TestGame game, string field, string text)
    {
        game.Do("tap " + field);
        // Straight to the keyboard input: the driver's command line would trim a name of blanks.
        game.App.Stage.Input.Text(text);
        game.Frames();
    }

    [Fact]
    public void Typed_names_make_the_two_players_are_stored_and_come_back_next_time()
    {
        var store = new MemoryStore();
        var (game, screen) = AtNames(store);
        Assert.Equal(("", ""), (screen.player1NameInput.Text, screen.player2NameInput.Text));
        Type(game, "Player 1 name", "Mika");
        Type(game, "Player 2 name", "Ana Lu");
        game.Do("tap Play");
        game.Do("wait GridSelectionPassAndPlayScreen");
        Assert.Equal([("0", "Mika", PlayerType.Player), ("1", "Ana Lu", PlayerType.Player)],
            MyGameData.players.Select(p => (p.userID, p.name, p.playerType)));
        Assert.Equal(("Mika", "Ana Lu"), (store.GetString(MyGameData.Prefs_previousPlayer1Name), store.GetString(MyGameData.Prefs_previousPlayer2Name)));
        var grid = game.Views.GetScreen<GridSelectionScreen_PassAndPlay>(ScreenName.GridSelectionPassAndPlayScreen);
        // The grid screen opens with the 6 x 3 board already chosen, although no grid was tapped.
        Assert.Equal((MyGameData.proto_6x3, 6, 3), (MyGameData.currentProto_id, grid.rows, grid.cols));
        Assert.Equal(GridSelectionScreen_PassAndPlay.DefaultTheme, MyGameData.currentThemeID);

        // The screen is left and then shown again by hand, making it the current view before Show,
        // to stand for a later visit.
        game.Views.ChangeView(ScreenName.MainMenuScreen);
        game.Views.currentView!.Hide();
        game.Views.currentView = screen;
        screen.Show();
        Assert.Equal(("Mika", "Ana Lu"), (screen.player1NameInput.Text, screen.player2NameInput.Text));
    }

    /// <summary>
    /// A single blank passes as a name, so the check is for an empty text and not for a blank one.
    /// </summary>
    [Theory]
    [InlineData("", "Ana", true)]
    [InlineData("Max", "", true)]
    [InlineData("", "", true)]
    [InlineData(" ", "Ana", false)]
    public void Only_an_exactly_empty_name_is_refused_and_a_refusal_stores_nothing(string first, string second, bool refused)
    {
        var store = new MemoryStore();
        var (game, screen) = AtNames(store);
        Type(game, "Player 1 name", first);
        Type(game, "Player 2 name", second);
        game.Do("tap Play");
        game.Seconds(0.5f);
        Assert.Equal(refused, screen.emptyFieldWarning.ActiveSelf);
        Assert.Equal(refused, screen.isActive);
        // On a refusal even the name that was filled in, such as Max, must not reach the store.
        Assert.Equal(!refused, store.HasKey(MyGameData.Prefs_previousPlayer1Name));
        if (refused) game.Do("wait " + EnterNamePassPlayScreen.WarningText);
        else Assert.Equal(first, MyGameData.players[0].name);
    }

    [Fact]
    public void A_name_is_cut_at_its_length_and_Back_empties_both_fields_on_the_way_to_the_hub()
    {
        var (game, screen) = AtNames(new MemoryStore());
        Type(game, "Player 1 name", "Bartholomew the Third");
        // The field keeps 16 characters: 11 letters, a blank, three letters and the final blank,
        // which is not trimmed.
        Assert.Equal("Bartholomew the ", screen.player1NameInput.Text);
        game.Do("tap Back");
        game.Do("wait MainMenuScreen");
        Assert.Equal(("", ""), (screen.player1NameInput.Text, screen.player2NameInput.Text));
    }
}
