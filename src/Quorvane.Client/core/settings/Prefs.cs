using Quorvane.Client.Platform;

namespace Quorvane.Client.Core;

/// <summary>The device's key-value store as the game reaches it; the scene hands it in.</summary>
public static class Prefs
{
    static Prefs() => ClassWide.OnReset(static () => Store = new MemoryStore());

    /// <summary>The store in use; a fresh one in memory until the scene sets the device's.</summary>
    public static IKeyValueStore Store { get; set; } = new MemoryStore();

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetString(string key, string value) => Store.SetString(key, value);
}
