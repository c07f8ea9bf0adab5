namespace Quorvane.Client.UI.Sounds;

/// <summary>Voice groups: what a stop event names, and where a new post replaces the old one.</summary>
public static class SoundGroups
{
    /// <summary>The matchmaking search loop.</summary>
    public const string Searching = "searching";

    /// <summary>The turn timer's tick loop.</summary>
    public const string Tick = "tick";

    /// <summary>The scratch-card noise.</summary>
    public const string Scratch = "scratch";

    /// <summary>A power's voice line.</summary>
    public const string PunchLine = "punch line";
}
