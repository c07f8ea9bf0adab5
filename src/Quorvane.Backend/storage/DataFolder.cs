namespace Quorvane.Backend.Storage;

/// <summary>The back end's data folder, held by one process at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "backend.lock";
    private readonly FolderLock hold;

    private DataFolder(FolderLock hold) => this.hold = hold;

    public string Path => hold.Path;

    public string DatabaseFile => System.IO.Path.Combine(Path, Database.FileName);

    /// <exception cref="DataFolderInUseException">another process holds the folder.</exception>
    public static DataFolder Take(string path) => new(FolderLock.Take(path, LockName));

    public void Dispose() => hold.Dispose();
}
