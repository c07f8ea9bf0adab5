using Quorvane.Engine.Text;

namespace Quorvane.Engine;

public sealed partial class Stage
{
    /// <summary>The clipboard that text fields copy to and paste from; null where the host offers none.</summary>
    public IClipboard? Clipboard { get; set; }
}
