using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>A dot of a loading indicator, each a little larger or smaller than the next.</summary>
public sealed class Dots : Component
{
    /// <summary>The dot's own scale: the unit scale times a factor drawn from 0.9 to 1.1.</summary>
    public Vector2 startScale { get; private set; }

    /// <summary>Where a pulse of the dot starts.</summary>
    public Vector2 fromScale { get; set; } = Vector2.One;

    /// <summary>Where a pulse of the dot peaks.</summary>
    public Vector2 toScale { get; set; } = Vector2.One;

    /// <summary>The dot's rectangle.</summary>
    public Node rectTransform { get; private set; } = null!;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        startScale = Vector2.One * GameRandom.Range(0.9f, 1.1f);
        rectTransform = Node;
    }
}
