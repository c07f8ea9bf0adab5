using System.Numerics;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Clips;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>The game's cut-in catalogue: an entry for each of the nine powers.</summary>
public static class CutInCatalogue
{
    /// <summary>Seconds of a cut-in clip.</summary>
    public const float ClipSeconds = 1.8f;

    private static PowerUpCharacterAnimationData? data;

    /// <summary>The catalogue, made once.</summary>
    public static PowerUpCharacterAnimationData Data => data ??= Make();

    private static PowerUpCharacterAnimationData Make()
    {
        var made = new PowerUpCharacterAnimationData();
        foreach (var type in Enum.GetValues<PowerTypes>().Where(type => type != PowerTypes.none))
            made.animationControllerListWithDividersList.Add(EntryFor(type));
        return made;
    }

    private static AnimationControllerListWithDividers EntryFor(PowerTypes type)
    {
        var family = PowerArtTable.FamilyOf(type);
        var clip = new Clip(type + " cut-in", ClipSeconds, Pose)
            .At(0.7f, nameof(PowerUpAnimationState.ParticleAnimationTrigger))
            .At(0.9f, nameof(PowerUpAnimationState.SubAnimationTrigger))
            .At(ClipSeconds, nameof(PowerUpAnimationState.AnimationCompleted));
        return new AnimationControllerListWithDividers
        {
            powerTypes = type,
            animationController = new CutInController(() => Character(type), [clip]),
            dividerSprite = Band(family),
            trailHeadImage = type is PowerTypes.StealBox or PowerTypes.BlockLine or PowerTypes.BoxShield ? PowerArtTable.Of(type).character : null,
        };
    }

    private static Node Character(PowerTypes type) => new Node("art").Stretch()
        .With(new Picture { Sprite = PowerArtTable.Of(type).powerInfoCharacterImg, BlocksInput = false });

    // A small hop while the character holds its place.
    private static void Pose(Node character, float t)
    {
        if (character.Children is not [var art, ..]) return;
        var hop = MathF.Abs(MathF.Sin(t * MathF.PI * 2.5f)) * 18;
        art.Position = new Vector2(0, hop);
    }

    private static Sprite Band(Family family) => Sprite.Record(1000, 80, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true };
        paint.Shader = SkiaSharp.SKShader.CreateLinearGradient(new(0, 0), new(1000, 0), [family.Bottom, family.Lip, family.Bottom], SkiaSharp.SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, 1000, 80, paint);
    });
}
