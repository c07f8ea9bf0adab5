using System.Numerics;
using Quorvane.Client.Powerups;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Clips;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// A power's cut-in: a band of the power's colour sweeps in, its character leaps in from the left and its name from
/// the right, the power strikes, and both leave. The clip's events drive the sounds and the effect on the board.
/// </summary>
public static class LessonCutIn
{
    /// <summary>Seconds of the whole cut-in.</summary>
    public const float Length = 1.9f;

    private static readonly PowerElements_Scriptable Catalogue = PowerCatalogue.Make();

    private const float InAt = 0.35f, StrikeAt = 1.0f, OutAt = 1.45f;

    /// <summary>The cut-in's node: switched off until a power is applied.</summary>
    public static Node Build(CutIn cutIn, Node? target)
    {
        var family = PowerArtTable.FamilyOf(cutIn.Power);
        var art = PowerArtTable.Of(cutIn.Power);
        var band = new Node("band").Sized(1400, 480).With(new Picture { Color = family.Bottom.WithAlpha(235), GradientTo = family.Lip.WithAlpha(235), BlocksInput = false });
        var character = new Node("character").Sized(460, 460).With(new Picture { Sprite = art.powerInfoCharacterImg, BlocksInput = false });
        var name = Kit.Title((Catalogue.GetByType(cutIn.Power)?.powerName ?? "") + "!", 84, Palette.Text, 560);
        var root = new Node("cut-in:" + cutIn.Trigger).Stretch()
            .With(new Canvas { OverrideOrder = true, Order = 140 })
            .With(new Node("dim").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(120) }))
            .With(new Node("stage").Sized(1080, 480).Anchor(0.5f, 1).At(0, -620).With(band, character, name));
        var clip = new Clip(cutIn.Trigger.ToString(), Length, (_, t) => Pose(t, band, character, name))
            .At(0.05f, nameof(TutCharacterAnim.CharacterInSound))
            .At(InAt, nameof(TutCharacterAnim.PlayPowerUpAudio))
            .At(StrikeAt, nameof(TutCharacterAnim.UsePowerUpEffect))
            .At(OutAt, nameof(TutCharacterAnim.CharacterOutSound))
            .At(Length, nameof(TutCharacterAnim.Animation_OnComplete));
        root.Add(new ClipPlayer());
        root.Add(new TutCharacterAnim
        {
            animationName = cutIn.Trigger,
            powerType = cutIn.Power,
            target = target,
            triggers = { [clip.Name] = clip },
            flyingEffect = () => Bolt(family),
        });
        return root.Inactive();
    }

    // The band sweeps in and out; the character and the name slide in from the sides, hold with a small drift, and leave.
    private static void Pose(float t, Node band, Node character, Node name)
    {
        var enter = Smooth(Math.Clamp(t / InAt, 0, 1));
        var leave = Smooth(Math.Clamp((t - OutAt) / (Length - OutAt - 0.1f), 0, 1));
        band.Scale = new Vector2(1, enter * (1 - leave));
        var drift = (t - InAt) * 30;
        character.Position = new Vector2(-260 + (1 - enter) * -900 + drift + leave * -900, 0);
        character.Rotation = (1 - enter) * 25;
        name.Position = new Vector2(220 + (1 - enter) * 900 - drift + leave * 900, -10);
        var strike = t > StrikeAt - 0.1f && t < StrikeAt + 0.2f ? 1.12f : 1f;
        name.Scale = new Vector2(strike);
    }

    private static float Smooth(float x) => x * x * (3 - 2 * x);

    // The bolt the block-line cut-in throws at its line.
    private static Node Bolt(Family family) => new Node("bolt").Sized(120, 120).Anchor(0.5f, 1).At(0, -620)
        .With(new Picture { Sprite = LessonArt.Glow(family.Line), BlocksInput = false })
        .With(new Node("core").Sized(70, 70).With(new Picture { Sprite = Icons.Get(Icon.BlockGlyph), BlocksInput = false }))
        .Do(node => node.Add(new Core.MoveWithRandomCurve { duration = 0.45f }));
}
