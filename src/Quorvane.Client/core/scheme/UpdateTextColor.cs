using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>Gives a text the colour of the light or the dark scheme.</summary>
public sealed class UpdateTextColor : ThemeSwitchListener
{
    /// <summary>The text restyled.</summary>
    public Label? text { get; private set; }

    /// <summary>The dark scheme's colour.</summary>
    public SKColor darkThemeColor { get; set; }

    /// <summary>The light scheme's colour.</summary>
    public SKColor lightThemeColor { get; set; }

    /// <inheritdoc />
    protected override void FindElement() => text = Node.Get<Label>();

    /// <inheritdoc />
    protected override void ApplyScheme(bool currentTheme) => UpdateColor(currentTheme);

    /// <summary>Restyles the text for the scheme.</summary>
    public void UpdateColor(bool currentTheme)
    {
        if (text is not null) text.Color = currentTheme ? darkThemeColor : lightThemeColor;
    }
}
