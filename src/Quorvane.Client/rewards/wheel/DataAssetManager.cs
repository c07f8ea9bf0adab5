using System.Reflection;
using System.Text.Json;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Rewards;

/// <summary>
/// Keeps a reward asset in a file of the data folder, as JSON. Nothing stores or reads one while the game runs; the
/// <see cref="reset"/> switch gives the player's locally kept economy a clean start.
/// </summary>
public sealed class DataAssetManager : Component
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true, WriteIndented = true };

    static DataAssetManager() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The first manager made.</summary>
    public static DataAssetManager? instance { get; private set; }

    /// <summary>The folder the files go into.</summary>
    public string dataFolder = "";

    public UserDetails userDetails = new();

    /// <summary>Set it to reset and store <see cref="userDetails"/>; it switches itself off.</summary>
    public bool reset;

    protected override void OnCreate() => instance ??= this;

    /// <summary>Writes <paramref name="asset"/> to the file named by <paramref name="typeName"/>, replacing it whole.</summary>
    public void StoreDataAsset<T>(T asset, string typeName)
    {
        var path = PathOf(typeName);
        Directory.CreateDirectory(dataFolder);
        var staging = path + ".new";
        File.WriteAllText(staging, JsonSerializer.Serialize(asset, Json));
        File.Move(staging, path, overwrite: true);
    }

    /// <summary>Overwrites the fields of <paramref name="asset"/> from its file, when there is one.</summary>
    public void FetchDataAsset<T>(T asset, string typeName) where T : class
    {
        var path = PathOf(typeName);
        if (!File.Exists(path) || JsonSerializer.Deserialize<T>(File.ReadAllText(path), Json) is not { } stored) return;
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (field.GetCustomAttribute<System.Text.Json.Serialization.JsonIgnoreAttribute>() is null)
                field.SetValue(asset, field.GetValue(stored));
    }

    /// <summary>Acts on the <see cref="reset"/> switch: the economy starts again and is stored.</summary>
    public void OnValidate()
    {
        if (!reset) return;
        userDetails.Reset();
        StoreDataAsset(userDetails, nameof(userDetails));
        reset = false;
    }

    // The name becomes part of a file name, so it may hold letters, digits and underscores only.
    private string PathOf(string typeName)
    {
        if (typeName.Length == 0 || !typeName.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'))
            throw new ArgumentException("An asset's type name is letters, digits and underscores.", nameof(typeName));
        return Path.Combine(dataFolder, $"{typeName}_{typeName}.pso");
    }
}
