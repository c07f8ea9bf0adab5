using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvane.Engine.Audio;
using SDL;

namespace Quorvane.Desktop.Audio;

/// <summary>
/// Plays a <see cref="Mixer"/> on the default playback device: 48 kHz stereo float, pulled by the device's own thread.
/// Without a device the game simply stays silent.
/// </summary>
public sealed unsafe class SdlAudioOutput : IDisposable
{
    private readonly Mixer mixer;
    private GCHandle self;
    private SDL_AudioStream* stream;
    private float[] buffer = new float[8192];
    private long framesPulled;

    private SdlAudioOutput(Mixer mixer) => this.mixer = mixer;

    /// <summary>Frames the device has taken so far.</summary>
    public long FramesPulled => Interlocked.Read(ref framesPulled);

    /// <summary>Opens the default device and starts pulling; on failure logs one line and returns null.</summary>
    public static SdlAudioOutput? TryOpen(Mixer mixer, Action<string> log)
    {
        if (!SDL3.SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log($"No sound: the audio system did not start ({SDL3.SDL_GetError()}).");
            return null;
        }
        var output = new SdlAudioOutput(mixer);
        output.self = GCHandle.Alloc(output);
        var wanted = new SDL_AudioSpec { format = SDL3.SDL_AUDIO_F32, channels = 2, freq = MixerTuning.SampleRate };
        output.stream = SDL3.SDL_OpenAudioDeviceStream(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Feed, GCHandle.ToIntPtr(output.self));
        if (output.stream is null || !SDL3.SDL_ResumeAudioStreamDevice(output.stream))
        {
            log($"No sound: no audio device could be opened ({SDL3.SDL_GetError()}).");
            output.Dispose();
            return null;
        }
        return output;
    }

    /// <summary>Stops pulling and closes the device.</summary>
    public void Dispose()
    {
        if (stream is not null)
        {
            SDL3.SDL_DestroyAudioStream(stream);
            stream = null;
        }
        if (self.IsAllocated)
        {
            self.Free();
            SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr user, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(user).Target is not SdlAudioOutput output || additionalBytes <= 0)
            return;
        output.Pull(stream, additionalBytes / sizeof(float) / 2 * 2);
    }

    private void Pull(SDL_AudioStream* target, int samples)
    {
        if (buffer.Length < samples)
            buffer = new float[samples];
        var span = buffer.AsSpan(0, samples);
        try
        {
            mixer.Render(span);
        }
        catch (Exception)
        {
            // An exception must not cross into the device thread; silence is the safe answer.
            span.Clear();
        }
        fixed (float* data = buffer)
            SDL3.SDL_PutAudioStreamData(target, (IntPtr)data, samples * sizeof(float));
        Interlocked.Add(ref framesPulled, samples / 2);
    }
}
