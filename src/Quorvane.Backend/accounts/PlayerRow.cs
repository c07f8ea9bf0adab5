namespace Quorvane.Backend.Accounts;

/// <summary>A player as stored.</summary>
internal sealed class PlayerRow
{
    public string Id { get; init; } = "";
    public string Username { get; init; } = "";
    public long Avatar { get; init; }
    public string Country { get; init; } = "";
    public long LoginPlatform { get; init; }
    public bool TutorialWatched { get; init; }
    public bool BonusClaimed { get; init; }
    public bool GooglePlayLinked { get; init; }
}
