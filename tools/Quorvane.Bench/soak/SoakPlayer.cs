using Quorvane.Client.Board;
using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Drive;

namespace Quorvane.Bench.Soak;

/// <summary>Plays the game through its driver as a player would: from the hub into a match against the computer and back.</summary>
public sealed class SoakPlayer(GameApp game, Random random)
{
    private const int FramesPerMatch = 60 * 60 * 10;

    // What a player taps to get past whatever stands between the result and the hub.
    private static readonly string[] WaysOut = ["Get", "Day 1", "Home", "Close", "OK", "OKAY", "No Thanks", "Skip", "Continue", "Later"];

    // What may open over any screen, and how it is closed.
    private static readonly string[] PopupWaysOut = ["Get", "Day 1", "Close", "OK", "OKAY", "No Thanks", "Later"];

    private static readonly string[] Grids = ["6 x 3", "7 x 4", "8 x 5"];

    private readonly HeadlessHost host = new(game);
    private readonly DriveSession session = new(game, () => throw new InvalidOperationException("the soak takes no pictures"));

    /// <summary>From wherever the start leaves the game to the settled hub.</summary>
    public void ReachHub()
    {
        for (var attempt = 0; attempt < 60; attempt++)
        {
            // What the hub opens over itself comes a moment after it shows, once the back end has answered.
            Pause(3);
            if (AtHub()) return;
            if (!WaysOut.Any(label => Present(label) && Try("tap " + label))) Do("key Escape");
        }
        throw new InvalidOperationException("the soak could not reach the hub");
    }

    /// <summary>One match against the computer on a random strength and grid, played to its result, then home.</summary>
    public void PlayOneMatch()
    {
        // A reward that arrives on the way may lead back to the hub: then the way in starts again.
        for (var attempt = 0; ; attempt++)
        {
            if (Tap("Vs Computer") && Tap(new[] { "Easy", "Medium", "Hard" }[random.Next(3)]) && Tap(Grids[random.Next(Grids.Length)])) break;
            if (attempt == 3) throw new InvalidOperationException("the way into a match kept closing");
            ReachHub();
        }
        Do("wait GameplayScreen");
        for (var frame = 0; ViewController.instance.currentView is not ResultScreen; frame++)
        {
            if (frame > FramesPerMatch) throw new InvalidOperationException("a match did not end");
            if (MyGameData.isPlayerTurn && GameplayScreen.instance?.gameTheme is { IsInputBlocked: false }
                && MyGameData.availableLines.Where(static l => !l.isLineComplete && !l.isBlockedLine).ToList() is { Count: > 0 } open)
                Do("tap line:" + open[random.Next(open.Count)].ID);
            else host.Step();
        }
        Pause(2);
        ReachHub();
    }

    // Taps a target, closing first whatever popup stands over it; false when it does not come.
    private bool Tap(string label)
    {
        for (var attempt = 0; attempt < 8 && !Present(label); attempt++)
        {
            if (PopupOpen() && PopupWaysOut.FirstOrDefault(Present) is { } way) Try("tap " + way);
            Pause(1);
        }
        return Try("tap " + label);
    }

    // Game seconds that also give the back end, which runs in real time, a moment to answer.
    private void Pause(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            host.Step();
            Thread.Sleep(2);
        }
    }

    private static bool AtHub() => ViewController.instance?.currentView is MainMenuScreen && !PopupOpen();

    private static bool PopupOpen() => ViewController.instance.popups.Any(static row => row.popup.isActive && row.popupName != PopupName.BottomBarPopup);

    // A target on show now, so that a way out that is not there costs no wait.
    private bool Present(string label) => host.Execute(session, "see").Contains($"\"label\":\"{label}\"", StringComparison.Ordinal);

    private bool Try(string command) => host.Execute(session, command).StartsWith("{\"ok\":true", StringComparison.Ordinal);

    private void Do(string command)
    {
        var answer = host.Execute(session, command);
        if (!answer.StartsWith("{\"ok\":true", StringComparison.Ordinal))
            throw new InvalidOperationException($"{command}: {answer}; on show: {host.Execute(session, "see")}");
    }
}
