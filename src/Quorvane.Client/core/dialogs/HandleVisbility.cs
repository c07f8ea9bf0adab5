using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>Mirrors its own enabled state onto another object.</summary>
public sealed class HandleVisbility : Component
{
    /// <summary>The mirrored object, or null.</summary>
    public Node? mirrored;

    protected override void OnEnable() => mirrored?.SetActive(true);

    protected override void OnDisable() => mirrored?.SetActive(false);
}
