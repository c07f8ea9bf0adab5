namespace Quorvane.Engine.Audio;

/// <summary>What a named event of a bank does when posted.</summary>
public abstract record BankEvent;

/// <summary>Plays the sound that <paramref name="Sound"/> selects, on <paramref name="Bus"/>.</summary>
public sealed record PlayEvent(SoundNode Sound, Bus Bus = Bus.Effects) : BankEvent;

/// <summary>Stops the sounds of one group, or every effect when <paramref name="Group"/> is null.</summary>
public sealed record StopEvent(string? Group) : BankEvent;

/// <summary>
/// Starts the music: from then on the loop of the current state of <paramref name="StateGroup"/> sounds, and a
/// change of state cross-fades to the new state's loop. A state with no loop keeps the one playing.
/// </summary>
public sealed record MusicEvent(string StateGroup, IReadOnlyDictionary<string, Clip> Loops) : BankEvent;
