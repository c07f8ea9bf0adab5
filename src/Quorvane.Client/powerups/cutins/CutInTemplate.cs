using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Clips;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Powerups;

/// <summary>Builds the two cut-in templates of the gameplay screen: the local player's low, the opponent's high.</summary>
public static class CutInTemplate
{
    /// <summary>Side length of the cut-in character.</summary>
    public const float CharacterSize = 420;

    /// <summary>A new cut-in for one side; its <see cref="PowerUpCharacterAnimation"/> is ready to play.</summary>
    public static Node Build(bool forOpponent)
    {
        var restY = forOpponent ? 0.72f : 0.28f;
        var divider = new Node("divider").StretchWide(80).With(new Picture { BlocksInput = false });
        var character = new Node("character").Sized(CharacterSize, CharacterSize).With(new ClipPlayer());
        var particles = new Node("particles").Stretch();
        var left = new Node("shuffle left").Sized(200, 200).Anchor(0, 0.5f);
        var right = new Node("shuffle right").Sized(200, 200).Anchor(1, 0.5f);
        var stage = new Node("stage").StretchWide(CharacterSize, restY).With(divider, character);
        var root = new Node(forOpponent ? "opponent cut-in" : "my cut-in").Stretch().With(stage, particles, left, right);
        var cutIn = root.Add(new PowerUpCharacterAnimation
        {
            isAnimationForOpponent = forOpponent,
            animator = character.Get<ClipPlayer>(),
            dividerImage = divider.Get<Picture>(),
            particleParent = particles,
            leftParticleShuffleParent = left,
            rightParticleShuffleParent = right,
            movingParticleTemplate = Particle,
        });
        character.Add(new PowerUpAnimationState { powerUpCharacterAnimation = cutIn });
        return root;
    }

    private static Node Particle() => new Node("flying particle").Sized(90, 90)
        .With(new Picture { BlocksInput = false })
        .With(new MoveWithRandomCurve { duration = 0.35f });
}
