/*
 * Checks the level of what a Mixer renders, measured on the samples themselves. Volumes are
 * compared as ratios of root mean squares, clicks as the largest step between neighbouring
 * samples, and limiting as the peak. Most measurements take the tail of a render, because gains
 * and fades need time to settle after a command.
 */
using Quorvane.Engine.Audio;

namespace Quorvane.Engine.Tests.Audio;

public class MixerLevelTests
{
    private readonly Mixer mixer = new(TestBank.Create());

    [Theory]
    [InlineData(Mixer.SfxVolume, 50f, true)]
    [InlineData(Mixer.SfxVolume, 0f, true)]
    [InlineData(Mixer.MasterVolume, 30f, true)]
    [InlineData(Mixer.MusicVolume, 0f, false)]
    public void Volume_parameters_reach_the_effects_gain(string parameter, float value, bool applies)
    {
        mixer.PostEvent("Play_Loud");
        mixer.SetParameter(Mixer.SfxVolume, 25);
        var before = Listen.Rms(Listen.Render(mixer, 0.3)[^4800..]);

        mixer.SetParameter(parameter, value);
        var after = Listen.Rms(Listen.Render(mixer, 0.3)[^4800..]);

        // Setting the effects volume replaces the 25 set before, so that gain is divided out. The
        // master volume multiplies on top of it and counts alone, and the music volume must leave
        // the ratio at 1.
        var expected = applies ? VolumeCurve.Gain(value) / (parameter == Mixer.SfxVolume ? VolumeCurve.Gain(25) : 1) : 1;
        Assert.Equal(expected, after / before, 2);
    }

    [Fact]
    public void Music_volume_scales_the_music_and_parameters_read_back_clamped()
    {
        mixer.SetState("Mood", "Calm");
        mixer.PostEvent("Play_Music");
        var full = Listen.Rms(Listen.Render(mixer, 2)[^9600..]);

        // 140 is clamped to 100, the level at which the music was first measured.
        mixer.SetParameter(Mixer.MusicVolume, 140);
        Assert.Equal(100, mixer.GetParameter(Mixer.MusicVolume));
        mixer.SetParameter(Mixer.MusicVolume, 20);
        var ducked = Listen.Rms(Listen.Render(mixer, 0.5)[^9600..]);

        Assert.Equal(20, mixer.GetParameter(Mixer.MusicVolume));
        Assert.Equal(VolumeCurve.Gain(20), ducked / full, 2);
        Assert.True(VolumeCurve.Gain(20) is > 0.02f and < 0.3f, "a duck is clearly quieter yet still heard");
    }

    [Fact]
    public void Starts_stops_and_volume_jumps_do_not_click()
    {
        // A 0.5 tone at 330 Hz never moves more than about 0.022 between samples; a click would jump far more.
        var natural = 0.5f * 2 * MathF.PI * 330 / MixerTuning.SampleRate;
        mixer.PostEvent("Play_Hum");
        var start = Listen.Render(mixer, 0.05);
        mixer.SetParameter(Mixer.SfxVolume, 0);
        var jump = Listen.Render(mixer, 0.1);
        mixer.SetParameter(Mixer.SfxVolume, 100);
        Listen.Render(mixer, 0.1);
        mixer.PostEvent("Stop_Hum");
        var stop = Listen.Render(mixer, 0.05);

        // The hum's own slope is about 0.022 a sample; the factor 1.3 leaves room for a fade on
        // top, so steps must stay under 0.03.
        Assert.All(new[] { start, jump, stop }, s => Assert.True(Listen.MaxStep(s) < natural * 1.3f, $"step {Listen.MaxStep(s)}"));
        Assert.Equal(0, Listen.Rms(stop[^960..]), 6);
    }

    [Fact]
    public void Many_loud_voices_never_reach_full_scale()
    {
        // One loud tone already peaks at 1, so copies of it with hum and music stay below full
        // scale only if the mix is limited.
        for (var i = 0; i < 60; i++)
        {
            mixer.PostEvent(i % 2 == 0 ? "Play_Loud" : "Play_Hum");
            mixer.PostEvent("Play_Colour");
            mixer.PostEvent("Play_Plain");
        }
        mixer.SetState("Mood", "Busy");
        mixer.PostEvent("Play_Music");

        var output = Listen.Render(mixer, 1.5);

        Assert.All(output, s => Assert.True(Math.Abs(s) < 1f && !float.IsNaN(s)));
        Assert.True(output.Max(Math.Abs) > 0.7f, "the limiter holds the level up rather than muting");
    }
}
