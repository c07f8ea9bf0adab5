using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>Scrolls a picture's repeated texture endlessly, on real time, so it moves even while the game stands still.</summary>
public sealed class GridAnimation : Component, IUpdatable
{
    /// <summary>The picture whose texture scrolls.</summary>
    public Picture? image { get; set; }

    /// <summary>How often the texture repeats across the picture.</summary>
    public float tiling { get; set; } = 4;

    /// <summary>Texture repeats per second.</summary>
    public Vector2 speed { get; set; } = new(0.05f, 0.05f);

    /// <summary>The picture's material.</summary>
    public EffectMaterial? material { get; private set; }

    /// <summary>The offset before the latest step.</summary>
    public Vector2 current { get; private set; }

    /// <inheritdoc />
    protected override void Start()
    {
        if (image is null) return;
        material = MaterialLayer.Of(image) is ScrollingTextureMaterial own ? own : MaterialLayer.Give(image, new ScrollingTextureMaterial());
        material.SetTextureScale(ScrollingTextureMaterial.MainTex, Vector2.One);
        material.SetTextureOffset(ScrollingTextureMaterial.MainTex, Vector2.Zero);
    }

    // Nothing else moves the texture, so its place among the frame's updates does not matter.
    void IUpdatable.Update()
    {
        if (material is null) return;
        material.SetTextureScale(ScrollingTextureMaterial.MainTex, new Vector2(tiling));
        current = material.GetTextureOffset(ScrollingTextureMaterial.MainTex);
        material.SetTextureOffset(ScrollingTextureMaterial.MainTex, current + speed * Stage.Time.RealDelta);
    }
}
