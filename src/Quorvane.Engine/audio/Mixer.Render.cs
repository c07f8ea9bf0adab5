/*
 * Produces the mixer's samples on the audio thread: Render drains the queued voice commands,
 * follows the wanted music, then mixes block by block. The main thread reaches it through the
 * command queue and the volatile music and gain fields, while the voices, buffers and smoothed
 * gains are touched here without a lock. Voices go into an effects or a music mix; each is scaled
 * by its bus and master gains, and the sum passes the limiter.
 */
namespace Quorvane.Engine.Audio;

public sealed partial class Mixer
{
    private readonly Voice[] voices = new Voice[MixerTuning.MaxVoices];
    private readonly float[] effectsMix = new float[MixerTuning.BlockFrames * 2];
    private readonly float[] musicMix = new float[MixerTuning.BlockFrames * 2];
    private readonly Limiter limiter = new();
    private SmoothedGain master = new(1f);
    private SmoothedGain musicBus = new(1f);
    private SmoothedGain effectsBus = new(1f);
    private Clip? playingMusic;
    private long musicVoiceId;
    private long startOrder;
    private bool primed;

    /// <summary>
    /// Fills <paramref name="interleavedStereo"/> with the next frames of the mix (left, right, ...) at
    /// <see cref="MixerTuning.SampleRate"/>. Called by one audio thread at a time; it does not allocate or block.
    /// Every sample lies strictly between -1 and 1.
    /// </summary>
    public void Render(Span<float> interleavedStereo)
    {
        ApplyCommands();
        FollowMusic();
        var done = 0;
        var total = interleavedStereo.Length / 2;
        while (done < total)
        {
            var frames = Math.Min(MixerTuning.BlockFrames, total - done);
            MixBlock(interleavedStereo.Slice(done * 2, frames * 2), frames);
            done += frames;
        }
        // An odd length leaves one float without a pair: 7 floats make 3 frames, and the seventh
        // is silenced here.
        interleavedStereo[(total * 2)..].Clear();
    }

    private void ApplyCommands()
    {
        while (commands.TryDequeue(out var command))
        {
            if (command.IsStop)
                Find(command.Id)?.FadeOut(MixerTuning.StopFadeSeconds);
            else
                StartVoice(command.Id, command.Clip!, command.Bus, MixerTuning.StartFadeSeconds);
        }
    }

    private void FollowMusic()
    {
        var wanted = Volatile.Read(ref wantedMusic);
        // A loop not yet rendered leaves the current one playing, and the check runs again at the
        // next Render.
        if (wanted == playingMusic || wanted?.IsReady != true)
            return;
        Find(musicVoiceId)?.FadeOut(MixerTuning.MusicCrossFadeSeconds);
        // Negative, so it cannot match an id from a post, which counts up from 1.
        musicVoiceId = -(++startOrder);
        StartVoice(musicVoiceId, wanted, Bus.Music, MixerTuning.MusicCrossFadeSeconds);
        playingMusic = wanted;
    }

    private void StartVoice(long id, Clip clip, Bus bus, float fadeSeconds)
    {
        var samples = clip.Samples;
        if (samples is null)
            return;
        Voice? chosen = null;
        foreach (var v in voices)
        {
            if (v.IsFree)
            {
                chosen = v;
                break;
            }
            // With no free voice, the effect started earliest is replaced: of effects started at
            // 5, 3 and 9, 3 goes. Music is passed over, so when music holds every voice the new
            // sound is dropped.
            if (v.Bus == Bus.Effects && (chosen is null || v.Started < chosen.Started))
                chosen = v;
        }
        chosen?.Start(id, clip, samples, bus, fadeSeconds, ++startOrder);
    }

    /// <summary>
    /// Null once the voice is free again or taken over by another sound, so a late stop does
    /// nothing.
    /// </summary>
    private Voice? Find(long id)
    {
        foreach (var v in voices)
        {
            if (!v.IsFree && v.Id == id)
                return v;
        }
        return null;
    }

    private void MixBlock(Span<float> output, int frames)
    {
        var effects = effectsMix.AsSpan(0, frames * 2);
        var tunes = musicMix.AsSpan(0, frames * 2);
        effects.Clear();
        tunes.Clear();
        foreach (var v in voices)
        {
            if (!v.IsFree)
                v.MixInto(v.Bus == Bus.Music ? tunes : effects, frames);
        }
        // Read once a block; the smoothed gains then move towards these targets frame by frame.
        float masterTarget = Volatile.Read(ref masterGain), musicTarget = Volatile.Read(ref musicGain);
        var effectsTarget = Volatile.Read(ref sfxGain);
        if (!primed)
        {
            // The first block starts at the volumes already set rather than gliding down from full.
            (master.Value, musicBus.Value, effectsBus.Value, primed) = (masterTarget, musicTarget, effectsTarget, true);
        }
        for (var i = 0; i < frames; i++)
        {
            var m = master.Next(masterTarget);
            var gm = musicBus.Next(musicTarget) * m;
            var ge = effectsBus.Next(effectsTarget) * m;
            var left = (tunes[2 * i] * gm) + (effects[2 * i] * ge);
            var right = (tunes[(2 * i) + 1] * gm) + (effects[(2 * i) + 1] * ge);
            limiter.Process(ref left, ref right);
            output[2 * i] = left;
            output[(2 * i) + 1] = right;
        }
    }
}
