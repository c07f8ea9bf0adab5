/*
 * Renders the game's whole sound bank and tests it as data: that each listed cue finds a clip, and
 * that clips have suitable level, edges, distinctness and tone. Resolve turns an event and its
 * switches into a clip, and Levels scales its samples to floats for measuring. The bank is
 * rendered lazily once and shared through a static field, so tests must only read it. One test
 * also plays the bank through a Mixer to check that stop events end the right sounds.
 */
using Quorvane.Client.UI.Sounds;
using Quorvane.Engine.Audio;
using Quorvane.Engine.Audio.Synthesis;

namespace Quorvane.Client.Tests.Kit;

// The bank is rendered once for the class, with no game: it runs beside the other tests.
[Collection(nameof(SoundBankTests))]
public class SoundBankTests
{
    /// <summary>
    /// Lazy runs the rendering on first use and hands the finished bank to every later caller, so
    /// no test can meet a clip without samples.
    /// </summary>
    private static readonly Lazy<Bank> Rendered = new(() =>
    {
        var bank = SoundBank.Create();
        Parallel.ForEach(bank.Clips, c => c.Render());
        return bank;
    });

    /// <summary>
    /// These strings are switch group names, but Power is also a value: it is what Group is set to
    /// in order to reach the power-up sounds, so it appears second in a pair.
    /// </summary>
    private const string Sfx = "Play_SFX", Group = "SFX_Switch_Group", Power = "PowerUpStates_Switch", Types = "PowerUpTypesSwitch";

    private static readonly string[] Powers =
    [
        "BlockLine_Switch", "DestroyBox_Switch", "Domino_Switch", "Reverse_Switch", "Shield_Switch",
        "Shuffle_Switch", "Skip_Switch", "StealBox_Switch", "Swap_Switch",
    ];

    // Every cue the game sends, written out as the game sends it: the event and its switches in order.
    private static readonly (string Event, string[] Switches)[] CueList =
        [
            (Sfx, [Group, "Line_Switch", "LineDrawSwitch", "PlayerLine"]),
            (Sfx, [Group, "Line_Switch", "LineDrawSwitch", "EnemyLine"]),
            (Sfx, [Group, "Box_Switch", "ScoreBoxSwitch", "PlayerBox"]),
            (Sfx, [Group, "Box_Switch", "ScoreBoxSwitch", "EnemyBox"]),
            (Sfx, [Group, "Missed_Switch", "MissedChanceSwitch", "MissedChancePlayer"]),
            (Sfx, [Group, "Missed_Switch", "MissedChanceSwitch", "MissedChanceEnemy"]),
            (Sfx, [Group, "MatchMaking_Switch", "MatchMakingSwitch", "Searching"]),
            (Sfx, [Group, "MatchMaking_Switch", "MatchMakingSwitch", "MatchFound"]),
            (Sfx, [Group, "PowerUpUsed_Switch", "PowerUpUsedSwitch", "PowerSelectionSwitch"]),
            (Sfx, [Group, "PowerUpUsed_Switch", "PowerUpUsedSwitch", "PowerDeSelectionSwitch"]),
            (Sfx, [Group, "PowerUpUsed_Switch", "PowerUpUsedSwitch", "CharacterInSwitch"]),
            (Sfx, [Group, "PowerUpUsed_Switch", "PowerUpUsedSwitch", "CharacterOutSwitch"]),
            .. Powers.Select(p => (Sfx, new[] { Group, Power, Types, p, p, "PunchLine_SubSwitch" })),
            (Sfx, [Group, Power, Types, "BlockLine_Switch", "BlockLine_Switch", "BlockLineHit_SubSwitch"]),
            (Sfx, [Group, Power, Types, "DestroyBox_Switch", "DestroyBox_Switch", "DestroyBoxButtonPress_SubSwitch"]),
            (Sfx, [Group, Power, Types, "DestroyBox_Switch", "DestroyBox_Switch", "DestroyBoxExplosion_SubSwitch"]),
            (Sfx, [Group, Power, Types, "Domino_Switch", "Domino_Switch", "DominoHandle_SubSwitch"]),
            (Sfx, [Group, Power, Types, "Domino_Switch", "Domino_Switch", "DominoBoxCreation_SubSwitch"]),
            (Sfx, [Group, Power, Types, "StealBox_Switch", "StealBox_Switch", "StealBoxStart_SubSwitch"]),
            (Sfx, [Group, Power, Types, "StealBox_Switch", "StealBox_Switch", "StealBoxMid_SubSwitch"]),
            (Sfx, [Group, Power, Types, "StealBox_Switch", "StealBox_Switch", "StealBoxEnd_SubSwitch"]),
            (Sfx, [Group, Power, Types, "Shield_Switch", "Shield_Switch", "ShieldTransition_SubSwitch"]),
            (Sfx, [Group, Power, Types, "Shield_Switch", "Shield_Switch", "ShieldHit_SubSwitch"]),
            (Sfx, [Group, Power, Types, "Shuffle_Switch", "Shuffle_Switch", "ShuffleLines_SubSwitch"]),
            ("Play_GameOver", ["GameOverSwitch", "GameWin"]),
            ("Play_GameOver", ["GameOverSwitch", "GameLost"]),
            .. new[]
            {
                "Play_Button_Click", "Play_Button_Click_Select", "Play_Button_Click_Deselect", "Play_Button_Click_Back",
                "Play_Normal_popup", "Play_Warning_popup", "Play_Message_Emoji_popup", "Play_Score_Update",
                "Play_Tick_Tick", "Play_All_Reward", "Play_Coins_travel_Multiple", "Play_Gems_travel",
                "Play_Joining_Bonus_1", "Play_Daily_Streak", "Play_Tap_Card_Coming_Normal", "Play_Tap_Card_Coming_Golden",
                "Play_Tap_Card_Rotating", "Play_Tap_Card_Bomb_Blast", "Play_Scratch_Card", "Play_Coins_travel_Single",
                "Play_Bonus_Reward",
            }.Select(e => (e, Array.Empty<string>())),
        ];

    /// <summary>
    /// Wraps each cue as an argument row for the theory, so a cue that fails is reported by its own
    /// event and switches.
    /// </summary>
    public static IEnumerable<object[]> Cues => CueList.Select(c => new object[] { c.Event, c.Switches });

    /// <summary>
    /// Reads the flat list as group and value pairs, so its length must be even. For a power's
    /// punch line, six strings make three entries: Group to Power, Types to the power, and the
    /// power to PunchLine_SubSwitch. The event's sound tree is then walked with these values. A
    /// missing event, a different kind of event or a path without a leaf fails the test here.
    /// </summary>
    private static Clip Resolve(string eventName, string[] switches)
    {
        var bank = Rendered.Value;
        var values = new Dictionary<string, string>();
        for (var i = 0; i < switches.Length; i += 2)
            values[switches[i]] = switches[i + 1];
        var play = Assert.IsType<PlayEvent>(bank.Events[eventName]);
        var leaf = play.Sound.Select(values);
        Assert.NotNull(leaf);
        return leaf.Clip;
    }

    [Theory]
    [MemberData(nameof(Cues))]
    public void Every_cue_resolves_to_an_audible_clean_sound(string eventName, string[] switches)
    {
        var samples = Levels(Resolve(eventName, switches));
        // The root mean square shows how loud the clip is over its whole length, and the plain
        // mean shows a constant offset, which would waste headroom and can click at the edges.
        var rms = Math.Sqrt(samples.Average(s => (double)s * s));
        var mean = samples.Average(s => (double)s);

        // On a full scale of 1, this range runs from about -40 dB to -9 dB, so it rejects both
        // near silence and a clip that is loud throughout.
        Assert.InRange(rms, 0.01, 0.35);
        Assert.True(samples.Max(Math.Abs) < 0.9f, "headroom below full scale");
        Assert.InRange(mean, -0.002, 0.002);
    }

    [Fact]
    public void Every_cue_has_its_own_sound()
    {
        // Two checks are needed: the first catches two cues that lead to one clip, the second
        // catches separate clips that hold practically the same audio.
        var clips = CueList.Select(c => Resolve(c.Event, c.Switches)).ToList();
        Assert.Equal(clips.Count, clips.Distinct().Count());
        Assert.Equal(clips.Count, clips.Select(c => Fingerprint(Levels(c))).Distinct().Count());
    }

    [Fact]
    public void One_shots_start_and_end_at_silence_and_loops_join_smoothly()
    {
        foreach (var clip in Rendered.Value.Clips)
        {
            var s = Levels(clip);
            // A loop is never heard to end, so it may sit at any level as long as the jump at its
            // seam stays small. A one-shot must begin and end almost at zero, or the sudden step
            // would be heard as a click.
            if (clip.Loops)
                Assert.True(Math.Abs(s[0] - s[^2]) < 0.1f, $"{clip.Name} seam");
            else
                Assert.True(Math.Abs(s[0]) + Math.Abs(s[^1]) < 1e-3f, $"{clip.Name} edges");
        }
        // The names are sorted before comparing, so the order in the bank doesn't matter, but
        // adding or removing a loop means updating this list.
        Assert.Equal(["music gameplay", "music menu", "music tutorial", "searching", "tick tick"],
            Rendered.Value.Clips.Where(c => c.Loops).Select(c => c.Name).Order());
    }

    [Fact]
    public void Stops_and_music_answer_to_their_names()
    {
        var events = Rendered.Value.Events;
        foreach (var stop in new[] { "Stop_Tick_Tick", "Stop_Scratch_Card", "Stop_SFX", "Stop_PowerUp_PunchLine" })
            Assert.IsType<StopEvent>(events[stop]);
        // Music is chosen by a state group rather than by switches, so its event has its own type
        // and holds one loop per state. The final check makes sure that no two states share a
        // loop.
        var music = Assert.IsType<MusicEvent>(events["Play_BackgroundMusicSwitch"]);
        Assert.Equal("BackgroundMusicState", music.StateGroup);
        Assert.Equal(["GamePlayState", "MainMenuState", "TutorialState"], music.Loops.Keys.Order());
        Assert.All(music.Loops.Values, loop => Assert.InRange(loop.Seconds, 20, 70));
        Assert.Equal(3, music.Loops.Values.Distinct().Count());
    }

    [Fact]
    public void Stop_events_silence_the_loops_and_voice_lines_they_name()
    {
        var mixer = new Mixer(Rendered.Value);
        var ended = new List<string>();
        mixer.PostEvent("Play_Tick_Tick", e => ended.Add($"tick {e}"));
        mixer.PostEvent("Play_Scratch_Card", e => ended.Add($"scratch {e}"));
        // Switches keep their values in the mixer until they are set again, so they must be set
        // before the post they are meant for. The first three select a punch line; the later two
        // lead the same event to the searching loop without changing the voice already playing.
        mixer.SetSwitch(Group, Power);
        mixer.SetSwitch(Types, "Skip_Switch");
        mixer.SetSwitch("Skip_Switch", "PunchLine_SubSwitch");
        mixer.PostEvent(Sfx, e => ended.Add($"voice {e}"));
        mixer.SetSwitch(Group, "MatchMaking_Switch");
        mixer.SetSwitch("MatchMakingSwitch", "Searching");
        mixer.PostEvent(Sfx, e => ended.Add($"search {e}"));

        foreach (var stop in new[] { "Stop_Tick_Tick", "Stop_Scratch_Card", "Stop_PowerUp_PunchLine" })
            mixer.PostEvent(stop);
        // Pumping with zero time gives no sound a chance to run out, so each ending comes from a
        // stop event, and the callback receives False. The searching loop is absent from the list
        // because none of the three stops names it.
        mixer.Pump(0);
        Assert.Equal(["tick False", "scratch False", "voice False"], ended);

        // The general effects stop ends what the narrower stops left playing, after which the
        // mixer must be silent.
        mixer.PostEvent("Stop_SFX");
        mixer.Pump(0);
        Assert.Equal("search False", ended[^1]);
        Assert.Equal(0, mixer.SoundingCount);
    }

    [Fact]
    public void Effects_are_levelled_by_kind_on_their_loudest_tenth_of_a_second()
    {
        // Measures each clip by its loudest short stretch instead of its overall average, so a
        // long quiet tail doesn't make a sharp sound seem soft.
        var levels = Rendered.Value.Clips.Select(c => (c.Name, Kind: SoundKinds.Of(c.Name), Db: Meter.Decibels(Meter.Loudest(Tape.FromPcm(c.Samples))))).ToList();
        var effects = levels.Where(l => l.Kind != SoundKind.Music).ToList();

        Assert.Equal(4, effects.Select(l => l.Kind).Distinct().Count());
        // Within a kind, levels may differ by 6 dB, about a factor of two in amplitude. On failure
        // the message lists the clips from quietest to loudest, which shows the one to adjust.
        foreach (var kind in effects.GroupBy(l => l.Kind))
            Assert.True(kind.Max(l => l.Db) - kind.Min(l => l.Db) <= 6f,
                $"{kind.Key}: {string.Join(", ", kind.OrderBy(l => l.Db).Select(l => $"{l.Name} {l.Db:0.0}"))}");
        var quietest = effects.MinBy(l => l.Db);
        var loudest = effects.MaxBy(l => l.Db);
        // Across all kinds the spread may reach 10 dB, a little over three times in amplitude, so
        // two clips can each fit their own kind and still fail here.
        Assert.True(loudest.Db - quietest.Db <= 10f, $"{quietest.Name} {quietest.Db:0.0} dB against {loudest.Name} {loudest.Db:0.0} dB");
        // The two sides of the board are told apart by their sound, not by their loudness.
        Assert.InRange(Db("player line") - Db("enemy line"), -1.5f, 1.5f);

        // Looks a level up by exact clip name and throws if that name is missing or doubled, so
        // renaming a clip breaks the test visibly.
        float Db(string name) => levels.Single(l => l.Name == name).Db;
    }

    [Theory]
    [InlineData("tick tick")]
    [InlineData("button click")]
    [InlineData("player line")]
    public void The_cues_heard_most_knock_without_a_click(string name)
    {
        var tape = Tape.FromPcm(Rendered.Value.Clips.Single(c => c.Name == name).Samples);
        // A large jump between neighbouring samples is heard as a click, so the biggest one must
        // stay under a tenth of full scale.
        Assert.True(Meter.LargestStep(tape) < 0.1f, $"{name} jumps {Meter.LargestStep(tape):0.000} in one sample");
    }

    [Theory]
    [InlineData("destroy box explosion")]
    [InlineData("card bomb")]
    public void A_blast_has_weight_rather_than_hiss(string name)
    {
        var tape = Tape.FromPcm(Rendered.Value.Clips.Single(c => c.Name == name).Samples);
        // More than 60 percent must lie below 200 Hz and less than 6 percent above 2 kHz, which
        // leaves at most 40 percent for the band between them.
        Assert.True(Meter.ShareBelow(tape, 200f) > 0.6f, $"below 200 Hz: {Meter.ShareBelow(tape, 200f):0.00}");
        Assert.True(1 - Meter.ShareBelow(tape, 2000f) < 0.06f, $"above 2 kHz: {1 - Meter.ShareBelow(tape, 2000f):0.00}");
    }

    // Coarse shape of a sound: its length and how its energy falls over eight slices.
    // A clip's samples at ±1 full scale.
    private static float[] Levels(Clip clip) => [.. clip.Samples!.Select(s => s * Pcm.Unit)];

    /// <summary>
    /// Averages the absolute level in each slice and rounds to three decimals, so tiny differences
    /// don't make two sounds count as distinct. With 8003 samples a slice is 1000 long and the last
    /// three are left out of the levels, though the length in the text still includes them.
    /// </summary>
    private static string Fingerprint(float[] s)
    {
        // The lower bound of one keeps the division below valid for clips shorter than eight
        // samples.
        var slice = Math.Max(1, s.Length / 8);
        var energy = Enumerable.Range(0, 8).Select(i => s.Skip(i * slice).Take(slice).Sum(x => Math.Abs(x)) / slice);
        return $"{s.Length}:{string.Join(",", energy.Select(e => e.ToString("0.000")))}";
    }
}
