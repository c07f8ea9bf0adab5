using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>Draws a picture's <see cref="EffectMaterial"/>; it sits on the picture's node, after the picture.</summary>
public sealed class MaterialLayer : Graphic
{
    private Picture? picture;
    private EffectMaterial? material;

    /// <summary>Makes a layer that takes no input of its own; the picture below still does. Materials are tuned from outside while they play, so it counts as changed in every drawing.</summary>
    public MaterialLayer()
    {
        BlocksInput = false;
        Volatile = true;
    }

    /// <summary>The effect drawn, or null.</summary>
    public EffectMaterial? Material => material;

    /// <summary>The material of <paramref name="picture"/>, or null when it has none.</summary>
    public static EffectMaterial? Of(Picture picture) => picture.Node.Get<MaterialLayer>()?.material;

    /// <summary>Gives <paramref name="picture"/> a material, replacing any it had; returns it.</summary>
    public static EffectMaterial Give(Picture picture, EffectMaterial material)
    {
        var layer = picture.Node.Get<MaterialLayer>() ?? picture.Node.Add(new MaterialLayer());
        layer.picture = picture;
        layer.material = material;
        // A picture stays hit-testable with nothing drawn when its fill is empty.
        picture.Fill = material.ReplacesPicture ? 0 : 1;
        return material;
    }

    /// <inheritdoc />
    public override void Draw(SKCanvas canvas, SKRect rect, DrawContext context)
    {
        if (picture is { IsLive: true } && material is not null) material.Draw(canvas, rect, picture, context);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (picture is not null && material is { ReplacesPicture: true }) picture.Fill = 1;
    }
}
