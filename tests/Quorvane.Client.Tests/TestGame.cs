using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Drive;

namespace Quorvane.Client.Tests;

/// <summary>A whole game on a manual clock, with no window, no sound device and settings in memory.</summary>
internal sealed class TestGame
{
    public TestGame(IKeyValueStore? store = null, IHttp? http = null, string backend = "", IGamesAccount? games = null, string deviceId = "")
    {
        App = GameApp.Create(new GameServices
        {
            Store = store ?? new MemoryStore(),
            Device = new TestDevice(),
            Seed = 7,
            Http = http ?? new NetHttp(),
            BackendAddress = backend,
            GamesAccount = games ?? new NoGamesAccount(),
            DeviceId = deviceId,
        });
        Host = new HeadlessHost(App);
        Session = new DriveSession(App, () => Host.Capture(270));
        Host.Step();
    }

    public GameApp App { get; }

    public HeadlessHost Host { get; }

    public DriveSession Session { get; }

    public ViewController Views => ViewController.instance;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Host.Step();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60));

    /// <summary>Runs a driver command and fails the test when it fails.</summary>
    public string Do(string command)
    {
        var answer = Host.Execute(Session, command);
        Assert.True(answer.StartsWith("{\"ok\":true", StringComparison.Ordinal), $"{command}: {answer}");
        return answer;
    }

    /// <summary>Runs until the hub is on show and settled, past the input block of its first show.</summary>
    public TestGame AtHub()
    {
        Do("wait MainMenuScreen");
        Seconds(0.5f);
        while (MainMenuScreen.instance.disableInput.ActiveSelf) Frames();
        return this;
    }

    public bool Shows(PopupName popup) => Views.GetPopup<Popup>(popup).isActive;

    private sealed class TestDevice : IDevice
    {
        public (int Width, int Height) ScreenPixels => (1080, 2160);

        public float Dpi => 420;

        public string AppVersion => "1.0.0";

        public bool OpenLink(string url) => false;

        public void Quit() { }
    }
}
