namespace Quorvane.Backend;

/// <summary>Thrown when another copy of the back end already uses a data folder.</summary>
public sealed class DataFolderInUseException(string path)
    : Exception($"The data folder {path} is in use by another copy of the back end; give it another --data.")
{
    public string DataPath { get; } = path;
}
