using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>How the interface layer was authored: its reference resolution, and whether it fits by width (0) or height.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The resolution the layer was laid out for.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1080, 2160);

    /// <summary>0 fits the width; anything else fits the height.</summary>
    public float MatchWidthOrHeight { get; set; }
}
