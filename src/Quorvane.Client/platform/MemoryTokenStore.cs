namespace Quorvane.Client.Platform;

/// <summary>Tokens kept only as long as the process: for tests, and until a device offers protected storage.</summary>
public sealed class MemoryTokenStore : ITokenStore
{
    private readonly Dictionary<string, string> values = [];

    /// <summary>How many values are stored.</summary>
    public int Count => values.Count;

    /// <inheritdoc />
    public string Get(string key) => values.GetValueOrDefault(key, "");

    /// <inheritdoc />
    public void Set(string key, string value) => values[key] = value;

    /// <inheritdoc />
    public void Delete(string key) => values.Remove(key);
}
