/*
 * Builds the game's effects by synthesis, from a table that leads from a sound name to a function
 * returning a Tape. Most recipes place Fx sounds in time on a Layers of a set length, some add a
 * room, and Finish closes them with an emphasis from EffectLevels. Searching and TickTick work on
 * a Tape directly, because they fold its end over its start and then set the level themselves.
 * Sparkle makes a shimmer that several recipes lay in as one more layer.
 */
using Quorvane.Engine.Audio.Synthesis;
using static Quorvane.Client.UI.Sounds.EffectLevels;

namespace Quorvane.Client.UI.Sounds;

/// <summary>
/// Every effect of the bank, by sound name. Notes are note numbers (72 is the C above middle C). Player cues rise and
/// sit bright; the opponent's fall and sit darker, so the two sides are told apart by ear.
/// </summary>
internal static class Effects
{
    /// <summary>
    /// The values are functions, so filling the table synthesises nothing; a sound is made when its
    /// recipe is called. Keys match by exact spelling and case, and a key written twice would
    /// silently keep the later recipe. The items of a Run need not be notes: "shuffle lines" passes
    /// indexes, and its last, 13, gives a tick at 1500 + 150 × 13 = 3450, while "domino handle"
    /// ignores them and repeats one tick six times.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Tape>> Recipes = new Dictionary<string, Func<Tape>>
    {
        ["player line"] = () => new Layers(0.22f).Add(0, Fx.Blip(79, 0.2f, Wave.Triangle, 0.12f, 5)).Add(0, Fx.Tick(3000, 0.03f, 1), 0.3f).Finish(Cue),
        ["enemy line"] = () => new Layers(0.22f).Add(0, Fx.Blip(72, 0.2f, Wave.Square, 0.12f, -4)).Add(0, Fx.Tick(1800, 0.03f, 2), 0.3f).Finish(Cue),
        ["player box"] = () => new Layers(0.6f).Run(0, 0.07f, [76, 79, 84], n => Fx.Bell(n, 0.45f), 0.6f, 0.3f).Room().Finish(Moment),
        ["enemy box"] = () => new Layers(0.6f).Run(0, 0.07f, [72, 68, 65], n => Fx.Bell(n, 0.45f, 1.8f, 2f), 0.6f, 0.3f).Room().Finish(Moment),
        ["missed player"] = () => new Layers(0.7f).Add(0, Fx.Sweep(74, 62, 0.6f, Wave.Triangle)).Add(0.05f, Fx.Thud(140, 0.3f), 0.6f).Finish(Cue),
        ["missed enemy"] = () => new Layers(0.7f).Add(0, Fx.Sweep(69, 81, 0.5f, Wave.Triangle)).Run(0.35f, 0.08f, [81, 84], n => Fx.Bell(n, 0.3f), 0.4f).Finish(Cue),
        ["searching"] = Searching,
        ["match found"] = () => new Layers(1.3f).Run(0, 0.09f, [72, 76, 79, 84], n => Fx.Bell(n, 0.8f, 2f, 2f), 0.5f, 0.5f).Add(0, Fx.Whoosh(0.5f, 400, 4000, 3), 0.4f).Room(0.3f, 0.6f).Finish(Moment),
        ["power select"] = () => new Layers(0.3f).Add(0, Fx.Blip(84, 0.25f, Wave.Sine, 0.18f, 7)).Add(0.04f, Fx.Blip(91, 0.2f, Wave.Sine, 0.12f), 0.5f).Finish(Cue),
        ["power deselect"] = () => new Layers(0.3f).Add(0, Fx.Blip(86, 0.25f, Wave.Sine, 0.18f, -7)).Finish(Cue),
        ["character in"] = () => new Layers(0.55f).Add(0, Fx.Whoosh(0.5f, 300, 5000, 4, 0.7f)).Add(0.35f, Fx.Bell(88, 0.2f), 0.3f).Finish(Cue),
        ["character out"] = () => new Layers(0.5f).Add(0, Fx.Whoosh(0.45f, 4000, 400, 5, 0.3f)).Finish(Cue),
        ["block line hit"] = () => new Layers(0.5f).Add(0, Fx.Thud(160, 0.35f)).Add(0, Fx.Bell(60, 0.4f, 4f, 1.41f), 0.5f).Add(0, Fx.Tick(2200, 0.06f, 6), 0.5f).Finish(Moment),
        ["destroy box press"] = () => new Layers(0.25f).Add(0, Fx.Tick(1200, 0.05f, 7)).Add(0.02f, Fx.Blip(67, 0.2f, Wave.Square, 0.08f, 12), 0.6f).Finish(Cue),
        ["destroy box explosion"] = () => new Layers(1.2f).Add(0, Fx.Boom(1.1f, 8)).Add(0.05f, Fx.Whoosh(0.8f, 1400, 200, 9), 0.3f, 0.3f).Room(0.2f, 0.5f).Finish(Moment),
        ["domino handle"] = () => new Layers(0.6f).Run(0, 0.06f, [0, 1, 2, 3, 4, 5], _ => Fx.Tick(2600, 0.04f, 10), 0.7f, 0.4f).Add(0.38f, Fx.Thud(220, 0.2f), 0.8f).Finish(Cue),
        ["domino box creation"] = () => new Layers(0.9f).Run(0, 0.08f, [72, 74, 76, 79, 81, 84], n => Fx.Blip(n, 0.2f, Wave.Triangle, 0.1f), 0.6f, 0.6f).Finish(Cue),
        ["steal box start"] = () => new Layers(0.5f).Add(0, Fx.Sweep(60, 79, 0.45f, Wave.Triangle, 0.8f), 0.6f).Finish(Cue),
        ["steal box mid"] = () => new Layers(0.6f).Add(0, Fx.Whoosh(0.55f, 800, 2400, 11, 0.5f, 2.5f)).Add(0.1f, Fx.Sweep(79, 84, 0.4f), 0.3f).Finish(Cue),
        ["steal box end"] = () => new Layers(0.6f).Add(0, Fx.Thud(200, 0.25f)).Run(0.03f, 0.06f, [79, 72], n => Fx.Bell(n, 0.4f, 1.5f, 2f), 0.5f).Finish(Moment),
        ["shield transition"] = () => new Layers(1f).Add(0, Fx.Sweep(67, 91, 0.8f, Wave.Sine, 0.6f), 0.6f).Add(0, Fx.Sweep(74, 98, 0.8f, Wave.Sine, 0.6f), 0.3f).Room(0.4f, 0.6f).Finish(Cue),
        ["shield hit"] = () => new Layers(0.8f).Add(0, Fx.Bell(88, 0.7f, 5f, 1.41f)).Add(0, Fx.Tick(4000, 0.04f, 12), 0.5f).Room(0.3f, 0.5f).Finish(Moment),
        ["shuffle lines"] = () => new Layers(0.9f).Run(0, 0.05f, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13], i => Fx.Tick(1500 + (150 * i), 0.05f, (uint)(13 + i)), 0.5f, 0.8f).Add(0, Fx.Whoosh(0.85f, 600, 3000, 14), 0.4f).Finish(Cue),
        ["game win"] = GameWin,
        ["game lost"] = GameLost,
        ["button click"] = () => new Layers(0.16f).Add(0, Fx.Tick(2000, 0.05f, 20), 0.5f).Add(0, Fx.Blip(81, 0.15f, Wave.Sine, 0.1f, -3), 0.8f).Add(0.012f, Fx.Blip(93, 0.08f, Wave.Sine, 0.05f), 0.25f).Finish(Tap),
        ["select"] = () => new Layers(0.2f).Add(0, Fx.Blip(79, 0.09f, Wave.Sine, 0.06f)).Add(0.06f, Fx.Blip(86, 0.12f, Wave.Sine, 0.08f)).Finish(Tap),
        ["deselect"] = () => new Layers(0.2f).Add(0, Fx.Blip(86, 0.09f, Wave.Sine, 0.06f)).Add(0.05f, Fx.Blip(79, 0.12f, Wave.Sine, 0.07f, -1)).Finish(Tap),
        ["back whoosh"] = () => new Layers(0.3f).Add(0, Fx.Whoosh(0.28f, 2500, 500, 21, 0.35f)).Finish(Tap),
        ["normal popup"] = () => new Layers(0.4f).Add(0, Fx.Whoosh(0.2f, 600, 2500, 22, 0.7f), 0.5f).Add(0.12f, Fx.Blip(81, 0.25f, Wave.Sine, 0.15f, 2)).Finish(Cue),
        ["warning popup"] = () => new Layers(0.55f).Run(0, 0.16f, [76, 72], n => Fx.Blip(n, 0.3f, Wave.Square, 0.2f), 0.8f).Finish(Cue),
        ["emoji popup"] = () => new Layers(0.3f).Add(0, Fx.Blip(76, 0.28f, Wave.Sine, 0.2f, 12)).Add(0.1f, Fx.Tick(5000, 0.03f, 23), 0.3f).Finish(Tap),
        ["score update"] = () => new Layers(0.12f).Add(0, Fx.Bell(96, 0.1f, 1.5f, 2f)).Finish(Tap),
        ["tick tick"] = TickTick,
        ["all reward"] = () => new Layers(1.5f).Run(0, 0.08f, [72, 76, 79, 84, 88], n => Fx.Bell(n, 1f, 2f, 2f), 0.5f, 0.6f).Add(0.3f, Sparkle(1.1f, 24), 0.35f).Room(0.3f, 0.6f).Finish(Moment),
        ["coins multiple"] = () => new Layers(0.9f).Run(0, 0.06f, [96, 93, 98, 95, 100, 96, 99, 101], n => Fx.Bell(n, 0.25f, 3f, 3.5f), 0.5f, 0.7f).Finish(Cue),
        ["coin single"] = () => new Layers(0.4f).Run(0, 0.07f, [93, 100], n => Fx.Bell(n, 0.3f, 3f, 3.5f), 0.6f).Finish(Cue),
        ["gems travel"] = () => new Layers(0.9f).Add(0, Fx.Sweep(84, 103, 0.6f, Wave.Sine, 0.5f), 0.5f).Add(0.1f, Sparkle(0.7f, 25), 0.6f).Room(0.3f, 0.5f).Finish(Cue),
        ["joining bonus"] = () => new Layers(1.6f).Run(0, 0.12f, [67, 72, 76, 79, 84], n => Fx.Blip(n, 0.4f, Wave.Square, 0.3f), 0.5f, 0.4f).Add(0.6f, Fx.Bell(91, 0.9f, 2f, 2f), 0.5f).Room(0.3f, 0.6f).Finish(Moment),
        ["daily streak"] = () => new Layers(1.2f).Run(0, 0.1f, [79, 83, 86, 91], n => Fx.Bell(n, 0.7f, 2.5f, 3f), 0.5f, 0.5f).Add(0, Fx.Whoosh(0.4f, 500, 3000, 26), 0.3f).Room(0.3f, 0.5f).Finish(Moment),
        ["card coming normal"] = () => new Layers(0.35f).Add(0, Fx.Whoosh(0.3f, 1200, 3500, 27, 0.6f, 2f)).Add(0.25f, Fx.Tick(1500, 0.04f, 28), 0.4f).Finish(Cue),
        ["card coming golden"] = () => new Layers(0.8f).Add(0, Fx.Whoosh(0.3f, 1200, 3500, 29, 0.6f, 2f)).Add(0.2f, Sparkle(0.5f, 30), 0.6f).Room(0.3f, 0.5f).Finish(Cue),
        ["card rotating"] = () => new Layers(0.3f).Add(0, Fx.Whoosh(0.14f, 900, 2500, 31, 0.6f, 3f)).Add(0.13f, Fx.Whoosh(0.14f, 2500, 900, 32, 0.4f, 3f)).Finish(Tap),
        ["card bomb"] = () => new Layers(1.1f).Add(0, Fx.Boom(1f, 33, 2600)).Add(0, Fx.Tick(900, 0.05f, 34), 0.6f).Room(0.2f, 0.4f).Finish(Moment),
        ["scratch card"] = () => new Layers(2.6f).Add(0, Fx.Scratch(2.55f, 7f, 35)).Finish(Loop),
        ["bonus reward"] = () => new Layers(1.4f).Run(0, 0.07f, [84, 88, 91, 96, 91, 96], n => Fx.Bell(n, 0.6f, 2.2f, 2f), 0.5f, 0.5f).Room(0.35f, 0.6f).Finish(Moment),
    };

    private static Tape Searching()
    {
        // Two bars of a soft sonar ping over a quiet pulse, folded so that it loops without a seam.
        var tape = Tape.OfSeconds(3.5);
        // Beats fall at 0, 0.5, 1 and 1.5 seconds, so the pattern fills exactly the 2 seconds kept
        // as the loop. The other 1.5 seconds of the tape are room for the last ping and the reverb
        // to ring out before the fold. A change to the beat count or spacing must change the loop
        // length too.
        for (var beat = 0; beat < 4; beat++)
        {
            // Even beats take the higher note on one side and odd beats the lower note on the
            // other, so the ping swings to and fro.
            tape.Add(Fx.Bell(beat % 2 == 0 ? 84 : 79, 0.6f, 1.2f, 1f), Tape.FramesOf(beat * 0.5), 0.5f, beat % 2 == 0 ? -0.3f : 0.3f);
            tape.Add(Fx.Thud(90, 0.2f), Tape.FramesOf(beat * 0.5), 0.3f);
        }
        // The reverb comes before the fold so that its tail is carried over the start as well;
        // added later, it would break off at the seam. The level is set last because folding and
        // removing the offset both change it. Reference + Loop is -18 - 1.5 = -19.5 dB.
        return Reverb.Apply(tape, 0.5f, 0.3f).Loop(Tape.FramesOf(2)).RemoveDc().NormalizeLoudest(Reference + Loop);
    }

    private static Tape TickTick()
    {
        var tape = Tape.OfSeconds(1.1);
        // A clock's tick and tock, low enough to knock rather than click.
        tape.Add(Fx.Tick(1500, 0.1f, 40), 0, 1f, -0.1f);
        // Half of the one-second loop, so the gap from tock to the next tick across the seam
        // equals the gap from tick to tock.
        tape.Add(Fx.Tick(1100, 0.1f, 41), Tape.FramesOf(0.5), 1f, 0.1f);
        // The tape's last 0.1 second lies past the loop point and is folded back, and the level is
        // set only after that, to the same -19.5 dB as the searching loop.
        return tape.Loop(Tape.FramesOf(1)).RemoveDc().NormalizeLoudest(Reference + Loop);
    }

    /// <summary>
    /// Three rising notes 0.12 seconds apart lead to the held 84 at 3 × 0.12 = 0.36, where a step
    /// of 0 makes the three low bells strike together as a C major chord. If the step changes, both
    /// 0.36 starts must follow. The sparkle ends at 0.5 + 1.8 = 2.3 seconds, inside the 2.6 of the
    /// whole.
    /// </summary>
    private static Tape GameWin() => new Layers(2.6f)
        .Run(0, 0.12f, [72, 76, 79], n => Fx.Blip(n, 0.3f, Wave.Square, 0.2f), 0.5f, 0.3f)
        .Add(0.36f, Fx.Blip(84, 1.4f, Wave.Square, 0.9f), 0.55f)
        .Run(0.36f, 0f, [60, 64, 67], n => Fx.Bell(n, 1.6f, 1.5f, 1f), 0.35f, 0.4f)
        .Add(0.5f, Sparkle(1.8f, 42), 0.4f).Room(0.35f, 0.7f).Finish(Moment);

    /// <summary>
    /// Built like the win but falling: three notes a semitone apart, then at 3 × 0.28 = 0.84 a
    /// slide from 64 down to 58 over low bells. The bells end at 0.84 + 1.4 = 2.24 seconds, within
    /// the 2.4 given. It closes at Cue, 1.5 dB under the Moment of the win.
    /// </summary>
    private static Tape GameLost() => new Layers(2.4f)
        .Run(0, 0.28f, [67, 66, 65], n => Fx.Blip(n, 0.4f, Wave.Triangle, 0.3f), 0.6f, 0.3f)
        .Add(0.84f, Fx.Sweep(64, 58, 1.3f, Wave.Triangle, 0.1f), 0.6f)
        .Run(0.84f, 0f, [52, 55, 60], n => Fx.Bell(n, 1.4f, 1f, 1f), 0.3f, 0.4f).Room(0.3f, 0.6f).Finish(Cue);

    /// <summary>
    /// Scatters twelve short bells of fading strength over the given time and returns them as one
    /// buffer, ready to be a layer. The callers each pass a different seed for the choice of notes.
    /// </summary>
    private static float[] Sparkle(float seconds, uint seed)
    {
        var frames = Tape.FramesOf(seconds);
        var result = new float[frames];
        var rolls = Noise.White(32, seed);
        for (var i = 0; i < 12; i++)
        {
            // Starts are spread evenly over the first 80 percent, leaving the later bells time to
            // ring. For 1.1 seconds the last starts at 1.1 × 0.8 × 11 / 12, about 0.81, and its
            // 0.25 seconds still fit.
            var at = Tape.FramesOf(seconds * 0.8f * i / 12f);
            // Rounding keeps each bell on a whole semitone around 96: a roll of 0.4 gives 2.4,
            // rounded to 2, so note 98.
            var note = 96f + MathF.Round(rolls[i] * 6f);
            // Leading zeros shift the bell to its start, and Take stops it from running past the
            // buffer: at 0.5 seconds the last bell starts near 0.37 and would end at 0.62. The
            // loop relies on Plus adding into result itself, as its return value is dropped. The
            // gain falls from 0.5 to 0.5 - 11 × 0.03 = 0.17.
            result.Plus(new float[at].Concat(Fx.Bell(note, 0.25f, 1.5f, 2f)).Take(frames).ToArray(), 0.5f - (i * 0.03f));
        }
        // The closing fade keeps a bell that Take cut short from ending in a click.
        return result.Times(Envelope.Adsr(frames, 0.001f, 0.1f, 1f, 0.05f));
    }
}
