/*
 * Starts a game on a back end whose task the test completes by hand, to check the logo while it
 * waits and after a failed start. Host steps run the game's frames, and a DriveSession reads and
 * taps the screen. A null ViewController.instance is the sign that the main scene is not there.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Drive;

namespace Quorvane.Client.Tests.Core.Startup;

public sealed class LogoTests
{
    [Fact]
    public void The_logo_holds_the_main_scene_until_the_back_end_answers_and_a_failed_start_says_why_with_a_way_out()
    {
        var backend = new TaskCompletionSource<string>();
        var app = GameApp.Create(new GameServices { Store = new MemoryStore(), Device = new TestGame.TestDevice(), Backend = backend.Task });
        var host = new HeadlessHost(app);
        var session = new DriveSession(app, () => host.Capture(270));
        for (var i = 0; i < 180; i++) host.Step();
        Assert.Null(ViewController.instance);
        Assert.NotNull(app.Stage.Root.Find<SplashScreen>());

        // The exception's text has to reach the screen word for word, since the commands below
        // look for it there.
        backend.SetException(new InvalidOperationException("The data folder is in use by another copy of the game."));
        Assert.StartsWith("{\"ok\":true", host.Execute(session, "wait in use"));
        Assert.Contains("The data folder is in use by another copy of the game.", host.Execute(session, "see"));
        Assert.StartsWith("{\"ok\":true", host.Execute(session, "tap Quit"));
        Assert.True(app.QuitRequested);
        Assert.Null(ViewController.instance);
    }
}
