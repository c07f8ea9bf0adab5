namespace Quorvane.Desktop.Files;

/// <summary>Writes a file so that a crash leaves either the old or the new contents, never a mixture.</summary>
public static class AtomicFile
{
    /// <summary>Writes the text to a temporary file beside the target, flushes it, then renames it over.</summary>
    public static void Write(string path, string text, bool ownerOnly = false)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $".{Path.GetFileName(path)}.{Environment.ProcessId}.tmp");
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(temporary, options))
        using (var writer = new StreamWriter(stream))
        {
            writer.Write(text);
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }
        try
        {
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // A target that cannot be replaced (a folder in its place, say) leaves no temporary file behind.
            File.Delete(temporary);
            throw;
        }
    }
}
