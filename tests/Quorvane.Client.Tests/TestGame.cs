using Quorvane.Client.Account;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Drive;

namespace Quorvane.Client.Tests;

/// <summary>
/// A whole game on a manual clock, with no window, no sound device and settings in memory. By default it talks to the
/// test run's one real back end as a device of its own, so that start-up really logs in. A game given only a scripted
/// client gets the start-up's answers from <see cref="ScriptedStart"/> until it reaches the hub.
/// </summary>
internal sealed class TestGame
{
    private readonly ScriptedStart? scriptedStart;
    private readonly InFlight network;

    public TestGame(IKeyValueStore? store = null, IHttp? http = null, string backend = "", string? deviceId = null, ITokenStore? tokens = null,
        IGamesAccount? games = null, Func<IMatchSocket>? sockets = null, ICameras? cameras = null, bool tutorial = false)
    {
        if (http is not null && backend.Length == 0) http = scriptedStart = new ScriptedStart(http);
        else if (backend.Length == 0) backend = SharedBackend.Address;
        DeviceId = deviceId ?? "test-device-" + Guid.NewGuid().ToString("N");
        // A scripted reply comes at once or, as a test may script, never: a short wait tells the two apart. A real back end
        // answers every request, also on a machine busy with other work.
        network = new InFlight(http ?? new NetHttp(), TimeSpan.FromMilliseconds(scriptedStart is null ? 5000 : 50));
        App = GameApp.Create(new GameServices
        {
            Store = store ?? new MemoryStore(),
            Device = new TestDevice(),
            Seed = 7,
            Http = network,
            BackendAddress = backend,
            GamesAccount = games ?? new NoGamesAccount(),
            DeviceId = DeviceId,
            Tokens = tokens ?? new MemoryTokenStore(),
            Reachable = () => Online,
            MatchSockets = () => new Quorvane.Client.Tests.Online.WatchedSocket(sockets?.Invoke() ?? new SocketIoMatchSocket()),
            Cameras = cameras ?? new NoCameras(),
            // A scripted network answers only what a test scripts: the remote configuration then stays at its defaults.
            RemoteConfig = scriptedStart is null ? new BackendRemoteConfig() : new FixedRemoteConfig(),
        });
        // Most tests begin where a new player's tutorial ends; those of the tutorial play it.
        if (!tutorial) App.Stage.Root.Add(new PassTutorial());
        Pace.Watch(static () => Quorvane.Client.Tests.Online.WatchedSocket.Passed);
        Host = new HeadlessHost(App);
        Session = new DriveSession(App, () => Host.Capture(270));
        Host.Step();
        // The logo shows first; the main scene, with every view, loads beneath it.
        Until(() => ViewController.instance is not null);
    }

    public GameApp App { get; }

    public HeadlessHost Host { get; }

    public DriveSession Session { get; }

    public string DeviceId { get; }

    /// <summary>What paces the frames of a wait to the match connection.</summary>
    public Online.SocketPace Pace { get; } = new();

    /// <summary>What the device reports of its network.</summary>
    public bool Online { get; set; } = true;

    public ViewController Views => ViewController.instance;

    public LoadingSplashScreen Splash => LoadingSplashScreen.instance!;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Host.Step();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60));

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds; the clocks stand still while a request travels, and the
    /// frames are paced to the match connection while a message may be on its way.
    /// </summary>
    public void Until(Func<bool> condition, float gameSeconds = 30)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var frames = 0;
        while (!condition())
        {
            Assert.True(frames < gameSeconds * 60 && clock.Elapsed < TimeSpan.FromSeconds(30),
                $"the condition never came true; on show: {Views?.currentView?.GetType().Name}, " +
                $"splash running: {LoadingSplashScreen.instance?.isLoadingSplashEnabled}, requests on their way: {network.Count}");
            if (Waiting)
            {
                App.Stage.Tick(0);
                Thread.Yield();
                continue;
            }
            Host.Step();
            Pace.AfterFrame();
            frames++;
        }
    }

    /// <summary>
    /// Runs one frame, paced to the match connection: against a real back end once no fresh request is on its way; a
    /// scripted one answers at once or, as a test may script, never.
    /// </summary>
    private void StepWhenQuiet()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (scriptedStart is null && Waiting && clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            App.Stage.Tick(0);
            Thread.Yield();
        }
        Host.Step();
        Pace.AfterFrame();
    }

    /// <summary>How many requests are on their way.</summary>
    public int Requests => network.Count;

    /// <summary>Whether the game's time waits: a fresh request or a match connection is on its way.</summary>
    public bool Waiting => network.Fresh > 0 || Quorvane.Client.Tests.Online.WatchedSocket.Connecting;

    /// <summary>Runs until no request is on its way.</summary>
    public void Quiet() => Until(() => network.Count == 0);

    /// <summary>Runs a driver command, its game time standing still while a request travels, and fails the test when it fails.</summary>
    public string Do(string command)
    {
        var answer = "{\"ok\":false,\"error\":\"the command gave no answer\"}";
        for (var steps = Session.Run(command); steps.MoveNext(); StepWhenQuiet())
        {
            if (steps.Current is not { } done) continue;
            answer = done;
            break;
        }
        Assert.True(answer.StartsWith("{\"ok\":true", StringComparison.Ordinal), $"{command}: {answer}");
        return answer;
    }

    /// <summary>
    /// Runs until the hub is on show and settled: past the input block of its first show, with no request on its way
    /// and no loader up. A new player meets the profile editor first and goes on with its Continue; an editor without
    /// one is passed by opening the hub.
    /// </summary>
    public TestGame AtHub()
    {
        Until(() => !Splash.isLoadingSplashEnabled && Views.currentView is MainMenuScreen or EditProfileScreen);
        if (Views.currentView is EditProfileScreen)
        {
            if (new GameProbe(App).FindTarget("Continue") is not null) Do("tap Continue");
            else Views.ChangeView(ScreenName.MainMenuScreen);
        }
        Do("wait MainMenuScreen");
        Seconds(0.5f);
        while (MainMenuScreen.instance.disableInput.ActiveSelf) Frames();
        // The hub's own first requests are over, and the loader of its profile fetch has faded out, before a test goes on.
        var loader = Views.GetPopup<Popup>(PopupName.LoadingPopup);
        Until(() => network.Count == 0 && !loader.isActive && !loader.canvas.Enabled);
        scriptedStart?.Finish();
        return this;
    }

    public bool Shows(PopupName popup) => Views.GetPopup<Popup>(popup).isActive;

    /// <summary>
    /// Counts the requests on their way. A request is fresh for its first moments (five seconds from a real back
    /// end): the game's time waits for fresh ones only, so that a scripted reply that never comes does not stop it for good.
    /// </summary>
    private sealed class InFlight(IHttp inner, TimeSpan freshFor) : IHttp
    {
        private readonly System.Collections.Concurrent.ConcurrentDictionary<object, System.Diagnostics.Stopwatch> open = new();

        public int Count => open.Count;

        public int Fresh => open.Values.Count(age => age.Elapsed < freshFor);

        public async Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel)
        {
            var key = new object();
            open[key] = System.Diagnostics.Stopwatch.StartNew();
            try
            {
                return await inner.SendAsync(call, cancel);
            }
            finally
            {
                open.TryRemove(key, out _);
            }
        }
    }

    /// <summary>A phone-sized screen that opens no links.</summary>
    internal sealed class TestDevice : IDevice
    {
        public (int Width, int Height) ScreenPixels => (1080, 2160);

        public float Dpi => 420;

        public string AppVersion => "1.0.0";

        public bool OpenLink(string url) => false;

        public void Quit() { }
    }

    /// <summary>Passes the first-run tutorial as the lessons' own end does: straight to the profile editor.</summary>
    private sealed class PassTutorial : Engine.Component, Engine.IUpdatable
    {
        void Engine.IUpdatable.Update()
        {
            if (ViewController.instance?.currentView is Client.Tutorials.InteractiveTutorialScreen { isActive: true })
                ViewController.instance.ChangeView(ScreenName.EditProfileScreen);
        }
    }
}
