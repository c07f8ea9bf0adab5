using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Clips;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>The game's cut-in catalogue: an entry for each of the nine powers, each with its own act.</summary>
public static class CutInCatalogue
{
    /// <summary>Seconds of a cut-in clip, but the domino's, which outlasts its longest run.</summary>
    public const float ClipSeconds = CutInTimeline.Seconds;

    /// <summary>The band's height; the domino's holds its row of tiles.</summary>
    public const float BandHeight = 230, DominoBandHeight = 280;

    /// <summary>Of the dimmer behind a cut-in: its darkest, and the seconds it takes to come and to go.</summary>
    private const float DimAlpha = 0.62f, DimSeconds = 0.25f;

    // The bare glyph of each power, in type order, that runs along its band.
    private static readonly Icon[] Glyphs =
    [
        Icon.DestroyGlyph, Icon.SkipGlyph, Icon.StealGlyph, Icon.BlockGlyph, Icon.SwapGlyph,
        Icon.ShuffleGlyph, Icon.ReverseGlyph, Icon.DominoGlyph, Icon.ShieldGlyph,
    ];

    private static PowerUpCharacterAnimationData? data;

    /// <summary>The catalogue, made once.</summary>
    public static PowerUpCharacterAnimationData Data => data ??= Make();

    /// <summary>The acts, in type order.</summary>
    public static IReadOnlyList<CutInAct> Acts { get; } =
    [
        new DestroyAct(), new SkipAct(), new StealAct(), new BlockAct(), new SwapAct(),
        new ShuffleAct(), new ReverseAct(), new DominoAct(), new ShieldAct(),
    ];

    private static PowerUpCharacterAnimationData Make()
    {
        var made = new PowerUpCharacterAnimationData();
        foreach (var act in Acts) made.animationControllerListWithDividersList.Add(EntryFor(act));
        return made;
    }

    private static AnimationControllerListWithDividers EntryFor(CutInAct act)
    {
        var times = act.Times;
        var family = PowerArtTable.FamilyOf(times.Power);
        var clip = new Clip(times.Power + " cut-in", times.Length, (node, t) => Pose(node, t, times.Length));
        if (times.Particle is { } particle) clip.At(particle, nameof(PowerUpAnimationState.ParticleAnimationTrigger));
        clip.At(times.Effect, nameof(PowerUpAnimationState.SubAnimationTrigger));
        foreach (var (time, name) in times.Sounds) clip.At(time, name);
        clip.At(times.Length, nameof(PowerUpAnimationState.AnimationCompleted));
        return new AnimationControllerListWithDividers
        {
            powerTypes = times.Power,
            animationController = new CutInController(() => new Node("art").Stretch().With(new CutInFigure(act)), [clip]),
            dividerSprite = CutInArt.Band(family, times.Power == PowerTypes.DominoEffect ? DominoBandHeight : BandHeight, Glyphs[(int)times.Power - 1],
                times.Power == PowerTypes.DominoEffect ? null : PowerArtTable.IconOf(times.Power)),
            trailHeadImage = times.Power switch
            {
                PowerTypes.StealBox => CutInArt.StealHead,
                PowerTypes.BlockLine => CutInArt.BlockHead,
                PowerTypes.BoxShield => CutInArt.UserShield,
                _ => null,
            },
            particleTemplate = times.Power switch
            {
                PowerTypes.ShuffleLines => static () => new Node("shuffle side").Sized(260, 900).With(new ShuffleSide()),
                PowerTypes.StealBox or PowerTypes.BlockLine or PowerTypes.BoxShield => () => new Node("trail").Sized(360, 360).With(new CutInTrail(family)),
                _ => null,
            },
        };
    }

    // The clip poses the character's act, and the dimmer behind the cut-in, which comes and goes with the clip.
    private static void Pose(Node character, float t, float length)
    {
        if (character.Children is [var art, ..] && art.Get<CutInFigure>() is { } figure) figure.Time = t;
        if (character.Get<PowerUpAnimationState>()?.powerUpCharacterAnimation?.bgOverlay is { } dimmer)
            dimmer.Alpha = DimAlpha * Math.Min(CutInInk.Progress(t, 0, DimSeconds), 1 - CutInInk.Progress(t, length - DimSeconds, DimSeconds));
    }
}
