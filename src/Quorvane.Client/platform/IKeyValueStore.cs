namespace Quorvane.Client.Platform;

/// <summary>The device's key-value store of integers and strings, kept between runs.</summary>
public interface IKeyValueStore
{
    /// <summary>Whether a key is stored.</summary>
    bool HasKey(string key);

    /// <summary>The stored integer, or <paramref name="fallback"/> when the key is missing or not an integer.</summary>
    int GetInt(string key, int fallback = 0);

    /// <summary>Stores an integer.</summary>
    void SetInt(string key, int value);

    /// <summary>The stored string, or <paramref name="fallback"/> when the key is missing or not a string.</summary>
    string GetString(string key, string fallback = "");

    /// <summary>Stores a string.</summary>
    void SetString(string key, string value);

    /// <summary>Removes a key.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every key.</summary>
    void DeleteAll();

    /// <summary>Writes pending changes to lasting storage.</summary>
    void Save();
}
