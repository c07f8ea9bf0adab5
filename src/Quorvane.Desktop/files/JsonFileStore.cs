using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Client.Platform;

namespace Quorvane.Desktop.Files;

/// <summary>
/// The settings store as one JSON file, replaced atomically on save. A file that cannot be read is set aside
/// under a new name, never overwritten, and the game starts with empty settings.
/// </summary>
public sealed class JsonFileStore : MemoryStore
{
    private readonly string path;

    private JsonFileStore(string path) => this.path = path;

    /// <summary>Opens (or starts) the store at <paramref name="path"/>.</summary>
    public static JsonFileStore Open(string path)
    {
        var store = new JsonFileStore(path);
        store.Load();
        return store;
    }

    private void Load()
    {
        // A folder where the file belongs would refuse every save: it is set aside like an unreadable file.
        if (Directory.Exists(path)) SetAside.Move(path, "a folder stood in its place");
        if (!File.Exists(path)) return;
        try
        {
            if (JsonNode.Parse(File.ReadAllText(path)) is not JsonObject root) throw new JsonException("The settings are not an object.");
            foreach (var (key, value) in root)
            {
                if (value is not JsonValue v) continue;
                if (v.TryGetValue<int>(out var i)) Values[key] = i;
                else if (v.TryGetValue<string>(out var s)) Values[key] = s;
            }
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Values.Clear();
            SetAside.Move(path, error.Message);
        }
    }

    /// <inheritdoc />
    public override void Save()
    {
        var root = new JsonObject();
        foreach (var (key, value) in Values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            root[key] = value is int i ? JsonValue.Create(i) : JsonValue.Create((string)value);
        try
        {
            AtomicFile.Write(path, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The game goes on with the settings in memory, on its way out too; the next save tries again.
            Engine.Log.Error($"The settings could not be stored ({error.GetType().Name}); they last for this run only.");
        }
    }
}
