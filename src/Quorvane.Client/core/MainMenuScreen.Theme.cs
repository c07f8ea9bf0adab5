using Quorvane.Engine;

namespace Quorvane.Client.Core;

public partial class MainMenuScreen
{
    /// <summary>The channel of the interface theme flag (true = dark) that scheme components listen to.</summary>
    public static readonly GameEvent<bool> themeSwitched = ClassWideEvent();

    private static GameEvent<bool> ClassWideEvent()
    {
        var channel = new GameEvent<bool>();
        ClassWide.OnReset(channel.Clear);
        return channel;
    }

    /// <summary>Flips the interface theme flag and stores its inverse, which the next start reads back.</summary>
    public void OnThemeToggle()
    {
        SoundManager.instance?.PlayButtonClick();
        var old = MyGameData.currentTheme;
        MyGameData.currentTheme = !old;
        Prefs.SetInt(MyGameData.Prefs_CurrentThemeID, old ? 1 : 0);
    }
}
