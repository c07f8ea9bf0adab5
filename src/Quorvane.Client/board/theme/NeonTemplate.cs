using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Client.Board.Theme;

/// <summary>
/// The two neon templates: the online one with the home button, the clock, missed-turn marks and power slots;
/// the local one with the pause button and the turn badges.
/// </summary>
public static partial class NeonTemplate
{
    public const string OnlineId = "Neon_Theme", LocalId = "Neon_Theme_PassAndPlay";

    public static Node Online() => Build(online: true);

    public static Node Local() => Build(online: false);

    private static Node Build(bool online)
    {
        var theme = new GameTheme_Neon
        {
            backgroundImage = NeonBackground.Sprite,
            dotTemplateSprite = NeonArt.Dot,
            lineTemplateSprite = NeonArt.Line,
            boxTemplateSprite = NeonArt.BoxFill,
            missedIndicatorSprite = NeonBackground.MissedMark,
            lineHighlightColor = SKColors.White,
            lineDeleteHighlightColor = Palette.Warning,
            playerColors = [Palette.You, Palette.Opponent],
            playerIcons = [Avatars.Get(1), Avatars.Get(2)],
        };
        theme.dotTemplate = () => NeonPieces.Dot(theme);
        theme.lineTemplate = () => NeonPieces.Line(theme);
        theme.boxTemplate = () => NeonPieces.Box(theme);
        var root = Layout(theme, online);
        if (online) BindDeselect(theme, root);
        root.Add(theme);
        return root;
    }
}
