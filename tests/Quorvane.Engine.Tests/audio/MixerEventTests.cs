/*
 * Checks how a Mixer starts, chooses, stops and reports the sounds of posted events. Tests post
 * events, move time with Pump and read the callback values: true for a sound that ran to its end,
 * false for one stopped or skipped. The tones of the test bank differ in length, so the pumped
 * time until a callback tells which one was chosen.
 */
using Quorvane.Engine.Audio;
using static Quorvane.Engine.Tests.Audio.TestBank;

namespace Quorvane.Engine.Tests.Audio;

public class MixerEventTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so switches and voices don't carry over.
    /// </summary>
    private readonly Mixer mixer = new(Create());

    /// <summary>
    /// Mauve has no entry under Shade and null leaves it unset; both fall to that switch's default,
    /// red. Cool leads to green without asking for a shade.
    /// </summary>
    [Theory]
    [InlineData("Warm", "Red", RedSeconds)]
    [InlineData("Warm", "Blue", BlueSeconds)]
    [InlineData("Cool", "Red", GreenSeconds)]
    [InlineData("Warm", "Mauve", RedSeconds)]
    [InlineData("Warm", null, RedSeconds)]
    public void Switches_choose_the_variation_at_post_time(string kind, string? shade, double expected)
    {
        mixer.SetSwitch("Kind", kind);
        if (shade is not null)
            mixer.SetSwitch("Shade", shade);
        var ended = new List<bool>();
        mixer.PostEvent("Play_Colour", ended.Add);
        // Changed after the post on purpose: a choice made later than PostEvent would give green's
        // 0.30 s where red's 0.10 s is expected.
        mixer.SetSwitch("Kind", "Cool");

        var took = Listen.PumpUntil(mixer, () => ended.Count > 0);

        Assert.Equal([true], ended);
        // PumpUntil steps by 0.01 s, so an end can be seen one step late: red is accepted from
        // 0.099 to 0.111 s.
        Assert.InRange(took, expected - 0.001, expected + 0.011);
    }

    [Fact]
    public void Callbacks_come_only_from_pump_and_once()
    {
        var ended = new List<bool>();
        mixer.PostEvent("Play_Plain", ended.Add);
        Listen.Render(mixer, 1);
        Assert.Empty(ended);

        // 0.39 s falls just short of the 0.40 s tone and 0.41 s just passes it; the further second
        // would bring out a repeated report.
        mixer.Pump(PlainSeconds - 0.01);
        Assert.Empty(ended);
        mixer.Pump(0.02);
        mixer.Pump(1);
        Assert.Equal([true], ended);
    }

    [Fact]
    public void Stop_events_end_their_group_or_every_effect_with_false()
    {
        var hum = new List<bool>();
        var plain = new List<bool>();
        mixer.PostEvent("Play_Hum", hum.Add);
        mixer.PostEvent("Play_Hum", hum.Add);
        mixer.PostEvent("Play_Plain", plain.Add);
        Assert.Equal(2, mixer.SoundingCount);

        mixer.PostEvent("Stop_Hum");
        Assert.Empty(hum);
        // Pumping zero seconds moves no time but still delivers the reports the stop has queued.
        mixer.Pump(0);
        Assert.Equal([false, false], hum);

        mixer.PostEvent("Stop_All");
        mixer.Pump(10);
        Assert.Equal([false], plain);
        Assert.Equal(0, mixer.SoundingCount);
        Assert.Equal(0, Listen.Rms(Listen.Render(mixer, 0.2)[^960..]), 6);
    }

    [Fact]
    public void Unknown_names_play_nothing_and_report_nothing()
    {
        var calls = 0;
        mixer.SetSwitch("Nope", "Nothing");
        mixer.SetState("Nope", "Nothing");
        // The bank gives Kind no default, so an unknown kind leaves Play_Colour with nothing to
        // play and nothing to report.
        mixer.SetSwitch("Kind", "Unheard");
        mixer.PostEvent("Play_Missing", _ => calls++);
        mixer.PostEvent("Play_Colour", _ => calls++);
        mixer.SetParameter("Unused", 42);

        mixer.Pump(10);

        Assert.Equal(0, calls);
        Assert.Equal(0, Listen.Rms(Listen.Render(mixer, 0.1)));
        Assert.Equal(42, mixer.GetParameter("Unused"));
        Assert.Equal(0, mixer.GetParameter("NeverSet"));
        Assert.Equal(100, mixer.GetParameter(Mixer.MusicVolume));
    }

    [Fact]
    public void A_sound_not_yet_synthesised_is_skipped_and_reported_false()
    {
        var pending = new Clip("pending", false, () => throw new InvalidOperationException("not rendered in this test"));
        var bank = new Bank(new Dictionary<string, BankEvent> { ["Play"] = new PlayEvent(new SoundLeaf(pending)) }, [pending]);
        var late = new Mixer(bank);
        var ended = new List<bool>();

        late.PostEvent("Play", ended.Add);
        late.Pump(0);

        Assert.Equal([false], ended);
        Assert.Equal(0, Listen.Rms(Listen.Render(late, 0.1)));
    }

    [Fact]
    public void Many_quick_repeats_keep_only_a_few_copies_and_report_the_rest_false()
    {
        var ended = new List<bool>();
        for (var i = 0; i < 10; i++)
            mixer.PostEvent("Play_Plain", ended.Add);
        mixer.Pump(0);

        Assert.Equal(MixerTuning.MaxCopiesOfOneClip, mixer.SoundingCount);
        Assert.Equal(10 - MixerTuning.MaxCopiesOfOneClip, ended.Count(e => !e));
    }

    [Fact]
    public void Without_an_output_commands_do_not_pile_up()
    {
        for (var i = 0; i < 5000; i++)
        {
            mixer.PostEvent("Play_Plain");
            mixer.Pump(1);
        }

        Assert.Equal(0, mixer.SoundingCount);
        // Nothing renders here, so commands stay queued; the lower bound shows that some are kept,
        // the upper that 5000 posts don't grow the queue past its limit.
        Assert.InRange(mixer.PendingCommands, 1, MixerTuning.MaxPendingCommands);
    }
}
