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
}
