namespace Quorvane.Client.UI.Sounds;

/// <summary>What a sound is for; each kind of effect is levelled to its own loudness.</summary>
public enum SoundKind
{
    /// <summary>Buttons, popups, timers, matchmaking and rewards.</summary>
    Interface,

    /// <summary>The lines, boxes, misses and end of a match.</summary>
    Board,

    /// <summary>Choosing and using a power, and its effects on the board.</summary>
    Powers,

    /// <summary>The power characters' voice lines.</summary>
    Voices,

    /// <summary>The music loops, on their own bus.</summary>
    Music,
}
