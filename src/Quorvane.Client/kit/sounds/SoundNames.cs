namespace Quorvane.Client.UI.Sounds;

/// <summary>The names the game and the bank agree on, apart from the routes and sounds behind them.</summary>
public static class SoundNames
{
    /// <summary>The effect event whose variation the switches choose.</summary>
    public const string EffectEvent = "Play_SFX";

    /// <summary>The game-over event, chosen by "GameOverSwitch".</summary>
    public const string GameOverEvent = "Play_GameOver";

    /// <summary>Starts the music, which then follows <see cref="MusicStateGroup"/>.</summary>
    public const string MusicEvent = "Play_BackgroundMusicSwitch";

    /// <summary>The state group the music follows.</summary>
    public const string MusicStateGroup = "BackgroundMusicState";

    /// <summary>The first switch of every effect.</summary>
    public const string EffectGroup = "SFX_Switch_Group";

    /// <summary>The switch that picks a power's family of sounds; each value is also that family's own group.</summary>
    public const string PowerGroup = "PowerUpTypesSwitch";

    /// <summary>The voice line of every power's family.</summary>
    public const string PunchLine = "PunchLine_SubSwitch";

    /// <summary>The powers, as switch values and group names.</summary>
    public static readonly IReadOnlyList<string> Powers =
    [
        "BlockLine_Switch", "DestroyBox_Switch", "Domino_Switch", "Reverse_Switch", "Shield_Switch",
        "Shuffle_Switch", "Skip_Switch", "StealBox_Switch", "Swap_Switch",
    ];
}
