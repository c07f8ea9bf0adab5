using Quorvane.Engine.Text;

namespace Quorvane.Desktop.Hosting;

/// <summary>A clipboard of the process alone, for a game without a window.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string? text;

    /// <inheritdoc />
    public string? GetText() => text;

    /// <inheritdoc />
    public void SetText(string value) => text = value;
}
