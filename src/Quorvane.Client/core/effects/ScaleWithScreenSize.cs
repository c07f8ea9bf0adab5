using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>Once, at start, scales a placed object to the size of an interface picture on this screen.</summary>
public sealed class ScaleWithScreenSize : Component
{
    /// <summary>The object that is scaled.</summary>
    public Node? worldSpaceObject { get; set; }

    /// <summary>The picture whose size it takes.</summary>
    public Picture? uiImage { get; set; }

    /// <summary>The interface layer's scaler.</summary>
    public CanvasScaler? canvasScaler { get; set; }

    /// <inheritdoc />
    protected override void Start()
    {
        if (worldSpaceObject is null || uiImage is null || canvasScaler is null) return;
        var screen = Stage.CanvasSize;
        var reference = canvasScaler.ReferenceResolution;
        var f = canvasScaler.MatchWidthOrHeight != 0 ? reference.Y / screen.Y : reference.X / screen.X;
        var size = uiImage.Node.Size;
        var scale = worldSpaceObject.Scale;
        worldSpaceObject.Scale = new Vector2(size.X * f / scale.X, size.Y * f / scale.Y);
    }
}
