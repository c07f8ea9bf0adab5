/*
 * Maps each icon to the source of its picture through three tables, which Icons.Make tries in the
 * order Powers, GlyphOf, Files. A bare glyph takes two steps: Icon.DestroyGlyph leads to
 * Icon.Destroy, whose entry in Powers names "destroy", loaded as "powers/destroy" and used without
 * a tile. An icon found in no table makes Icons.Make throw, so a new enum member needs an entry in
 * one of them.
 */
namespace Quorvane.Client.UI.Art;

/// <summary>Where each icon's picture comes from: a power glyph with its tile colour, or a file of the icon set.</summary>
internal static class IconSources
{
    public static readonly IReadOnlyDictionary<Icon, (string Glyph, Family Tile)> Powers = new Dictionary<Icon, (string, Family)>
    {
        // Pink, cyan and gold serve three powers each, so a tile's family does not tell which
        // power it belongs to.
        [Icon.Destroy] = ("destroy", Palette.Pink),
        [Icon.Skip] = ("skip", Palette.Cyan),
        [Icon.Steal] = ("steal", Palette.Gold),
        [Icon.Block] = ("block", Palette.Pink),
        [Icon.Swap] = ("swap", Palette.Cyan),
        [Icon.Shuffle] = ("shuffle", Palette.Gold),
        [Icon.Reverse] = ("reverse", Palette.Cyan),
        [Icon.Domino] = ("domino", Palette.Gold),
        [Icon.Shield] = ("shield", Palette.Pink),
    };

    /// <summary>The tile icon of each bare glyph, so that both share one file.</summary>
    public static readonly IReadOnlyDictionary<Icon, Icon> GlyphOf = new Dictionary<Icon, Icon>
    {
        [Icon.DestroyGlyph] = Icon.Destroy,
        [Icon.SkipGlyph] = Icon.Skip,
        [Icon.StealGlyph] = Icon.Steal,
        [Icon.BlockGlyph] = Icon.Block,
        [Icon.SwapGlyph] = Icon.Swap,
        [Icon.ShuffleGlyph] = Icon.Shuffle,
        [Icon.ReverseGlyph] = Icon.Reverse,
        [Icon.DominoGlyph] = Icon.Domino,
        [Icon.ShieldGlyph] = Icon.Shield,
    };

    /// <summary>
    /// Icons.Make puts "icons/" before the value, so Icon.SoundOn loads "icons/sound-on"; the value
    /// must match the art's name, not the enum member's. An icon that is also in Powers or GlyphOf
    /// would never be looked up here.
    /// </summary>
    public static readonly IReadOnlyDictionary<Icon, string> Files = new Dictionary<Icon, string>
    {
        [Icon.Coin] = "coin",
        [Icon.Gem] = "gem",
        [Icon.Shop] = "shop",
        [Icon.Powers] = "powers",
        [Icon.Home] = "home",
        [Icon.Events] = "events",
        [Icon.Settings] = "settings",
        [Icon.Back] = "back",
        [Icon.Close] = "close",
        [Icon.Plus] = "plus",
        [Icon.Info] = "info",
        [Icon.Check] = "check",
        [Icon.Lock] = "lock",
        [Icon.Pause] = "pause",
        [Icon.SoundOn] = "sound-on",
        [Icon.SoundOff] = "sound-off",
        [Icon.MusicOn] = "music-on",
        [Icon.MusicOff] = "music-off",
        [Icon.VibrationOn] = "vibration-on",
        [Icon.VibrationOff] = "vibration-off",
        [Icon.Share] = "share",
        [Icon.Copy] = "copy",
        [Icon.Chat] = "chat",
        [Icon.Link] = "link",
        [Icon.Logout] = "logout",
        [Icon.Person] = "person",
        [Icon.Edit] = "edit",
        [Icon.Globe] = "globe",
        [Icon.Qr] = "qr",
        [Icon.Camera] = "camera",
        [Icon.Hourglass] = "hourglass",
        [Icon.Gift] = "gift",
        [Icon.ScratchCard] = "scratch-card",
        [Icon.TapCards] = "tap-cards",
        [Icon.QuestionCard] = "question-card",
        [Icon.Trophy] = "trophy",
        [Icon.Star] = "star",
        [Icon.Crown] = "crown",
        [Icon.Emoji] = "emoji",
    };
}
