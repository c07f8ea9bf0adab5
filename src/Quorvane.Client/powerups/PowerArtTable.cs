using Quorvane.Client.UI.Art;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>
/// The one table of the powers' art, read by the inventory, the shop, the pre-match screen and the tutorials:
/// each type's colour family, tile icon and cast member, and the records made from them.
/// </summary>
public static class PowerArtTable
{
    private static readonly (PowerTypes Type, Icon Icon, Family Family, CreatureLook Character)[] Rows =
    [
        (PowerTypes.DestroyBox, Icon.Destroy, Palette.Pink, new(Palette.Pink, CreatureFace.Grin, CreatureAntenna.Star)),
        (PowerTypes.SkipTurn, Icon.Skip, Palette.Cyan, new(Palette.Cyan, CreatureFace.Wink, CreatureAntenna.Curl, CreatureProp.Cap)),
        (PowerTypes.StealBox, Icon.Steal, Palette.Gold, new(Palette.Gold, CreatureFace.Cool, CreatureAntenna.Ball, CreatureProp.Glasses)),
        (PowerTypes.BlockLine, Icon.Block, Palette.Pink, new(Palette.Pink, CreatureFace.Determined, CreatureAntenna.Twin, CreatureProp.Headphones)),
        (PowerTypes.SwapPower, Icon.Swap, Palette.Cyan, new(Palette.Cyan, CreatureFace.Surprised, CreatureAntenna.Twin, CreatureProp.Bow)),
        (PowerTypes.ShuffleLines, Icon.Shuffle, Palette.Gold, new(Palette.Gold, CreatureFace.Happy, CreatureAntenna.Curl, CreatureProp.TopHat)),
        (PowerTypes.ReverseTurn, Icon.Reverse, Palette.Cyan, new(Palette.Cyan, CreatureFace.Calm, CreatureAntenna.Ball, CreatureProp.Scarf)),
        (PowerTypes.DominoEffect, Icon.Domino, Palette.Gold, new(Palette.Gold, CreatureFace.Determined, CreatureAntenna.Star, CreatureProp.Crown)),
        (PowerTypes.BoxShield, Icon.Shield, Palette.Pink, new(Palette.Pink, CreatureFace.Love, CreatureAntenna.Heart, CreatureProp.Flower)),
    ];

    private static List<PowerUpImageElements>? records;

    /// <summary>The art record of every type, in type order.</summary>
    public static IReadOnlyList<PowerUpImageElements> Records => records ??= [.. Rows.Select(Make)];

    /// <summary>The art of the coming-soon card.</summary>
    public static PowerUpImageElements ComingSoon { get; } = new() { background = PowerCards.ComingSoon };

    /// <summary>The record of a type, or the empty record.</summary>
    public static PowerUpImageElements Of(PowerTypes type) => Records.FirstOrDefault(record => record.powerTypeRef == type) ?? PowerUpImageElements.Empty;

    /// <summary>The colour family of a type; violet for one the table does not know.</summary>
    public static Family FamilyOf(PowerTypes type) => Array.Find(Rows, row => row.Type == type) is { Type: not PowerTypes.none } row ? row.Family : Palette.Violet;

    /// <summary>The cast member of a type; the player's look for one the table does not know.</summary>
    public static CreatureLook LookOf(PowerTypes type) => Array.Find(Rows, row => row.Type == type) is { Type: not PowerTypes.none } row ? row.Character : CreatureLook.Player;

    /// <summary>The tile icon of a type, or null for one the table does not know.</summary>
    public static Icon? IconOf(PowerTypes type) => Array.Find(Rows, row => row.Type == type) is { Type: not PowerTypes.none } row ? row.Icon : null;

    private static PowerUpImageElements Make((PowerTypes Type, Icon Icon, Family Family, CreatureLook Character) row) => new()
    {
        powerTypeRef = row.Type,
        background = PowerCards.Card(row.Family),
        nameBox = PowerCards.NameBox(row.Family),
        frame = PowerCards.Frame(row.Family),
        character = Icons.Get(row.Icon),
        powerImageBg = PowerCards.IconGlow(row.Family),
        powerInfoCharacterImg = PowerCards.Character(row.Character, row.Icon),
        powerUpInfoClip = HowToUseClips.Of(row.Type),
    };
}
