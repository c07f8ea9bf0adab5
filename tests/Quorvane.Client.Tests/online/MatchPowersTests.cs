/*
 * Plays whole online matches through taps and compares the client's board with the server's. The
 * seeded test repeats one cycle: wait for Settled, ask the server for its table with Peek,
 * compare, then cut the connection, use a power or draw a line, and wait for the result to be
 * counted. The other tests pin down single rules: message order, results with bad indexes, a turn
 * that runs out and a line that is drawn twice. Game state and the list of connections are static,
 * so the helpers take it from there, and each test sets up its own match first.
 */
using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.Powerups;
using Quorvane.Client.Tests.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Online;

/// <summary>
/// Seeded matches against the computer, which uses its powers too: random loadouts, moves, powers, aims, cancels
/// and cut connections, all through taps. Whenever the board has settled on the player's turn it is held against the
/// server's own table, asked for on the match's connection.
/// </summary>
public sealed class MatchPowersTests
{
    /// <summary>
    /// The computer answers within 0.2 to 0.4 s, which fits a whole match into the waits below. Six
    /// of every power at the start means that whatever loadout a seed draws is owned.
    /// </summary>
    internal static readonly Dictionary<string, string?> Settings = new()
    {
        ["Backend:Matches:ComputerUsesPowers"] = "true",
        ["Backend:Matches:ComputerThinkMin"] = "00:00:00.2",
        ["Backend:Matches:ComputerThinkMax"] = "00:00:00.4",
        ["Backend:Economy:StartingEachPower"] = "6",
    };

    /// <summary>
    /// The order has to follow the power picker: the seeded test taps in this order and takes index
    /// 6 and above as the row that needs scrolling.
    /// </summary>
    private static readonly string[] Kinds = ["Destroy Box", "Skip", "Steal Box", "Block Line", "Swap", "Shuffle", "Reverse", "Domino", "Box Shield"];

    /// <summary>
    /// A seed fixes the row of random numbers but not the timing of server and computer, so running
    /// a seed again need not replay the same match.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 10)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public async Task Random_matches_with_powers_keep_the_board_the_servers_and_end(int seed)
    {
        await using var backend = await LiveBackend.StartAsync(Settings);
        // The list is static and outlives a test; it is emptied so that its last entry is a
        // connection of this match.
        CuttableSocket.Made.Clear();
        var match = new OnlineMatch(backend, backend.Game(sockets: static () => new CuttableSocket()));
        var random = new Random(seed);
        // Results and missed turns are counted, not flagged, so each action can wait for a number
        // higher than the one noted before it.
        var results = 0;
        OnlineGame.OnPowerUseAction += () => results++;
        // A turn that ran out while the test waited on the wire ends the action too.
        var missed = 0;
        OnlineGame.OnTurnMissedAction += () => missed++;

        ToPowerPicker(match);
        var scrolled = false;
        // Random keys shuffle the kinds, Take keeps one to three, and Order puts them back into
        // picker order so that one drag is enough. A draw of Domino, Skip, Steal Box is tapped as
        // Skip, Steal Box, drag, Domino.
        foreach (var kind in Kinds.OrderBy(_ => random.Next()).Take(random.Next(1, 4)).Order(Comparer<string>.Create(static (a, b) => Array.IndexOf(Kinds, a) - Array.IndexOf(Kinds, b))))
        {
            // The last row of the picker lies below the fold.
            if (Array.IndexOf(Kinds, kind) >= 6 && !scrolled)
            {
                match.Game.Do("drag 540 1500 540 1000");
                match.Game.Seconds(1);
                scrolled = true;
            }
            match.Game.Do("tap " + kind);
        }
        match.Game.Do("tap Play");
        // The screen can be up before the first turn is known, so both are awaited.
        match.Until(() => match.Game.Views.currentView is GameplayScreen && MyGameData.currentTurnPlayerID.Length > 0, 90);

        var checks = 0;
        while (!Decided)
        {
            // The match may end during any wait, so Decided is part of the condition and is looked
            // at again right after.
            Wait(match, () => Decided || Settled, 90, "a settled turn");
            if (Decided) break;
            if (Peek(match) is not { } state)
            {
                // The match ended while the question travelled: its result is on its way to the game too.
                Wait(match, () => Decided, 30, "the result that the server answered with");
                break;
            }
            AssertBoardIsTheServers(state);
            checks++;
            // About one turn in eight loses its connection instead of playing. The loop then
            // starts over, because the turn may have moved on meanwhile and the restored board has
            // to be compared before the next action.
            if (random.Next(8) == 0)
            {
                CutAndRejoin(match);
                continue;
            }
            // Noted before the taps, since the answer may already arrive in the frames that a tap
            // runs.
            var before = (match.Moves.Count, results, missed);
            // Half of the turns try a power. TryPower returns false when nothing was used, and the
            // turn then goes on to draw a line, so no wait starts for a result that cannot come.
            if (random.Next(2) == 0 && TryPower(match, random)) Wait(match, () => results > before.results || missed > before.missed || Decided, 20, "the power's result");
            else
            {
                // With every line drawn the winner is on its way; with every open line blocked the turn runs out.
                var what = TapLine(match, random) ? "the move's confirmation" : "the end of a turn with no line to draw";
                Wait(match, () => match.Moves.Count > before.Count || missed > before.missed || Decided, 20, what);
            }
        }
        match.Until(() => match.Game.Views.currentView is ResultScreen, 30);
        // Guards against a run that passes because the match ended with hardly a comparison made.
        Assert.True(checks > 3);
    }

    [Fact]
    public async Task A_power_without_a_target_goes_out_before_its_selection_and_an_aimed_one_after_it()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game(sockets: static () => new CuttableSocket()));
        var game = match.Game;
        ToPowerPicker(match);
        game.Do("tap Block Line");
        game.Do("drag 540 1500 540 1000");
        game.Seconds(1);
        game.Do("tap Reverse");
        game.Do("tap Play");
        LiveBackend.Until(game, () => game.Views.currentView is Matchmaking_OnlineModeScreen);
        match.Until(() => game.Views.currentView is GameplayScreen && MyGameData.currentTurnPlayerID.Length > 0, 30);

        var results = 0;
        OnlineGame.OnPowerUseAction += () => results++;
        // Uses one power on the player's turn and returns the order in which its messages left.
        // The record of sent messages is emptied just before the tap, under the same lock that the
        // socket takes when it adds to it.
        string[] Uses(PowerTypes type)
        {
            match.Until(() => OnlineMatch.MyTurn && !GameplayScreen.instance!.IsPresentingPowerUp, 40);
            lock (CuttableSocket.Sent) CuttableSocket.Sent.Clear();
            var before = results;
            game.Do("tap " + OnlineGame.myPowerButtons.First(b => b.powerTypeRef == type).Node.Name);
            // Reverse goes out with the tap on its button; Block Line waits for a line that is
            // still open.
            if (type == PowerTypes.BlockLine) game.Do("tap line:" + MyGameData.lines.First(static l => l.button.Interactable && !l.isLineComplete).ID);
            match.Until(() => results > before, 20);
            lock (CuttableSocket.Sent)
            {
                // Moves and other traffic are filtered out. What remains is either the use,
                // recognised by its event name, or is counted as the selection.
                var power = CuttableSocket.Sent.Where(static s => s.Json.Contains("PowerUp", StringComparison.Ordinal)).ToList();
                // Only the use asks for an acknowledgement, so that the server does not apply it twice.
                Assert.All(power, static s => Assert.Equal(s.Json.Contains(MatchEvents.reqUsePowerUp, StringComparison.Ordinal), s.Acked));
                return [.. power.Select(static s => s.Json.Contains(MatchEvents.reqUsePowerUp, StringComparison.Ordinal) ? MatchEvents.reqUsePowerUp : MatchEvents.reqPowerUpSelect)];
            }
        }

        Assert.Equal([MatchEvents.reqUsePowerUp, MatchEvents.reqPowerUpSelect], Uses(PowerTypes.ReverseTurn));
        Assert.Equal([MatchEvents.reqPowerUpSelect, MatchEvents.reqUsePowerUp], Uses(PowerTypes.BlockLine));
    }

    [Fact]
    public async Task A_result_with_slots_and_boxes_out_of_range_applies_the_rest_and_a_power_without_a_cut_in_applies_at_once()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        match.EnterPublicMatch();
        var client = OnlineGame.instance!;
        var screen = GameplayScreen.instance!;
        // Index 0 of the players is the player of this device, index 1 the opponent.
        var rival = MyGameData.players[1].userID;
        // Builds the opponent's shield result for a given box and slot, with box "99", which the
        // board does not have, placed in front of the real one. Four dollar signs are needed
        // because the JSON itself ends in three closing braces.
        string Shield(string box, int slot) => $$$$"""
            {"eventName":"resUsePowerUp","resUsePowerUp":{"scoreBoard":[],"lastMove":{"userId":"{{{{rival}}}}","powerupType":9,
            "usedPowerupIndex":{{{{slot}}}},"powerups":[{"powerupType":9,"isUsed":true},{"powerupType":1},{"powerupType":2},{"powerupType":3},{"powerupType":4}],
            "boxes":[{"boxId":"99","isShield":true},{"boxId":"{{{{box}}}}","isShield":true}]}}}
            """;

        // Slot 7 is past the five slots listed. The bad slot and the bad box must not keep box
        // "00" from getting its shield, which is checked once the cut-in is over.
        client.OnResponseStr(Shield("00", 7));
        client.OnResponseStr("""{"eventName":"onOpponentPowerUpSelect","onOpponentPowerUpSelect":{"data":{"powerUpType":9,"usedPowerUpIndex":9,"isPowerUpSelected":true}}}""");
        client.OnResponseStr($$$$"""{"eventName":"resUsePowerUp","resUsePowerUp":{"scoreBoard":[],"lastMove":{"userId":"{{{{rival}}}}","powerupType":5,"usedPowerupIndex":-1,"oldPowerupIndex":4,"newPowerupType":42}}}""");
        // While the cut-in plays, the input blocker has to be on; both must be off again
        // afterwards, or the player could not tap any more.
        Assert.True(screen.IsPresentingPowerUp);
        Assert.True(screen.gameTheme!.globalInputBlockerTillPowerUpAnimationPlay!.Enabled);
        match.Until(() => !screen.IsPresentingPowerUp, 10);
        Assert.True(GameDataAndEnums.FindBox(MyGameData.boxes, static b => b.ID == "00")!.isShieldOn);
        Assert.False(screen.gameTheme.globalInputBlockerTillPowerUpAnimationPlay.Enabled);

        // The selection of a power without a target comes after its use: the result itself lights the slot during the cut-in.
        OnlineGame.opponentLoadout = [new Powerup { powerupType = PowerTypes.BoxShield }];
        // Rebuilds the opponent's bar from the loadout just set, so that slot 0 exists before its
        // glow is looked up.
        screen.gameTheme.SetOpponentPowerupsData();
        var glow = OnlineGame.opponentPowerButtons[0].powerUpSelectionAnimationImage.Node;
        client.OnResponseStr(Shield("02", 0));
        Assert.True(screen.IsPresentingPowerUp && glow.ActiveSelf);
        match.Until(() => !screen.IsPresentingPowerUp, 10);
        Assert.False(glow.ActiveSelf);

        // A catalogue without the power's cut-in: the result shows at once and nothing holds the board.
        screen.powerUpCharacterAnimationData = new PowerUpCharacterAnimationData();
        client.OnResponseStr(Shield("01", 0));
        // No frame is run between the message and this check, so the shield must have been applied
        // within the call itself.
        Assert.True(GameDataAndEnums.FindBox(MyGameData.boxes, static b => b.ID == "01")!.isShieldOn);
        Assert.False(screen.IsPresentingPowerUp);
        Assert.False(screen.gameTheme.globalInputBlockerTillPowerUpAnimationPlay.Enabled);
        match.Game.Frames(5);
        Assert.IsType<GameplayScreen>(match.Game.Views.currentView);
    }

    [Fact]
    public async Task A_turn_that_runs_out_closes_the_swap_picker_it_opened()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        ToPowerPicker(match);
        // Skip is brought along so that the swap has another slot to give up; with that slot
        // tapped the picker opens.
        match.Game.Do("tap Skip");
        match.Game.Do("tap Swap");
        match.Game.Do("tap Play");
        match.Until(() => match.Game.Views.currentView is GameplayScreen && OnlineMatch.MyTurn, 90);
        var missed = false;
        // Subscribed before the taps, so that a turn ending early is not missed.
        OnlineGame.OnTurnMissedAction += () => missed = true;

        match.Game.Do("tap " + OnlineGame.myPowerButtons.Single(static b => b.powerTypeRef == PowerTypes.SwapPower).Node.Name);
        match.Game.Do("tap " + OnlineGame.myPowerButtons.Single(static b => b.powerTypeRef == PowerTypes.SkipTurn).Node.Name);
        var picker = PowerSelection_Screen.instance!.playerPowerUIWrappers[0].powerInventoryGameplay!;
        Assert.True(picker.ActiveSelf);
        // No replacement is picked, so the swap stays unfinished until the turn's time is up.
        match.Until(() => missed, 30);
        Assert.False(picker.ActiveSelf);
    }

    [Fact]
    public async Task A_line_that_a_destroyed_box_gave_back_is_drawn_and_sent_again()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game(sockets: static () => new CuttableSocket()));
        var game = match.Game;
        ToPowerPicker(match);
        game.Do("tap Destroy Box");
        game.Do("tap Play");
        match.Until(() => game.Views.currentView is GameplayScreen && MyGameData.currentTurnPlayerID.Length > 0, 90);
        var rival = MyGameData.players[1].userID;

        // The computer takes every box it can: the third side of a box hands it over.
        Box? taken = null;
        while (taken is null)
        {
            // Each round waits for the player's turn, looks for a box that the computer owns and
            // otherwise draws one more line.
            Wait(match, () => Settled, 30, "a settled turn");
            taken = MyGameData.boxes!.Cast<Box>().FirstOrDefault(b => b.playerID == rival);
            if (taken is not null) break;
            var open = MyGameData.lines.Where(static l => !l.isLineComplete && !l.isBlockedLine).ToList();
            // A line hands a box over when one neighbour has two sides, as this line makes the
            // third. Neighbours that already have three are ruled out, because the player would
            // then take the box. A border line has one neighbour, and the missing one is null.
            var handing = open.FirstOrDefault(static l => new[] { l.connectingBox1, l.connectingBox2 }.Any(static b => b is { completedLines: 2 })
                && new[] { l.connectingBox1, l.connectingBox2 }.All(static b => b is null || b.completedLines < 3));
            var confirmed = match.Moves.Count;
            // With no such line, any line that closes no box is drawn. First throws if there is
            // none, which would end the test.
            game.Do("tap line:" + (handing ?? open.First(static l => new[] { l.connectingBox1, l.connectingBox2 }.All(static b => b is null || b.completedLines < 3))).ID);
            Wait(match, () => match.Moves.Count > confirmed, 20, "the move's confirmation");
        }

        var results = 0;
        OnlineGame.OnPowerUseAction += () => results++;
        game.Do("tap " + OnlineGame.myPowerButtons.Single(static b => b.powerTypeRef == PowerTypes.DestroyBox).Node.Name);
        game.Do("tap box:" + taken.ID);
        Wait(match, () => results > 0 && !GameplayScreen.instance!.IsPresentingPowerUp, 20, "the destroy's result on the board");
        // All four sides have to come back, whoever drew them.
        Assert.All(taken.Sides, static side => Assert.False(side.isLineComplete));

        // On the next turn a side the computer left open is drawn, sent and confirmed like any line.
        Wait(match, () => Settled, 30, "the turn after the destroy");
        // The computer has had a turn since and may have drawn or blocked some of these sides, so
        // an open one is looked up now.
        var again = taken.Sides.First(static side => !side.isLineComplete && !side.isBlockedLine);
        // Emptied so that a move request found below belongs to this tap and not to an earlier
        // line.
        lock (CuttableSocket.Sent) CuttableSocket.Sent.Clear();
        var before = match.Moves.Count;
        game.Do("tap line:" + again.ID);
        lock (CuttableSocket.Sent) Assert.Contains(CuttableSocket.Sent, static s => s.Json.Contains(MatchEvents.reqMove, StringComparison.Ordinal));
        Wait(match, () => match.Moves.Count > before, 20, "the redrawn line's confirmation");
        // The server may name the line by its other box, so the confirmation is compared with the
        // wire name and not with the box that was destroyed.
        var (box, side) = OnlineGame.WireName(again);
        Assert.Contains(match.Moves, m => m.lastMove.boxId == box!.ID && m.lastMove.move == side);
    }

    // From the hub through Play Online and the first prize pool to the picker of the theme and the powers.
    private static void ToPowerPicker(OnlineMatch match)
    {
        match.Game.Do("tap Play Online");
        match.Until(() => SelectCard_OnlineModeScreen.Instance!.pricepoolElementButtons.Count > 0);
        match.Game.Do("tap Prize pool 0");
        // The view can be current before its node is shown, and the taps that follow need it
        // visible.
        match.Until(() => match.Game.Views.currentView is PowerAndThemeSelection_OnlineModeScreen { Node.ActiveInHierarchy: true });
    }

    /// <summary>
    /// Waits like OnlineMatch.Until, but on a timeout it throws a message that names what was
    /// awaited and the state that usually holds a turn up. The null checks let it report even when
    /// the screen or the client is gone.
    /// </summary>
    internal static void Wait(OnlineMatch match, Func<bool> condition, float seconds, string what)
    {
        try
        {
            match.Until(condition, seconds);
        }
        catch (Xunit.Sdk.XunitException)
        {
            var screen = GameplayScreen.instance;
            throw new Xunit.Sdk.XunitException($"no {what}: my turn {MyGameData.isPlayerTurn}, blocked {screen?.gameTheme?.IsInputBlocked}, "
                + $"cut-in {screen?.IsPresentingPowerUp}, paused {screen?.isGamePaused}, blocker {screen?.gameTheme?.globalInputBlockerTillPowerUpAnimationPlay?.Enabled}, "
                + $"domino {OnlineGame.instance?.IsApplyingPowers}, selected {PowerManager.instance?.playersPowerList[0].currrentSelectedPower?.powerType}, "
                + $"tapped {tapped?.ID} drawn {tapped?.isLineComplete} blocked {tapped?.isBlockedLine} by {tapped?.playerID} live {tapped?.button.Interactable}, turn {MyGameData.currentPlayer} {MyGameData.currentTurnPlayerID}, "
                + $"last {MyGameData.currentSocketPowerUsedMoveResponse.resUsePowerUp.lastMove.powerupType} by {MyGameData.currentSocketPowerUsedMoveResponse.resUsePowerUp.lastMove.userId}");
        }
    }

    /// <summary>
    /// The winner's id stays empty until the result has reached the game.
    /// </summary>
    internal static bool Decided => MyGameData.currentSocketWinnerResponse.resWinner.winner_id.Length > 0;

    /// <summary>
    /// It is the player's turn, no cut-in is playing and no power is still being applied. Comparing
    /// or tapping earlier would meet a board that is half updated.
    /// </summary>
    internal static bool Settled => OnlineMatch.MyTurn && GameplayScreen.instance is { IsPresentingPowerUp: false }
        && OnlineGame.instance is { IsApplyingPowers: false };

    // Selects a usable power of the bar, then aims, turns, picks or cancels at random; false when it ended with no use.
    internal static bool TryPower(OnlineMatch match, Random random)
    {
        // A power used in the last turn rules out another one now, so the caller draws a line
        // instead.
        if (PowerManager.instance!.playersPowerList[0].PowerUsedInLastTurn) return false;
        var usable = OnlineGame.myPowerButtons.Where(static b => b.powerTypeRef != PowerTypes.none && !b.isConsumed).ToList();
        if (usable.Count == 0) return false;
        var button = usable[random.Next(usable.Count)];
        var type = button.powerTypeRef;
        var panel = PowerSelection_Screen.instance!.playerPowerUIWrappers[0].powerSlotParentRef?.Get<Engine.Drawing.Group>();
        // A usable power on a locked bar is a failure of its own; without this check it would show
        // up later as a tap without effect.
        Assert.True(panel is null || panel.Interactable, $"the bar is locked with {type} ready, turn count {PowerManager.instance.playersPowerList[0].PlayerTurnCount}");
        match.Game.Do("tap " + button.Node.Name);
        var selected = PowerManager.instance.playersPowerList[0].currrentSelectedPower;
        // No selection left after the tap means that the power asked for no target and is already
        // on its way, so the caller has to wait for its result.
        if (selected is null) return true;
        // The aimed domino's arrow stands over its slot; it is put down by a tap on the board, not on the slot.
        if (random.Next(6) == 0 && type != PowerTypes.DominoEffect) return Cancel(match, button);
        switch (selected.Wants)
        {
            case PowerBase.Target.Box:
                // The domino has a direction; half of the time it is turned before a box is
                // chosen.
                if (type == PowerTypes.DominoEffect && random.Next(2) == 0) match.Game.Do("tap Direction");
                var boxes = MyGameData.boxes!.Cast<Box>().Where(static b => b.boxButton is { Interactable: true }).ToList();
                if (boxes.Count == 0 && type == PowerTypes.DominoEffect)
                {
                    // With no box to aim at, the domino is put down by a click on the board, and
                    // the turn continues without a power.
                    GameplayScreen.instance!.gameTheme!.boardClickForDeselectingPowerUp!.OnClick.Raise();
                    return false;
                }
                if (boxes.Count == 0) return Cancel(match, button);
                match.Game.Do("tap box:" + boxes[random.Next(boxes.Count)].ID);
                return true;
            case PowerBase.Target.Line:
                // The selected power decides which lines can be tapped, so the choice follows the
                // buttons and not the rules of the power.
                var lines = MyGameData.lines.Where(static l => l.button.Interactable && !l.isLineComplete).ToList();
                if (lines.Count == 0) return Cancel(match, button);
                match.Game.Do("tap line:" + lines[random.Next(lines.Count)].ID);
                return true;
            default:
                // A swap with other slots left waits for the slot to give up, then for the power to put in it.
                var swap = (SwapPowerup_Power)selected;
                var slot = swap.powerGameplayButtons[random.Next(swap.powerGameplayButtons.Count)];
                match.Game.Do("tap " + slot.Node.Name);
                var tiles = PowerSelection_Screen.instance!.playerPowerUIWrappers[0].listOfEquippedPowersGameplayInventoryUI;
                match.Game.Do("tap " + tiles[random.Next(tiles.Count)].powerNameText.Text);
                return true;
        }
    }

    // A line the player may draw: a free one, or one the player blocked; one that closes a box when there is one.
    // Taps an open line, one that closes a box more often than not; false when none is left to tap.
    internal static bool TapLine(OnlineMatch match, Random random)
    {
        // On a blocked line playerID holds the one who blocked it, so the player's own blocks stay
        // drawable and the opponent's do not.
        var me = MyGameData.players[0].userID;
        var open = MyGameData.lines.Where(l => !l.isLineComplete && (!l.isBlockedLine || l.playerID == me)).ToList();
        if (open.Count == 0) return false;
        // Three sides drawn means that this line is the fourth and takes the box.
        var closing = open.Where(static l => new[] { l.connectingBox1, l.connectingBox2 }.Any(static b => b is { completedLines: 3 })).ToList();
        // Next(3) gives 0, 1 or 2, so a closing line is preferred two times in three, and the rest
        // pick from all open lines.
        var pick = closing.Count > 0 && random.Next(3) > 0 ? closing : open;
        tapped = pick[random.Next(pick.Count)];
        match.Game.Do("tap line:" + tapped.ID);
        return true;
    }

    /// <summary>
    /// The last line tapped by TapLine, kept for the message that Wait builds on a timeout.
    /// </summary>
    private static Line? tapped;

    private static bool Cancel(OnlineMatch match, PowerGameplayButton button)
    {
        // A second tap on the same button puts the power down. The false that comes back tells the
        // caller that nothing was used and a line is still to be drawn.
        match.Game.Do("tap " + button.Node.Name);
        Assert.Null(PowerManager.instance!.playersPowerList[0].currrentSelectedPower);
        // Boxes made tappable for aiming must be closed again, or a later tap could hit one with
        // no power selected.
        Assert.All(MyGameData.boxes!.Cast<Box>(), static b => Assert.False(b.boxButton?.Interactable ?? false));
        return false;
    }

    // The server's table as a rejoin would get it, asked on the match's own connection and answered to the test alone.
    // Null when the server answered with the match's result instead, as it does once the last box is taken, before the
    // game has read that result.
    private static SRES_ResTableStateData? Peek(OnlineMatch match)
    {
        // The acknowledgement may run on another thread than the test, hence the volatile write
        // and read.
        string? answer = null;
        var request = new SREQ_SocketRequest { room_id = MyGameData.currentRoomId, isReconnect = true };
        // Asked on the newest connection, as older ones may have been cut. The game must have been
        // started with CuttableSocket, or the list has no entry for this match.
        CuttableSocket.Made[^1].EmitWithAck(MatchEvents.reqJoinRoom, ProtocolJson.Write(request), text => Volatile.Write(ref answer, text));
        match.Until(() => Volatile.Read(ref answer) is not null, 10);
        // The same text is read first as a result and then as a table; a winner's id that is
        // filled in tells the two apart.
        if (ProtocolJson.Read<SRES_ResWinner>(answer!).resWinner is { winner_id.Length: > 0 }) return null;
        var state = ProtocolJson.Read<SRES_ResTableState>(answer!).resTableState;
        // Anything but the table of a match under way (a waiting room, a refusal, a bare acknowledgement) is named whole.
        Assert.True(state.table.board.Count > 0, $"the server answered room '{request.room_id}' with no board: {answer}");
        return state;
    }

    private static void AssertBoardIsTheServers(SRES_ResTableStateData state)
    {
        var table = state.table;
        Assert.NotEmpty(table.board);
        foreach (var record in table.board)
        {
            var box = GameDataAndEnums.FindBox(MyGameData.boxes, b => b.ID == record.boxId)!;
            // Pairs each side of the local box with the server's drawn flag, drawer and block. A
            // line between two boxes is checked from both, so the two records also have to agree
            // with each other.
            var sides = new (Line Line, bool Drawn, string By, LineBlockElement Block)[]
            {
                (box.top, record.top, record.topUserId, record.topBlock),
                (box.right, record.right, record.rightUserId, record.rightBlock),
                (box.bottom, record.bottom, record.bottomUserId, record.bottomBlock),
                (box.left, record.left, record.leftUserId, record.leftBlock),
            };
            foreach (var (line, drawn, by, block) in sides)
            {
                var where = $"box {record.boxId} line {line.ID}";
                Assert.True(drawn == line.isLineComplete, $"{where}: drawn {drawn} on the server");
                // playerID has two meanings: the drawer on a drawn line and the blocker on a
                // blocked one. It is compared just where the server reports one of them.
                if (drawn) Assert.True(by == line.playerID, $"{where}: drawn by {by}, here by {line.playerID}");
                Assert.True(block.blockElement == line.isBlockedLine, $"{where}: blocked {block.blockElement} on the server");
                if (block.blockElement) Assert.True(block.blockUserId == line.playerID, $"{where}: blocked by {block.blockUserId}");
            }
            Assert.True(record.box == box.playerID, $"box {record.boxId}: owner {record.box} on the server, here {box.playerID}");
            // The comparison binds tighter than the equality, so this reads: the box has an owner
            // exactly when it is complete here.
            Assert.True(record.box.Length > 0 == box.isBoxComplete, $"box {record.boxId}: complete here {box.isBoxComplete}");
            Assert.True(record.isShield == box.isShieldOn, $"box {record.boxId}: shield {record.isShield} on the server");
        }
        // The open and completed lists are kept apart from the lines' own flags and have to match
        // them. Distinct allows a line to be listed twice, and sorting by id makes the order
        // irrelevant.
        Assert.Equal(MyGameData.lines.Where(static l => !l.isLineComplete).OrderBy(static l => l.ID), MyGameData.availableLines.Distinct().OrderBy(static l => l.ID));
        Assert.Equal(MyGameData.lines.Where(static l => l.isLineComplete).OrderBy(static l => l.ID), MyGameData.completedLines.Distinct().OrderBy(static l => l.ID));
        foreach (var score in table.scoreBoard)
            Assert.Equal(score.score, MyGameData.players.Single(p => p.userID == score.player_id).score);
        var me = MyGameData.players[0].userID;
        // The server lists the participants in its own order, so they are found by user id before
        // their slots are compared.
        AssertSlots(table.aParticipant.Single(p => p.user_id == me).powerups, OnlineGame.myPowerButtons, "own");
        AssertSlots(table.aParticipant.Single(p => p.user_id != me).powerups, OnlineGame.opponentPowerButtons, "opponent's");
    }

    private static void AssertSlots(List<Powerup> server, List<PowerGameplayButton> bar, string whose)
    {
        Assert.Equal(server.Count, bar.Count);
        for (var i = 0; i < server.Count; i++)
        {
            Assert.True(server[i].isUsed == bar[i].isConsumed, $"the {whose} slot {i}: used {server[i].isUsed} on the server");
            // The power type is compared on unused slots alone; for a used slot the flag is
            // enough.
            if (!server[i].isUsed) Assert.Equal(server[i].powerupType, bar[i].powerTypeRef);
        }
    }

    private static void CutAndRejoin(OnlineMatch match)
    {
        // The number of connections before the cut shows when the game has opened a new one.
        var made = CuttableSocket.Made.Count;
        CuttableSocket.Made[^1].Cut();
        // A new connection alone is not enough: it must also be up and the loading splash gone
        // before taps can reach the board.
        match.Until(() => CuttableSocket.Made.Count > made && MyGameData.isSocketConnected && !match.Game.Splash.isLoadingSplashEnabled);
        // The rejoin is complete when a table marked as a reconnect is there; a match that ended
        // meanwhile sends a result instead.
        match.Until(() => MyGameData.currentSocketTableStateResponse.resTableState.isReconnect || Decided);
    }
}
