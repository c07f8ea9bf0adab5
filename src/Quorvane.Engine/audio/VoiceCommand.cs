namespace Quorvane.Engine.Audio;

/// <summary>What the main thread asks of the audio thread; sent through a lock-free queue.</summary>
internal readonly record struct VoiceCommand(long Id, Clip? Clip, Bus Bus)
{
    public bool IsStop => Clip is null;

    public static VoiceCommand Start(long id, Clip clip, Bus bus) => new(id, clip, bus);

    public static VoiceCommand Stop(long id) => new(id, null, Bus.Effects);
}
