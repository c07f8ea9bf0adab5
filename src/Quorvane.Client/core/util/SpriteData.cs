using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>The registry of shared pictures: flags by country name, built-in avatars by index, power-up pictures.</summary>
public sealed class SpriteData : Component
{
    static SpriteData() => ClassWide.OnReset(static () => Instance = null!);

    /// <summary>The registry in use: the latest one created.</summary>
    public static SpriteData Instance { get; private set; } = null!;

    /// <summary>The country table.</summary>
    public CountriesData countryData { get; set; } = new();

    /// <summary>The built-in avatars; an avatar index selects the element with that index.</summary>
    public Sprite[] avatars { get; set; } = [];

    /// <summary>The power-up pictures.</summary>
    public Sprite[] powerups { get; set; } = [];

    /// <inheritdoc />
    protected override void OnCreate() => Instance = this;
}
