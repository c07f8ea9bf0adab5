namespace Quorvane.Engine.Audio;

/// <summary>
/// An event-based sound engine. The game names what should sound; the bank behind the engine decides how.
/// All members are called on the main thread. Names the bank does not know are ignored without report.
/// </summary>
public interface ISoundEngine
{
    /// <summary>
    /// Posts a named event: plays its sound (choosing the variation by the current switches), stops sounds, or
    /// starts the music. <paramref name="onEnd"/> receives true when the event's sound ends by itself and false when
    /// it is stopped or cannot play; it is called on the main thread from <c>Pump</c>, and never for a name the bank
    /// does not know or a switch combination that selects nothing.
    /// </summary>
    void PostEvent(string eventName, Action<bool>? onEnd = null);

    /// <summary>Sets a switch group to a value, kept until changed; it chooses variations when events are posted.</summary>
    void SetSwitch(string group, string value);

    /// <summary>Sets a global state group to a state, kept until changed; the music follows its state group.</summary>
    void SetState(string group, string value);

    /// <summary>Sets a global parameter, clamped to 0 (silent) .. 100 (full).</summary>
    void SetParameter(string name, float value);

    /// <summary>Reads back a global parameter as last set; 0 for a name never set and not built in.</summary>
    float GetParameter(string name);
}
