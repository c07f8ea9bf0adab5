namespace Quorvane.Backend.Storage;

/// <summary>
/// Holds a folder for one process at a time through an exclusively opened lock file, released when disposed
/// or when the process ends, however it ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream lockFile;

    private FolderLock(string path, FileStream lockFile)
    {
        Path = path;
        this.lockFile = lockFile;
    }

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    /// <summary>Creates the folder when missing and takes it, through the lock file <paramref name="lockName"/>.</summary>
    /// <exception cref="DataFolderInUseException">another holder, in this or another process, has it.</exception>
    public static FolderLock Take(string path, string lockName)
    {
        var full = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(full);
        try
        {
            var stream = new FileStream(System.IO.Path.Combine(full, lockName), FileMode.OpenOrCreate,
                FileAccess.ReadWrite, FileShare.None);
            return new FolderLock(full, stream);
        }
        catch (IOException)
        {
            throw new DataFolderInUseException(full);
        }
    }

    public void Dispose() => lockFile.Dispose();
}
