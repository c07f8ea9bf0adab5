using Quorvane.Client.Core;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Clips;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Powerups;

/// <summary>Builds the two cut-in templates of the gameplay screen: the local player's low, the opponent's high.</summary>
public static class CutInTemplate
{
    /// <summary>Side length of the square an act is drawn in, in the act's own units.</summary>
    public const float CharacterSize = 420;

    /// <summary>How much larger than its own square the character is shown: big enough to be the moment of the match.</summary>
    public const float CharacterScale = 1.35f;

    /// <summary>The domino's act spreads its row of tiles across the band, so its character keeps its own size.</summary>
    public const float DominoScale = 1f;

    private const float Shown = CharacterSize * CharacterScale;

    /// <summary>The side length at which a power's character is shown.</summary>
    public static float ShownSize(Protocol.PowerTypes power) => CharacterSize * (power == Protocol.PowerTypes.DominoEffect ? DominoScale : CharacterScale);

    /// <summary>Where the cut-in rests, as a fraction of the screen's height from the bottom, for each side.</summary>
    public const float LocalRestY = 0.3f, OpponentRestY = 0.7f;

    /// <summary>Seconds of the flying particle's flight.</summary>
    public const float FlightSeconds = 0.35f;

    /// <summary>A new cut-in for one side; its <see cref="PowerUpCharacterAnimation"/> is ready to play.</summary>
    public static Node Build(bool forOpponent)
    {
        var restY = forOpponent ? OpponentRestY : LocalRestY;
        var dimmer = new Node("dimmer").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(0), BlocksInput = false });
        var storm = new Node("shuffle storm").Stretch().With(new ShuffleStorm()).Inactive();
        var divider = new Node("divider").StretchWide(CutInCatalogue.BandHeight).With(new Picture { BlocksInput = false });
        var character = new Node("character").Sized(Shown, Shown).With(new ClipPlayer());
        var particles = new Node("particles").Stretch();
        var left = new Node("shuffle left").Sized(260, 900).Anchor(0, restY).PivotAt(0, 0.5f);
        var right = new Node("shuffle right").Sized(260, 900).Anchor(1, restY).PivotAt(1, 0.5f);
        var stage = new Node("stage").StretchWide(Shown, restY).With(divider, character);
        var root = new Node(forOpponent ? "opponent cut-in" : "my cut-in").Stretch().With(dimmer, storm, stage, particles, left, right);
        var cutIn = root.Add(new PowerUpCharacterAnimation
        {
            isAnimationForOpponent = forOpponent,
            shuffleParticleEffect = storm,
            animator = character.Get<ClipPlayer>(),
            dividerImage = divider.Get<Picture>(),
            bgOverlay = dimmer.Get<Picture>(),
            particleParent = particles,
            leftParticleShuffleParent = left,
            rightParticleShuffleParent = right,
            movingParticleTemplate = Particle,
            userShield = CutInArt.UserShield,
            opponentShield = CutInArt.OpponentShield,
        });
        character.Add(new PowerUpAnimationState { powerUpCharacterAnimation = cutIn });
        return root;
    }

    private static Node Particle() => new Node("flying particle").Sized(110, 110)
        .With(new Picture { BlocksInput = false })
        .With(new MoveWithRandomCurve { duration = FlightSeconds, curve = Curve.EaseInOut });
}
