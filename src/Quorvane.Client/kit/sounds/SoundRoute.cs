namespace Quorvane.Client.UI.Sounds;

/// <summary>The switch values, group by group, that lead to one sound of a switched event.</summary>
public sealed record SoundRoute(string Sound, params (string Group, string Value)[] Path);
