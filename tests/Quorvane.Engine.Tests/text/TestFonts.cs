using Quorvane.Engine.Text;
using SkiaSharp;

namespace Quorvane.Engine.Tests.Text;

/// <summary>
/// A registry with a regular and a bold face for tests. It takes the system's default typeface, so expectations
/// are measured, never hard-coded widths; where the system has no font it falls back to the game's own typeface
/// from the restored packages.
/// </summary>
internal static class TestFonts
{
    public const string Family = "Test";

    public static FontRegistry Registry { get; } = Create();

    public static TextLayout Layout(string text, float size = 40) => new(Registry, Family) { Text = text, FontSize = size };

    private static FontRegistry Create()
    {
        var fonts = new FontRegistry();
        var regular = SKTypeface.Default;
        if (!HasGlyphs(regular))
            regular = FromPackages("OpenSans-Regular.ttf");
        var bold = SKTypeface.FromFamilyName(regular.FamilyName, SKFontStyle.Bold);
        if (bold is null || !HasGlyphs(bold) || bold.FontWeight < FontFace.Bold)
            bold = HasGlyphs(SKTypeface.Default) ? SKTypeface.FromFamilyName(regular.FamilyName) : FromPackages("OpenSans-Bold.ttf");
        fonts.Register(Family, FontFace.Regular, regular);
        fonts.Register(Family, FontFace.Bold, bold);
        return fonts;
    }

    private static bool HasGlyphs(SKTypeface typeface)
    {
        using var font = new SKFont(typeface, 20);
        return font.GetGlyph('a') != 0 && font.MeasureText("a") > 0;
    }

    private static SKTypeface FromPackages(string file)
    {
        var packages = Environment.GetEnvironmentVariable("NUGET_PACKAGES")
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        var path = Directory.Exists(Path.Combine(packages, "uno.fonts.opensans"))
            ? Directory.EnumerateFiles(Path.Combine(packages, "uno.fonts.opensans"), file, SearchOption.AllDirectories).FirstOrDefault()
            : null;
        return (path is null ? null : SKTypeface.FromFile(path))
            ?? throw new InvalidOperationException("Text tests need a font: the system has none and the game's typeface package is not restored.");
    }
}
