using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>Gives a button the pictures of the light or the dark scheme.</summary>
public sealed class UpdateButtonIcons : ThemeSwitchListener
{
    /// <summary>The button restyled.</summary>
    public Button? button { get; private set; }

    /// <summary>The dark scheme's picture.</summary>
    public Sprite? darkThemeSprite { get; set; }

    /// <summary>The dark scheme's colour, which is not applied.</summary>
    public SKColor darkThemeColor { get; set; }

    /// <summary>The light scheme's picture.</summary>
    public Sprite? lightThemeSprite { get; set; }

    /// <summary>The light scheme's colour, which is not applied.</summary>
    public SKColor lightThemeColor { get; set; }

    /// <summary>The dark scheme's hovered and pressed picture.</summary>
    public Sprite? darkSelectedSprite { get; set; }

    /// <summary>The light scheme's hovered and pressed picture.</summary>
    public Sprite? lightSelectedSprite { get; set; }

    /// <inheritdoc />
    protected override void FindElement() => button = Node.Get<Button>();

    /// <inheritdoc />
    protected override void ApplyScheme(bool currentTheme) => UpdateSprites(currentTheme);

    /// <summary>Sets the button's picture, and its hovered and pressed pictures, for the scheme; clears the selected one.</summary>
    public void UpdateSprites(bool currentTheme)
    {
        if (button?.Node.Get<Picture>() is { } picture) picture.Sprite = currentTheme ? darkThemeSprite : lightThemeSprite;
        if (button?.Node.Get<ButtonStateSprites>() is not { } states) return;
        states.normalSprite = currentTheme ? darkThemeSprite : lightThemeSprite;
        states.highlightedSprite = states.pressedSprite = currentTheme ? darkSelectedSprite : lightSelectedSprite;
        states.selectedSprite = null;
    }
}
