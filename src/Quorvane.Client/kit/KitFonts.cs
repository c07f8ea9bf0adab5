using Quorvane.Engine;

namespace Quorvane.Client.UI;

/// <summary>The game's typeface: Open Sans in the weights the look uses, embedded in the assembly.</summary>
public static class KitFonts
{
    /// <summary>The family of all text.</summary>
    public const string Family = "Open Sans";

    /// <summary>The slanted display family of titles.</summary>
    public const string Display = "Open Sans Display";

    private static readonly (string Family, int Weight, string Resource)[] Faces =
    [
        (Family, 600, "Fonts.OpenSans-SemiBold.ttf"),
        (Family, 700, "Fonts.OpenSans-Bold.ttf"),
        (Family, 800, "Fonts.OpenSans-ExtraBold.ttf"),
        (Display, 800, "Fonts.OpenSans-ExtraBoldItalic.ttf"),
    ];

    /// <summary>Registers the faces on the stage and makes the family its default.</summary>
    public static void Register(Stage stage)
    {
        var assembly = typeof(KitFonts).Assembly;
        foreach (var (family, weight, resource) in Faces)
        {
            using var stream = assembly.GetManifestResourceStream(resource)
                ?? throw new InvalidOperationException($"The font {resource} is missing from the build.");
            stage.Fonts.Register(family, weight, stream);
        }
        stage.DefaultFontFamily = Family;
    }
}
