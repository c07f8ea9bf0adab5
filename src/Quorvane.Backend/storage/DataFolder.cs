namespace Quorvane.Backend.Storage;

/// <summary>
/// The back end's data folder, held by one process at a time through an exclusively opened lock file.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "backend.lock";
    private readonly FileStream lockFile;

    private DataFolder(string path, FileStream lockFile)
    {
        Path = path;
        this.lockFile = lockFile;
    }

    public string Path { get; }

    public string DatabaseFile => System.IO.Path.Combine(Path, Database.FileName);

    /// <exception cref="DataFolderInUseException">another process holds the folder.</exception>
    public static DataFolder Take(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(full);
        try
        {
            var stream = new FileStream(System.IO.Path.Combine(full, LockName), FileMode.OpenOrCreate,
                FileAccess.ReadWrite, FileShare.None);
            return new DataFolder(full, stream);
        }
        catch (IOException)
        {
            throw new DataFolderInUseException(full);
        }
    }

    public void Dispose() => lockFile.Dispose();
}
