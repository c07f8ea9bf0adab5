using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>Gives a picture the colour, and the sprite when it shows one, of the light or the dark scheme.</summary>
public sealed class UpdateImage : ThemeSwitchListener
{
    /// <summary>The picture restyled.</summary>
    public Picture? image { get; private set; }

    /// <summary>The dark scheme's sprite.</summary>
    public Sprite? darkThemeSprite { get; set; }

    /// <summary>The dark scheme's colour.</summary>
    public SKColor darkThemeColor { get; set; }

    /// <summary>The light scheme's sprite.</summary>
    public Sprite? lightThemeSprite { get; set; }

    /// <summary>The light scheme's colour.</summary>
    public SKColor lightThemeColor { get; set; }

    /// <inheritdoc />
    protected override void FindElement() => image = Node.Get<Picture>();

    /// <inheritdoc />
    protected override void ApplyScheme(bool currentTheme) => UpdateSprites(currentTheme);

    /// <summary>Restyles the picture for the scheme.</summary>
    public void UpdateSprites(bool currentTheme)
    {
        if (image is null) return;
        image.Color = currentTheme ? darkThemeColor : lightThemeColor;
        if (image.Sprite is not null) image.Sprite = currentTheme ? darkThemeSprite : lightThemeSprite;
    }
}
