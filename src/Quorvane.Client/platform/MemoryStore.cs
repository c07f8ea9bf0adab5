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
    public void SetInt(string key, int value)
    {
        if (Values.TryGetValue(key, out var old) && old is int i && i == value) return;
        Values[key] = value;
        Changed();
    }

    /// <inheritdoc />
    public string GetString(string key, string fallback = "") => Values.TryGetValue(key, out var v) && v is string s ? s : fallback;

    /// <inheritdoc />
    public void SetString(string key, string value)
    {
        if (Values.TryGetValue(key, out var old) && old is string s && s == value) return;
        Values[key] = value;
        Changed();
    }

    /// <inheritdoc />
    public void DeleteKey(string key)
    {
        if (Values.Remove(key)) Changed();
    }

    /// <inheritdoc />
    public void DeleteAll()
    {
        if (Values.Count == 0) return;
        Values.Clear();
        Changed();
    }

    /// <inheritdoc />
    public virtual void Save() { }

    /// <summary>Called after every change of a value, on the thread that made it.</summary>
    protected virtual void Changed() { }
}
