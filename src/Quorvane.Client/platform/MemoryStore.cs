namespace Quorvane.Client.Platform;

/// <summary>A key-value store that lives only as long as the process: for tests and as a fallback.</summary>
public class MemoryStore : IKeyValueStore
{
    /// <summary>The stored values: integers and strings.</summary>
    protected Dictionary<string, object> Values { get; } = [];

    /// <inheritdoc />
    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <inheritdoc />
    public int GetInt(string key, int fallback = 0) => Values.TryGetValue(key, out var v) && v is int i ? i : fallback;

    /// <inheritdoc />
    public void SetInt(string key, int value) => Values[key] = value;

    /// <inheritdoc />
    public string GetString(string key, string fallback = "") => Values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    /// <inheritdoc />
    public void SetString(string key, string value) => Values[key] = value;

    /// <inheritdoc />
    public void DeleteKey(string key) => Values.Remove(key);

    /// <inheritdoc />
    public void DeleteAll() => Values.Clear();

    /// <inheritdoc />
    public virtual void Save() { }
}
