namespace Quorvane.Client.UI.Sounds;

/// <summary>How the melody is voiced.</summary>
internal enum Lead
{
    /// <summary>A soft square with vibrato, bright and toy-like.</summary>
    Reed,

    /// <summary>An electric-piano bell.</summary>
    Bell,

    /// <summary>A plucked, filtered saw that cuts through a busy mix.</summary>
    Pluck,
}

/// <summary>
/// A looping piece in a major key. Melody and bass are written per bar as eight eighth notes: a scale step (0 is the
/// key note, 7 an octave up), "_" to hold, "." to rest. Bass steps count from the bar's chord root. Drums are sixteen
/// sixteenths per bar, "x" a hit; the fill replaces the plain bar at the end of every four.
/// </summary>
internal sealed record Song(
    string Name,
    float Bpm,
    int Key,
    int[] Chords,
    string[] Melody,
    Lead Lead,
    string Bass,
    string Kick,
    string Snare,
    string Hat,
    string FillSnare,
    bool Arpeggio,
    float Swing = 0f);
