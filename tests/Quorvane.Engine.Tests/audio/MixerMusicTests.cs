/*
 * Checks that music follows the Mood state, telling its loops apart by pitch: half the zero
 * crossings per second, within three percent.
 */
using Quorvane.Engine.Audio;

namespace Quorvane.Engine.Tests.Audio;

public class MixerMusicTests
{
    [Fact]
    public void Music_follows_its_state_group_and_cross_fades()
    {
        var mixer = new Mixer(TestBank.Create());
        mixer.PostEvent("Play_Music");
        Assert.Equal(0, Listen.Rms(Listen.Render(mixer, 0.2)));

        mixer.SetState("Mood", "Calm");
        AssertPitch(200, Listen.Render(mixer, 2)[^48000..]);

        mixer.SetState("Mood", "Busy");
        // Half a cross-fade holds parts of both loops. One alone has a root mean square near 0.35,
        // so the range rules out both a gap and a plain sum.
        var fade = Listen.Render(mixer, MixerTuning.MusicCrossFadeSeconds / 2);
        Assert.InRange(Listen.Rms(fade), 0.2, 0.5);
        AssertPitch(1000, Listen.Render(mixer, 2)[^48000..]);

        // An unknown state keeps the current loop, and Stop_All ends effects but not music.
        mixer.SetState("Mood", "Unknown");
        mixer.PostEvent("Stop_All");
        AssertPitch(1000, Listen.Render(mixer, 1));
    }

    private static void AssertPitch(double hz, float[] sound) => Assert.InRange(Listen.Crossings(sound) / 2, hz * 0.97, hz * 1.03);

    [Fact]
    public void Music_waits_for_its_loop_to_be_synthesised()
    {
        var late = new Clip("late", true, () => TestBank.ToneTape(1, 600));
        var mixer = new Mixer(TestBank.Create(late));
        mixer.SetState("Mood", "Late");
        mixer.PostEvent("Play_Music");
        Assert.Equal(0, Listen.Rms(Listen.Render(mixer, 0.2)));

        // No event is posted again: the waiting music must start by itself.
        late.Render();

        AssertPitch(600, Listen.Render(mixer, 3)[^48000..]);
    }
}
