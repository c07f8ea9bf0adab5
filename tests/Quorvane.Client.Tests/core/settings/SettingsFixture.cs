using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Engine.Text;

namespace Quorvane.Client.Tests.Core.Settings;

/// <summary>Keeps the addresses the game asked the device to open.</summary>
internal sealed class LinkRecorder : IDevice
{
    public List<string> Opened { get; } = [];

    public (int Width, int Height) ScreenPixels => (1080, 2160);

    public float Dpi => 420;

    public string AppVersion => "1.0.0";

    /// <summary>
    /// Reports success for any address, so the game takes the link as opened.
    /// </summary>
    public bool OpenLink(string url)
    {
        Opened.Add(url);
        return true;
    }

    public void Quit() { }
}

/// <summary>
/// Keeps the copied text in memory; Text is null until something is copied, which tells "nothing
/// copied" from an empty copy.
/// </summary>
internal sealed class TextClipboard : IClipboard
{
    public string? Text { get; private set; }

    public string? GetText() => Text;

    public void SetText(string text) => Text = text;
}

internal static class SettingsFixture
{
    /// <summary>A game at the hub with its links recorded, then on the settings tab.</summary>
    public static (TestGame Game, SettingsScreen Settings, LinkRecorder Links) AtSettings(IKeyValueStore? store = null, GameLinks? links = null)
    {
        var game = new TestGame(store).AtHub();
        // Set before the tab is opened, since the screen decides at its show which link buttons to
        // offer. Without links given, the current ones are left as they are.
        if (links is not null) GameLinks.Current = links;
        var recorder = new LinkRecorder();
        Outside.Device = recorder;
        game.Do("tap Settings");
        game.Do("wait SettingsScreen");
        game.Seconds(0.5f);
        return (game, game.Views.GetScreen<SettingsScreen>(ScreenName.SettingsScreen), recorder);
    }
}
