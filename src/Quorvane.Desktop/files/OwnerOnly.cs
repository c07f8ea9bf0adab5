using System.Security.Cryptography;

namespace Quorvane.Desktop.Files;

/// <summary>Folders and files that only the user who runs the game may read (Unix modes 700 and 600).</summary>
public static class OwnerOnly
{
    private const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder when missing and narrows its mode to the owner; returns its full path.</summary>
    public static string Folder(string path)
    {
        var full = Path.GetFullPath(path);
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(full);
            return full;
        }
        Directory.CreateDirectory(full, FolderMode);
        if (File.GetUnixFileMode(full) != FolderMode) File.SetUnixFileMode(full, FolderMode);
        return full;
    }

    /// <summary>Narrows an existing file's mode to the owner.</summary>
    public static void Narrow(string file)
    {
        if (!OperatingSystem.IsWindows() && File.GetUnixFileMode(file) != FileMode) File.SetUnixFileMode(file, FileMode);
    }

    /// <summary>
    /// The secret of 128 random bits, as 32 lower-case hex digits, kept in <paramref name="file"/>: made the first
    /// time and read back ever after. A file that holds anything else is set aside and a new secret made.
    /// </summary>
    public static string Secret(string file)
    {
        try
        {
            var text = File.ReadAllText(file).Trim();
            if (text.Length == 32 && text.All(char.IsAsciiHexDigitLower))
            {
                Narrow(file);
                return text;
            }
            SetAside.Move(file, "did not hold a secret");
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SetAside.Move(file, error.GetType().Name);
        }
        var secret = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        AtomicFile.Write(file, secret + "\n", ownerOnly: true);
        return secret;
    }
}
