using System.Diagnostics;
using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Online;
using Quorvane.Client.Tests.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Online;

/// <summary>
/// A game at the hub against a real back end whose clock moves with the game's: each frame of the game is a frame of
/// the server's clock, while the socket's messages travel in real time between them.
/// </summary>
internal sealed class OnlineMatch
{
    public static readonly Dictionary<string, string?> QuickComputer = new()
    {
        ["Backend:Matches:ComputerUsesPowers"] = "false",
        ["Backend:Matches:ComputerThinkMin"] = "00:00:00.2",
        ["Backend:Matches:ComputerThinkMax"] = "00:00:00.4",
    };

    private const float Frame = 1f / 60;

    public OnlineMatch(LiveBackend backend, TestGame game)
    {
        Backend = backend;
        Game = game;
        // A timer fired on the back end's clock is work that may end in a message.
        game.Pace.Watch(() => backend.Clock.Fired);
        OnlineGame.OnValidMoveAction += () => Moves.Add(MyGameData.currentSocketValidMoveResponse.resValidMove);
    }

    public LiveBackend Backend { get; }

    public TestGame Game { get; }

    /// <summary>Every move the server confirmed, in order.</summary>
    public List<SRES_ResValidMoveData> Moves { get; } = [];

    /// <summary>
    /// Runs frames of both clocks until <paramref name="condition"/> holds, at most <paramref name="gameSeconds"/>: the
    /// clocks stand still while a request to the back end, which answers every one, travels, and the frames are paced
    /// to the match connection while a message may be on its way.
    /// </summary>
    public void Until(Func<bool> condition, float gameSeconds = 60)
    {
        var watch = Stopwatch.StartNew();
        var frames = 0;
        while (!condition())
        {
            Assert.True(frames < gameSeconds * 60 && watch.Elapsed < TimeSpan.FromSeconds(60),
                $"the condition never came true; on show: {Game.Views.currentView?.GetType().Name}");
            if ((Game.Requests > 0 || WatchedSocket.Connecting) && watch.Elapsed < TimeSpan.FromSeconds(30))
            {
                Game.App.Stage.Tick(0);
                Thread.Yield();
                continue;
            }
            Backend.Clock.Advance(TimeSpan.FromSeconds(Frame));
            Game.Frames();
            Game.Pace.AfterFrame();
            frames++;
        }
    }

    /// <summary>From the hub, through Play Online and the first prize-pool card, to the gameplay screen.</summary>
    public void EnterPublicMatch()
    {
        Game.Do("tap Play Online");
        Until(() => Game.Views.currentView is SelectCard_OnlineModeScreen);
        LiveBackend.Until(Game, () => SelectCard_OnlineModeScreen.Instance!.pricepoolElementButtons.Count > 0);
        Game.Do("tap Prize pool 0");
        Play();
        Until(() => Game.Views.currentView is Matchmaking_OnlineModeScreen);
        Until(() => Game.Views.currentView is Quorvane.Client.Board.Gameplay.GameplayScreen && MyGameData.currentTurnPlayerID.Length > 0);
    }

    /// <summary>On the screen of theme and powers, Play with whatever is equipped.</summary>
    public void Play()
    {
        Until(() => Game.Views.currentView is PowerAndThemeSelection_OnlineModeScreen && Game.Views.currentView.Node.ActiveInHierarchy);
        Game.Do("tap Play");
    }

    /// <summary>Plays safe lines on every turn of the local player until the server names the winner, checking the board each time.</summary>
    public void PlayToEnd()
    {
        while (MyGameData.currentSocketWinnerResponse.resWinner.winner_id.Length == 0)
        {
            Until(() => MyTurn || MyGameData.currentSocketWinnerResponse.resWinner.winner_id.Length > 0);
            if (!MyTurn) break;
            var confirmed = Moves.Count;
            TapSafeLine();
            Until(() => Moves.Count > confirmed);
            AssertBoardIsTheServers();
        }
        Until(() => Game.Views.currentView is ResultScreen);
    }

    /// <summary>The local player is to move and the board takes taps.</summary>
    public static bool MyTurn => MyGameData.isPlayerTurn && Quorvane.Client.Board.Gameplay.GameplayScreen.instance?.gameTheme is { IsInputBlocked: false };

    /// <summary>Taps a free line, one that gives nothing away when there is one.</summary>
    public void TapSafeLine()
    {
        var open = MyGameData.availableLines.Where(static l => !l.isLineComplete && !l.isBlockedLine).ToList();
        var safe = open.Where(static l => new[] { l.connectingBox1, l.connectingBox2 }.All(static b => b is null || b.completedLines != 2)).ToList();
        var closing = open.Where(static l => new[] { l.connectingBox1, l.connectingBox2 }.Any(static b => b is not null && b.completedLines == 3)).ToList();
        var line = closing.FirstOrDefault() ?? safe.FirstOrDefault() ?? open.First();
        Game.Do("tap line:" + line.ID);
    }

    /// <summary>
    /// The board equals the one the server's confirmed moves make: every confirmed line drawn and no other, each box
    /// owned by whoever drew its last side, and the scores the server reported last.
    /// </summary>
    public void AssertBoardIsTheServers()
    {
        var drawn = new Dictionary<Line, string>();
        foreach (var move in Moves)
        {
            var box = GameDataAndEnums.FindBox(MyGameData.boxes, b => b.ID == move.lastMove.boxId)!;
            drawn[box.SideNamed(move.lastMove.move)!] = move.lastMove.userId;
        }
        foreach (var line in MyGameData.lines)
        {
            Assert.Equal(drawn.ContainsKey(line), line.isLineComplete);
            if (drawn.TryGetValue(line, out var by)) Assert.Equal(by, line.playerID);
        }
        var order = Moves.Select(static m => m.lastMove).ToList();
        foreach (var box in MyGameData.boxes!)
        {
            var complete = box.Sides.All(drawn.ContainsKey);
            Assert.Equal(complete, box.isBoxComplete);
            if (!complete) continue;
            var last = box.Sides.Select(s => order.FindLastIndex(m => GameDataAndEnums.FindBox(MyGameData.boxes, b => b.ID == m.boxId)!.SideNamed(m.move) == s)).Max();
            Assert.Equal(order[last].userId, box.playerID);
        }
        if (Moves.Count == 0) return;
        foreach (var score in Moves[^1].scoreBoard)
        {
            var player = MyGameData.players.Single(p => p.userID == score.player_id);
            Assert.Equal(score.score, player.score);
            Assert.Equal(score.score, MyGameData.boxes.Cast<Box>().Count(b => b.playerID == score.player_id));
        }
    }

    /// <summary>The text of the alert on show, or nothing.</summary>
    public static string Message()
    {
        var views = ViewController.instance;
        return views.isPopupOpen && views.currentPopup is MessagePopup popup ? popup.message.Text : "";
    }
}
