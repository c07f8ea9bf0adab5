using Quorvane.Engine.Audio.Synthesis;

namespace Quorvane.Engine.Tests.Audio;

public class OscillatorTests
{
    [Theory]
    [InlineData(Wave.Saw, 1570)]
    [InlineData(Wave.Square, 1570)]
    [InlineData(Wave.Triangle, 1570)]
    [InlineData(Wave.Saw, 3130)]
    [InlineData(Wave.Square, 440)]
    public void Bright_waves_fold_nothing_back_into_what_is_heard(Wave wave, int hz)
    {
        var tone = Osc.Tone(wave, hz, Tape.Rate / 2);
        var folded = Meter.OffHarmonics(tone.AsSpan(Tape.Rate / 4, Tape.FramesOf(0.1)), hz, 20000);
        Assert.True(folded < -60f, $"{wave} at {hz} Hz folds back {folded:0.0} dB");
    }

    [Fact]
    public void A_bright_wave_keeps_its_level_and_its_pitch()
    {
        var tone = Osc.Tone(Wave.Square, 440, Tape.Rate / 2);
        var middle = tone.AsSpan(Tape.Rate / 4, Tape.FramesOf(0.1)).ToArray();
        // A band-limited square of unit height has a fundamental of 4/π, and a root mean square close to one.
        var rms = Math.Sqrt(middle.Average(x => (double)x * x));
        Assert.InRange(rms, 0.95, 1.02);
        var crossings = Enumerable.Range(1, middle.Length - 1).Count(i => middle[i - 1] < 0 && middle[i] >= 0);
        Assert.InRange(crossings, 43, 45);
    }

    [Fact]
    public void The_loudest_tenth_of_a_second_hears_a_short_tap_as_quieter_than_a_held_note()
    {
        Tape Of(double seconds)
        {
            var tape = Tape.OfSeconds(0.5);
            // A sine of peak one half has a root mean square of 0.354, or -9 dB.
            return tape.Add(Osc.Tone(Wave.Sine, 440, Tape.FramesOf(seconds)), 0, 0.5f);
        }
        Assert.Equal(-9.0f, Meter.Decibels(Meter.Loudest(Of(0.3))), 0.2f);
        // A tap of 25 ms holds a quarter of the energy of the window: 6 dB under.
        Assert.Equal(-15.0f, Meter.Decibels(Meter.Loudest(Of(0.025))), 0.3f);
        Assert.Equal(-15f, Meter.Decibels(Meter.Loudest(Of(0.3).NormalizeLoudest(-15f))), 0.05f);
    }
}
