using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>The art of one power type: the pictures of its card, its character in the information popup, and its how-to-use clip.</summary>
public sealed record PowerUpImageElements
{
    /// <summary>The record a lookup that finds nothing yields: no pictures and no clip.</summary>
    public static PowerUpImageElements Empty { get; } = new();

    public PowerTypes powerTypeRef { get; init; }

    public Sprite? background { get; init; }

    public Sprite? nameBox { get; init; }

    public Sprite? frame { get; init; }

    public Sprite? character { get; init; }

    public Sprite? powerImageBg { get; init; }

    public Sprite? powerInfoCharacterImg { get; init; }

    public PowerClip? powerUpInfoClip { get; init; }
}
