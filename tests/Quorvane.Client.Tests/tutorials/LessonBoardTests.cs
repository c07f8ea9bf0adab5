/*
 * Plays each lesson of the tutorial board by tapping where the hand points and checks the board it
 * leaves. OpenList and TryIt lead to a lesson and Follow plays it; at the end AssertOutcome checks
 * boxes and scores, then the lesson's own entry in Outcomes. The main test also leaves a lesson
 * midway and plays a computer match, since lessons and matches share the static MyGameData. Two
 * smaller tests cover the joining bonus text and the power tiles.
 */
using System.Globalization;
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Tutorials;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Tutorials;

/// <summary>Every lesson of the lesson board, played as a player does: by tapping where the hand points.</summary>
public sealed class LessonBoardTests
{
    private static TutorialScreen Board(TestGame game) => game.Views.GetScreen<TutorialScreen>(ScreenName.TutorialScreen);

    internal static void OpenList(TestGame game)
    {
        game.Do("tap Settings");
        game.Do("tap How to Play");
        game.Do("wait TutorialSelectionScreen");
        game.Seconds(0.5f);
    }

    /// <summary>
    /// True for a closed box owned by "0", the player's side; "1" is the opponent. The board's
    /// boxes must exist, so call it only while a lesson is loaded.
    /// </summary>
    private static bool Mine(TutorialScreen board, int row, int column) => board.boxes![row, column] is { isBoxComplete: true, playerID: "0" };

    /// <summary>What each lesson leaves on its board at its end.</summary>
    private static readonly Dictionary<PowerTypes, Func<TutorialScreen, bool>> Outcomes = new()
    {
        [PowerTypes.none] = board => Mine(board, 1, 2),
        [PowerTypes.DestroyBox] = board => !board.boxes![1, 2].isBoxComplete && MyGameData.players[1].tutorialBoxes.Count == 0,
        [PowerTypes.SkipTurn] = board => Mine(board, 2, 1),
        [PowerTypes.StealBox] = board => Mine(board, 1, 2) && MyGameData.players[1].tutorialBoxes.Count == 1,
        [PowerTypes.BlockLine] = _ => MyGameData.lines.Single(line => line.ID == 6) is { isBlockedLine: true, playerID: "0", isLineComplete: false },
        [PowerTypes.SwapPower] = board => board.powerButtonRectList.Select(button => button.powerTypeRef).SequenceEqual([PowerTypes.SwapPower, PowerTypes.BlockLine])
            && board.powerButtonRectList[0].isConsumed,
        [PowerTypes.ShuffleLines] = board => board.powerButtonRectList[0].isConsumed,
        [PowerTypes.ReverseTurn] = board => Mine(board, 0, 0) && Mine(board, 0, 1) && Mine(board, 0, 2),
        [PowerTypes.DominoEffect] = board => Mine(board, 1, 0) && Mine(board, 2, 0) && board.boxes![3, 0].playerID == "1",
        [PowerTypes.BoxShield] = _ => MyGameData.players[0].tutorialBoxes is { Count: 3 } mine && mine.All(box => box.isShieldOn),
    };

    // Every box counts exactly its drawn sides, is closed with four, and the scores show what each side holds.
    private static void AssertConsistent(TutorialScreen board)
    {
        foreach (var box in board.availableBoxes)
        {
            // Counts the sides afresh from the lines, so a box whose own counter has drifted is
            // caught: with three sides drawn, completedLines must be 3 and the box still open.
            var drawn = new[] { box.top, box.bottom, box.left, box.right }.Count(line => line.isLineComplete);
            Assert.Equal(drawn, box.completedLines);
            Assert.Equal(drawn == 4, box.isBoxComplete);
        }
        for (var player = 0; player < 2; player++)
        {
            // Ids are list positions written as text: boxes marked "0" belong to players[0].
            var id = player.ToString(CultureInfo.InvariantCulture);
            Assert.Equal(board.availableBoxes.Count(box => box.isBoxComplete && box.playerID == id), MyGameData.players[player].tutorialBoxes.Count);
        }
        // Scores are shown with at least two digits, so three boxes read "03".
        Assert.Equal(MyGameData.players[0].tutorialBoxes.Count.ToString("00", CultureInfo.InvariantCulture), board.playerScoreTextComp.Text);
        Assert.Equal(MyGameData.players[1].tutorialBoxes.Count.ToString("00", CultureInfo.InvariantCulture), board.opponentScoreTextComp.Text);
    }

    /// <summary>
    /// Needs the preset still loaded. A lesson without an entry in Outcomes throws here, so a new
    /// preset needs one too.
    /// </summary>
    private static void AssertOutcome(TutorialScreen board)
    {
        var type = board.presetLayout!.tutorialType;
        AssertConsistent(board);
        Assert.True(Outcomes[type](board), $"the lesson {type} ended without its effect");
    }

    /// <summary>Opens a lesson from its entry's Try it, scrolling the list to it first when it lies below.</summary>
    internal static void TryIt(TestGame game, PowerTypes type)
    {
        var name = "try:" + type;
        // An entry out of view is not among the targets. The list is then dragged just once and
        // given a second to settle before the tap.
        if (!new Quorvane.Drive.GameProbe(game.App).Targets().Any(t => t.Name == name))
        {
            game.Do("drag 540 1500 540 700");
            game.Seconds(1);
        }
        game.Do("tap " + name);
        game.Do("wait TutorialScreen");
    }

    /// <summary>Taps where the hand points, once it taps, until the lesson leaves the board or <paramref name="taps"/> are made.</summary>
    internal static int Follow(TestGame game, int taps = int.MaxValue)
    {
        var board = Board(game);
        var made = 0;
        // Counts frames in a row without a glow, while tries counts taps on one step; together
        // they turn a stuck lesson into a failure with a message instead of an endless loop.
        var idle = 0;
        var tries = 0;
        var lastStep = -1;
        var checkedEnd = false;
        while (made < taps && game.Views.currentView is TutorialScreen)
        {
            // The rules lesson is checked at step 6, while its board is still up and without
            // waiting for a popup; checkedEnd keeps later rounds at that step from repeating it.
            if (board.presetLayout?.tutorialType == PowerTypes.none && board.taskNumber == 6 && !checkedEnd)
            {
                AssertOutcome(board);
                checkedEnd = true;
            }
            if (game.Shows(PopupName.TutorialPopup))
            {
                // The popup marks the end of a lesson, so the board is checked before Okay closes
                // it. That tap counts towards the limit as well.
                AssertOutcome(board);
                checkedEnd = true;
                game.Do("tap Okay");
                made++;
                continue;
            }
            // The hand takes a tap only while its glow is active. Until then single frames run,
            // and the 1,200th in a row without a glow fails.
            if (!board.innerGlow.Node.ActiveInHierarchy)
            {
                Assert.True(++idle < 60 * 20, $"the lesson {board.presetLayout?.tutorialType} stalled at step {board.taskNumber}");
                game.Frames();
                continue;
            }
            idle = 0;
            var step = board.taskNumber;
            // A new step starts its own count, so each step may take three taps and fails at the
            // fourth.
            if (step != lastStep) (tries, lastStep) = (0, step);
            var tip = board.handRect.WorldCenter;
            Assert.True(++tries < 4, $"a tap at {tip} did not move the lesson {board.presetLayout?.tutorialType} on from step {step}; " +
                string.Join(", ", new Quorvane.Drive.GameProbe(game.App).Targets().Select(t => $"{t.Name} {t.Centre}")));
            // A drag that ends where it starts is a tap at an exact point. The invariant culture
            // writes 12.5 and not 12,5, whatever the machine's settings.
            game.Do(string.Create(CultureInfo.InvariantCulture, $"drag {tip.X} {tip.Y} {tip.X} {tip.Y}"));
            made++;
            // Waits for the glow to go out, or the next round would tap again for a step already
            // done.
            game.Until(() => !board.innerGlow.Node.ActiveInHierarchy || game.Views.currentView is not TutorialScreen);
        }
        // A full run must have checked the end, because made cannot reach the default limit; a run
        // limited to one tap passes once that tap is made.
        Assert.True(checkedEnd || made == taps, "the rules lesson left before its end was seen");
        return made;
    }

    /// <summary>
    /// Taken from the presets themselves, so a lesson added there is tested without a change here.
    /// </summary>
    public static TheoryData<PowerTypes> Lessons => [.. TutorialPresets.All.Select(preset => preset.tutorialType)];

    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_lesson_plays_to_its_end_twice_and_can_be_left_midway_and_a_match_plays_normally_after(PowerTypes type)
    {
        var game = new TestGame().AtHub();
        OpenList(game);
        // The second round shows that the first left nothing behind that stops the lesson from
        // playing again.
        for (var round = 0; round < 2; round++)
        {
            TryIt(game, type);
            Follow(game);
            // The rules lesson ends at the main menu and the others at the lesson list, so only
            // here must the list be opened again.
            if (type == PowerTypes.none)
            {
                game.Do("wait MainMenuScreen");
                game.Seconds(0.5f);
                OpenList(game);
            }
            else game.Do("wait TutorialSelectionScreen");
            game.Seconds(0.5f);
        }
        TryIt(game, type);
        // One tap gets the lesson under way, so Close is pressed on a board in use and has to ask
        // first.
        Follow(game, 1);
        game.Do("tap Close");
        Assert.Equal("Yes", game.Views.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup).confirmButtonText.Text);
        game.Do("tap Yes");
        game.Do("wait TutorialSelectionScreen");
        game.Seconds(0.5f);
        // Lines live in static data, so leaving midway must clear them, or the lesson's lines
        // would outlast its board.
        Assert.Empty(MyGameData.lines);

        game.Do("tap Back");
        game.Do("wait SettingsScreen");
        game.Do("tap Home");
        game.AtHub();
        game.Do("tap Vs Computer");
        game.Do("tap Easy");
        game.Do("tap 6 x 3");
        game.Do("wait GameplayScreen");
        Assert.Equal(GameMode.VsComputer, MyGameData.currentGameMode);
        bool Playing() => game.Views.currentView is Client.Board.Gameplay.GameplayScreen && !MyGameData.isGameCompleted;
        for (var moves = 0; moves < 100 && Playing(); moves++)
        {
            // The wait also ends when the match does, as it can on the computer's turn; that is
            // why Playing is asked again before a line is tapped.
            game.Until(() => !Playing() || (MyGameData.isPlayerTurn && MyGameData.availableLines.Any(line => line.button.IsClickable)));
            if (!Playing()) break;
            // Between moves, each closed box must have given exactly one point to one side.
            Assert.Equal(MyGameData.boxCompleteCount, MyGameData.players.Sum(player => player.score));
            game.Do("tap line:" + MyGameData.availableLines.First(line => line.button.IsClickable).ID);
        }
        game.Until(() => game.Views.currentView is WinnerScreen or GameOverScreen);
    }

    [Theory]
    [InlineData(500, 20, "You got\n500 <sprite=\"RewardAssets\" name=\"Coins\"> and 20 <sprite=\"RewardAssets\" name=\"Powerup\">\n as Joining Bonus.")]
    [InlineData(500, 0, "You got\n500 <sprite=\"RewardAssets\" name=\"Coins\">\n as Joining Bonus.")]
    [InlineData(0, 20, "You got\n20 <sprite=\"RewardAssets\" name=\"Powerup\">\n as Joining Bonus.")]
    [InlineData(0, 0, "You got\n\n as Joining Bonus.")]
    public void The_joining_bonus_names_what_was_given_and_joins_only_two_amounts(int coins, int gems, string text)
    {
        Assert.Equal(text, TutorialPopup.JoiningBonusText(coins, gems));
        // Each icon named in the text must resolve to a real one; with both amounts at zero there
        // is no tag and nothing to check.
        foreach (System.Text.RegularExpressions.Match tag in System.Text.RegularExpressions.Regex.Matches(text, "name=\"(\\w+)\""))
            Assert.NotNull(Client.UI.InlineIcons.Resolve("RewardAssets", tag.Groups[1].Value));
    }

    [Fact]
    public void A_stock_tile_follows_its_power_without_equipping_it_again()
    {
        var game = new TestGame().AtHub();
        var manager = PowerManager_Tutorial.instance!;
        var power = manager.listOfPowers.Single(p => p.powerType == PowerTypes.BlockLine);
        var node = new Engine.Node("tile");
        var mark = new Engine.Node("mark");
        node.AddChild(mark);
        var tile = new PowerSelectionButton_Tutorial { powerNameText = node.Add(new Engine.Widgets.Label()), powerSelectionImage = mark };
        node.Add(tile);
        tile.SetupButton(PowerTypes.BlockLine, "Block Line", true, false);
        // The tile hears of its power only through this event, so what it shows below comes from
        // the manager's state changes.
        power.UpdatePowerUI.Subscribe(tile.UpdatePowerUIState);

        manager.InitPowrs([PowerTypes.SkipTurn]);
        // BlockLine is not among the powers just set up, so putting it in a slot must leave the
        // tile unmarked.
        manager.SetPowerInEquippedList(PowerTypes.BlockLine, 0);
        Assert.False(tile.isEquipped);
        Assert.False(mark.ActiveSelf);

        manager.InitPowrs([PowerTypes.BlockLine]);
        manager.SetPowerState(PowerTypes.BlockLine, Client.Powerups.PowerWrapperAndEnums.PowerState.Equipped, 0);
        Assert.True(tile.isEquipped);
        Assert.True(mark.ActiveSelf);
        // Keeps the game reachable to the end, as nothing after its creation refers to it while
        // the static manager is in use.
        GC.KeepAlive(game);
    }
}
