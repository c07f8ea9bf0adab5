using Quorvane.Engine;

namespace Quorvane.Desktop.Files;

/// <summary>Moves a file that cannot be read out of the way, so that nothing overwrites what it held.</summary>
public static class SetAside
{
    /// <summary>
    /// Renames the file, or a folder that stands where a file belongs, with an "unreadable" stamp and logs why;
    /// returns the new name, or null when it could not move.
    /// </summary>
    public static string? Move(string file, string reason)
    {
        var aside = $"{file}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmssfff}";
        try
        {
            if (Directory.Exists(file)) Directory.Move(file, aside);
            else File.Move(file, aside);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The file {Path.GetFileName(file)} could not be read ({reason}) nor set aside: {error.Message}");
            return null;
        }
        Log.Error($"The file {Path.GetFileName(file)} could not be read ({reason}) and was set aside as {Path.GetFileName(aside)}.");
        return aside;
    }
}
