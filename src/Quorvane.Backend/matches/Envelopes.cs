namespace Quorvane.Backend.Matches;

/// <summary>Fixed texts that go out as they are.</summary>
internal static class Envelopes
{
    /// <summary>The bare acknowledgement, which the game reads and ignores.</summary>
    public const string Ack = """{"eventName":"ack"}""";
}
