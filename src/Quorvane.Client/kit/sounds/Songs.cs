/*
 * Holds the music as data: sixteen chords and sixteen melody bars per song, matched by position,
 * so a bar added to one list needs its partner in the other. SoundBank makes one looping clip per
 * entry of All, keyed by the song's name, and NamedEvents picks songs by the same names.
 */
namespace Quorvane.Client.UI.Sounds;

/// <summary>The three loops: a bouncy menu theme, a gentle tutorial tune and a driving match theme.</summary>
internal static class Songs
{
    /// <summary>
    /// Sixteen bars of four beats at 112 a minute last about 34.3 s. In bar two the chord is 4, so
    /// bass steps 0, 4 and 7 land on scale steps 4, 8 and 11.
    /// </summary>
    public static readonly Song Menu = new(
        "music menu", 112, 65,
        [0, 4, 5, 3, 0, 4, 3, 4, 5, 3, 0, 4, 3, 4, 0, 0],
        [
            "2 _ 4 _ 7 _ 6 5", "4 _ _ 1 4 _ 3 _", "2 _ 0 2 5 _ 4 _", "3 _ 2 1 0 _ _ .",
            "2 _ 4 _ 7 _ 6 5", "4 _ _ 6 8 _ 6 _", "7 _ 5 _ 3 _ 5 6", "4 _ _ _ . . 4 6",
            "7 _ 6 7 9 _ 7 _", "7 _ 5 7 10 _ 9 _", "9 _ 7 _ 4 _ 7 _", "8 _ 6 _ 4 _ _ .",
            "5 _ 7 _ 10 _ 9 8", "6 _ 8 _ 11 _ 10 _", "9 _ _ 7 4 _ 2 _", "0 _ _ _ . . 1 _",
        ],
        Lead.Reed,
        Bass: "0 . 4 . 7 . 4 .",
        Kick: "x.......x.......",
        Snare: "....x.......x...",
        Hat: "..x...x...x...x.",
        FillSnare: "....x.......x.xx",
        Arpeggio: false,
        Swing: 0.1f);

    /// <summary>
    /// The plain snare bar is all rests, so the snare sounds only in the fill, in bars 4, 8, 12 and
    /// 16.
    /// </summary>
    public static readonly Song Tutorial = new(
        "music tutorial", 92, 67,
        [0, 5, 3, 4, 0, 5, 3, 4, 3, 4, 2, 5, 1, 4, 0, 0],
        [
            "4 _ _ _ 2 _ 4 _", "5 _ _ _ 7 _ 5 _", "3 _ _ 5 7 _ 5 _", "4 _ _ _ . _ 1 2",
            "4 _ _ _ 2 _ 4 _", "5 _ _ _ 9 _ 7 _", "10 _ 9 _ 7 _ 5 _", "6 _ _ _ 4 _ _ .",
            "3 _ 5 _ 7 _ 5 _", "4 _ 6 _ 8 _ 6 _", "2 _ 4 _ 6 _ 4 _", "5 _ _ _ 7 _ _ .",
            "8 _ 7 _ 5 _ 3 _", "4 _ 6 _ 8 _ 11 _", "9 _ _ _ 7 _ _ _", "4 _ _ _ . _ . _",
        ],
        Lead.Bell,
        Bass: "0 _ _ _ 4 _ _ _",
        Kick: "x.........x.....",
        Snare: "................",
        Hat: "x.x.x.x.x.x.x.x.",
        FillSnare: "............x.x.",
        Arpeggio: true);

    /// <summary>
    /// The last chord is 4 rather than the key chord, so the loop leads on into its opening chord
    /// 5.
    /// </summary>
    public static readonly Song Gameplay = new(
        "music gameplay", 124, 62,
        [5, 3, 0, 4, 5, 3, 0, 4, 3, 4, 5, 2, 3, 4, 0, 4],
        [
            "7 _ 7 9 _ 7 5 _", "7 _ 7 10 _ 9 7 _", "7 _ 4 _ 2 4 _ 7", "6 _ _ 4 _ _ . .",
            "7 _ 7 9 _ 7 5 _", "7 _ 7 10 _ 12 10 _", "11 _ 9 _ 7 _ 9 _", "8 _ _ _ 6 _ 4 _",
            "5 _ 3 5 7 _ 5 _", "6 _ 4 6 8 _ 6 _", "7 _ 5 7 9 _ 11 _", "9 _ _ 6 _ _ 4 _",
            "10 _ 9 10 12 _ 10 _", "11 _ 10 11 13 _ 11 _", "14 _ _ 11 _ _ 9 _", "8 _ 6 _ 4 _ 6 _",
        ],
        Lead.Pluck,
        Bass: "0 0 7 0 0 7 4 7",
        Kick: "x...x...x...x...",
        Snare: "....x.......x...",
        Hat: "x.xxx.xxx.xxx.xx",
        FillSnare: "....x.......x.xx",
        Arpeggio: true);

    /// <summary>
    /// Must stay below the three songs: static fields are set in textual order, and placed above
    /// them this list would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<Song> All = [Menu, Tutorial, Gameplay];
}
