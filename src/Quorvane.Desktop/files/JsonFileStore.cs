using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Client.Platform;
using Quorvane.Engine;

namespace Quorvane.Desktop.Files;

/// <summary>
/// The settings store as one JSON file, replaced atomically. Every change reaches the disk on its own, without a
/// clean exit: the first at once, later ones gathered so that the file is written at most every
/// <see cref="WriteInterval"/>, always off the thread that made the change. A process killed at any moment leaves the
/// last file written whole. A file that cannot be read is set aside under a new name, never overwritten, and the game
/// starts with empty settings.
/// </summary>
public sealed class JsonFileStore : MemoryStore
{
    /// <summary>The least time between two writes of the file.</summary>
    public static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(250);

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string path;
    private readonly Lock queue = new(), writing = new();
    private readonly Stopwatch sinceWrite = new();
    private string? pending;
    private bool scheduled;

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
        // A folder where the file belongs would refuse every write: it is set aside like an unreadable file.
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

    /// <summary>Writes what is still waiting at once, on the caller's thread.</summary>
    public override void Save()
    {
        lock (queue) pending ??= Text();
        Flush();
    }

    protected override void Changed()
    {
        // The text is taken here, on the thread that changed the values, so that the writer never reads them.
        var text = Text();
        TimeSpan wait;
        lock (queue)
        {
            pending = text;
            if (scheduled) return;
            scheduled = true;
            wait = sinceWrite.IsRunning ? WriteInterval - sinceWrite.Elapsed : TimeSpan.Zero;
        }
        _ = wait > TimeSpan.Zero ? Task.Delay(wait).ContinueWith(_ => Flush(), TaskScheduler.Default) : Task.Run(Flush);
    }

    private void Flush()
    {
        lock (writing)
        {
            string? text;
            lock (queue)
            {
                text = pending;
                pending = null;
                scheduled = false;
            }
            if (text is null) return;
            try
            {
                AtomicFile.Write(path, text);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The settings could not be written ({error.Message}); they are written again at the next change.");
            }
            lock (queue) sinceWrite.Restart();
        }
    }

    private string Text()
    {
        var root = new JsonObject();
        foreach (var (key, value) in Values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            root[key] = value is int i ? JsonValue.Create(i) : JsonValue.Create((string)value);
        return root.ToJsonString(Indented);
    }
}
