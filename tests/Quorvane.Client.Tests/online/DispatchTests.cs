/*
 * Hands written messages to the running match client through OnResponseStr and reads the effect
 * from MyGameData, the screens and the emoji manager. Every test starts its own backend and enters
 * the online flow first, because the client, the board and the screens are reached through static
 * members that this flow fills. The last two tests send no message: they check how drawn lines are
 * copied and how a line is named on the wire.
 */
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.Tests.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Online;

/// <summary>Messages that the real server does not send, given to the running match client as if they had come.</summary>
public sealed class DispatchTests
{
    [Fact]
    public async Task Bad_or_unknown_messages_change_nothing_and_the_inactive_notice_counts_down()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        match.EnterPublicMatch();
        var client = OnlineGame.instance!;
        // Turn and drawn lines are noted before the messages, so that the asserts compare against
        // the live match and not against fixed values.
        var turn = MyGameData.currentTurnPlayerID;
        var drawn = MyGameData.completedLines.Count;

        // The list goes from text that does not parse, through an event without a handler, to
        // known events that name a missing player, box, side or chat entry, and ends with a body
        // of the wrong JSON type and an empty one. An exception from one of them would fail the
        // test in the loop below.
        string[] bad =
        [
            "{not json",
            "",
            """{"eventName":"resSomethingNew","resSomethingNew":{}}""",
            """{"eventName":"resTurnTimer","resTurnTimer":{"user_id":"nobody","ttl":5000}}""",
            """{"eventName":"resValidMove","resValidMove":{"lastMove":{"boxId":"99","move":"top","userId":"nobody"},"scoreBoard":[]}}""",
            """{"eventName":"resValidMove","resValidMove":{"lastMove":{"boxId":"00","move":"sideways"},"scoreBoard":[]}}""",
            """{"eventName":"onMessageReceive","onMessageReceive":{"data":{"msgId":400,"isEmoji":true}}}""",
            """{"eventName":"onMessageReceive","onMessageReceive":{"data":{"msgId":-1,"isEmoji":false}}}""",
            """{"eventName":"resTurnTimer","resTurnTimer":"text where a record belongs"}""",
            """{"eventName":"resRematch","resRematch":{}}""",
        ];
        foreach (var message in bad) client.OnResponseStr(message);
        // Some frames pass before the asserts, so that an effect that shows a little later is
        // caught too.
        match.Game.Frames(5);
        Assert.Equal(turn, MyGameData.currentTurnPlayerID);
        Assert.Equal(drawn, MyGameData.completedLines.Count);
        Assert.IsType<GameplayScreen>(match.Game.Views.currentView);

        // The ttl is in milliseconds and the text shows whole seconds, rounded down: 29999 ms
        // reads 29 s, and 1.05 s later about 28949 ms are left, which reads 28 s.
        client.OnResponseStr("""{"eventName":"resInactiveOpponent","resInactiveOpponent":{"ttl":29999,"message1":"Your opponent left","message2":"Waiting"}}""");
        var theme = GameplayScreen.instance!.gameTheme!;
        Assert.True(theme.inactiveOpponentObject!.ActiveSelf);
        Assert.Equal("Your opponent left", theme.inactiveOpponentMessageText!.Text);
        Assert.Equal("Waiting 29 s", theme.inactiveOpponentTimerMessageText!.Text);
        Assert.True(GameplayScreen.instance.isGamePaused);
        match.Game.Seconds(1.05f);
        Assert.Equal("Waiting 28 s", theme.inactiveOpponentTimerMessageText.Text);
        // This event comes without a body; its name alone must hide the notice and resume the
        // game.
        client.OnResponseStr("""{"eventName":"resActiveOpponent"}""");
        Assert.False(theme.inactiveOpponentObject.ActiveSelf);
        Assert.False(GameplayScreen.instance.isGamePaused);
    }

    [Fact]
    public async Task What_the_opponent_chose_is_checked_before_it_is_used()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        match.Game.Do("tap Play Online");
        // The prize pools are filled in after the screen opens, so the tap has to wait for the
        // first button.
        match.Until(() => SelectCard_OnlineModeScreen.Instance!.pricepoolElementButtons.Count > 0);
        match.Game.Do("tap Prize pool 0");
        match.Play();
        match.Until(() => match.Game.Views.currentView is Matchmaking_OnlineModeScreen);
        var card = Matchmaking_OnlineModeScreen.Instance!.opponentDataRef;
        // The picture shown before the message is kept by reference, so that Assert.Same can prove
        // it was not replaced.
        var before = card.userProfileImageRef.Sprite;
        // Emptied here so that the later check covers just the requests made after the rival's
        // record arrived.
        backend.Http.Clear();

        var me = MyGameData.userProfile.user_id;
        // The rival's record mixes a usable name and power with an avatar number, a country, a
        // picture address and a power type that must not be followed. With three dollar signs a
        // value needs three braces, so the single and double braces of the JSON stay plain text.
        OnlineGame.instance!.OnResponseStr($$$"""
            {"eventName":"resWaitingRoom","resWaitingRoom":{"state":"waiting","aParticipant":[
              {"user_id":"{{{me}}}","user_name":"Me","avatar":1},
              {"user_id":"rival","user_name":"Rival","avatar":999,"country_id":"Nowhere","user_profile":"file:///etc/passwd",
               "powerups":[{"powerupType":77},{"powerupType":3}]}]}}
            """);
        match.Game.Frames(10);
        Assert.Equal("Rival", card.userNameRef.Text);
        Assert.Same(before, card.userProfileImageRef.Sprite);
        Assert.Same(before, OnlineGame.opponentAvatar);
        Assert.Empty(backend.Http.Lines);
        // Power type 77 is unknown and leaves slot 0 empty, while type 3 still lands in slot 1: a
        // bad entry does not shift the ones after it.
        Assert.Empty(card.powerSelectionSlots[0].Children);
        Assert.NotEmpty(card.powerSelectionSlots[1].Children);
    }

    [Fact]
    public async Task Quick_chat_shows_the_pick_over_its_sender_and_rests_only_that_pick_for_a_moment()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        match.EnterPublicMatch();
        var theme = GameplayScreen.instance!.gameTheme!;
        Assert.Equal(12, ChatTables.Phrases.Count);
        Assert.Equal(18, ChatTables.Emojis.Count);

        match.Game.Do("tap Chat");
        match.Game.Seconds(0.5f);
        match.Game.Do("tap Nice move!");
        Assert.Equal("Nice move!", theme.MyMessagePopup!.text.Text);
        match.Game.Seconds(0.5f);
        Assert.True(theme.MyMessagePopup.group.Alpha > 0.9f);
        Assert.False(theme.chatbox!.currentlyActive);
        // The buttons are taken in the order of the holder's children; the tapped phrase is the
        // one at index 3, and its Id is 3 as well.
        var picks = theme.chatbox.phrasesHolder.Children.Select(static child => child.Get<ChatPref>()!).ToList();
        Assert.True(picks[3].onCooldown);
        Assert.All(picks.Where(static pick => pick.Id != 3), static pick => Assert.False(pick.onCooldown));
        // The extra 0.1 s steps past the end of the cooldown instead of landing exactly on it.
        match.Game.Seconds(MyGameData.ChatAndEmojiResetTime + 0.1f);
        Assert.False(picks[3].onCooldown);

        var emoji = EmojiManager.Instance!;
        var frames = emoji.OpponenetEmojiSpriteRef!;
        // With 18 emojis the indexes run from 0 to 17, so 99 must show nothing, while 10 below
        // must start playing.
        OnlineGame.instance!.OnResponseStr("""{"eventName":"onMessageReceive","onMessageReceive":{"data":{"msgId":99,"isEmoji":true}}}""");
        Assert.False(frames.Node.ActiveSelf);
        OnlineGame.instance.OnResponseStr("""{"eventName":"onMessageReceive","onMessageReceive":{"data":{"msgId":10,"isEmoji":true}}}""");
        Assert.True(frames.Node.ActiveSelf && emoji.IsPlaying);
        Assert.Contains(frames.Sprite, emoji.emojiData[10].EmojiAnimationSprites);
        var passes = emoji.emojiData[10].LoopCount;
        // One pass lasts frames divided by frames per second; the cast keeps the fraction, so 30
        // frames at 20 per second would give 1.5 s and not 1.
        var pass = emoji.emojiData[10].EmojiAnimationSprites.Count / (float)emoji.emojiData[10].FPS;
        // The player's own emoji, played once meanwhile, neither ends the opponent's passes nor takes its frames.
        var once = emoji.emojiData.FindIndex(static e => e.AnimAction == EmojiManager.AnimationAction.PlayOnce);
        theme.SendMessage(once, true);
        var mine = emoji.PlayerEmojiSpriteRef!;
        Assert.Contains(mine.Sprite, emoji.emojiData[once].EmojiAnimationSprites);
        // This stops half a pass before the end and the next step goes half a pass beyond it. With
        // 3 passes the checks fall at 2.5 and 3.5 passes, so small timing errors cannot flip them.
        match.Game.Seconds(pass * (passes - 0.5f));
        Assert.True(emoji.IsPlaying && frames.Node.ActiveSelf);
        Assert.Contains(frames.Sprite, emoji.emojiData[10].EmojiAnimationSprites);
        Assert.False(mine.Node.ActiveSelf);
        match.Game.Seconds(pass);
        Assert.False(emoji.IsPlaying || frames.Node.ActiveSelf || emoji.opponentEmojiBg!.ActiveSelf);
    }

    [Fact]
    public async Task Line_snapshots_copy_the_drawn_lines_and_the_power_result_sides_once_each()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        match.EnterPublicMatch();
        match.Until(() => OnlineMatch.MyTurn);
        // The count is taken before the tap, so the wait below ends on the confirmation of this
        // very line.
        var confirmed = match.Moves.Count;
        match.TapSafeLine();
        match.Until(() => match.Moves.Count > confirmed);
        var online = OnlineGame.instance!;
        online.GetLocalOcuppiedLines();
        // A line with a player's id counts as drawn; the copies must list the same ids in the same
        // order.
        var drawn = MyGameData.lines.Where(static line => line.playerID.Length > 0).ToList();
        Assert.Equal(drawn.Select(static line => line.ID), online.localLines.Select(static line => line.ID));
        Assert.All(online.localLines, static copy => Assert.False(copy.Node.ActiveSelf));

        // Box "00"'s right side is box "01"'s left side: listed twice, copied once, with the first drawer named.
        var result = MyGameData.currentSocketPowerUsedMoveResponse.resUsePowerUp.lastMove;
        // The result is written straight into the shared response that GetServerOcuppiedLines
        // reads. Box "99" is not on the board and must add no copy.
        result.boxes = [new() { boxId = "00", top = true, topUserId = "a", right = true, rightUserId = "a" }, new() { boxId = "01", left = true, leftUserId = "b" }, new() { boxId = "99", top = true, topUserId = "c" }];
        online.GetServerOcuppiedLines();
        var box = Quorvane.Client.Board.GameDataAndEnums.FindBox(MyGameData.boxes, static b => b.ID == "00")!;
        Assert.Equal([box.top.ID, box.right.ID], online.serverLines.Select(static line => line.ID));
        Assert.Equal(["a", "a"], online.serverLines.Select(static line => line.playerID));
        // Taking the snapshot must leave the real board as it was.
        Assert.Equal(drawn.Count, MyGameData.lines.Count(static line => line.playerID.Length > 0));
    }

    [Fact]
    public async Task A_line_goes_on_the_wire_as_its_first_box_or_on_the_border_its_only_one()
    {
        await using var backend = await LiveBackend.StartAsync(OnlineMatch.QuickComputer);
        var match = new OnlineMatch(backend, backend.Game());
        match.EnterPublicMatch();
        (string Box, string Side, string WireBox, string WireSide)[] table =
        [
            ("00", MatchTexts.Top, "00", MatchTexts.Top),
            ("00", MatchTexts.Left, "00", MatchTexts.Left),
            ("00", MatchTexts.Bottom, "00", MatchTexts.Bottom),
            ("10", MatchTexts.Top, "00", MatchTexts.Bottom),
            ("00", MatchTexts.Right, "00", MatchTexts.Right),
            ("01", MatchTexts.Left, "00", MatchTexts.Right),
            ("21", MatchTexts.Left, "20", MatchTexts.Right),
            ("02", MatchTexts.Top, "02", MatchTexts.Top),
        ];
        // A box id is row then column, so the top of "10" is the bottom of "00", and the left of
        // "21" is the right of "20". The top of "02" has no box above it and keeps its own name.
        foreach (var (box, side, wireBox, wireSide) in table)
        {
            var line = Box(box).SideNamed(side)!;
            Assert.Equal((Box(wireBox), wireSide), OnlineGame.WireName(line));
        }
    }

    /// <summary>
    /// The id has to be on the board, as the result is used without a null check.
    /// </summary>
    private static Quorvane.Client.Board.Box Box(string id) => Quorvane.Client.Board.GameDataAndEnums.FindBox(MyGameData.boxes, b => b.ID == id)!;
}
