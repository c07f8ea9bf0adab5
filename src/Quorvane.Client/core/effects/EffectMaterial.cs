using System.Numerics;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>
/// A drawing effect for a picture, tuned through named parameters (numbers, and scale and offset per
/// texture) as a shader would be. A <see cref="MaterialLayer"/> on the picture's node draws it.
/// </summary>
public abstract class EffectMaterial
{
    private readonly Dictionary<int, float> floats = [];
    private readonly Dictionary<int, (Vector2 Scale, Vector2 Offset)> textures = [];

    /// <summary>Whether the effect draws the picture itself, in place of the picture's own drawing.</summary>
    public virtual bool ReplacesPicture => false;

    /// <summary>The handle of a named parameter; the same name always gives the same handle.</summary>
    public static int PropertyToID(string name)
    {
        // FNV-1a: stable across runs and processes, unlike string hash codes.
        var hash = 2166136261u;
        foreach (var c in name) hash = (hash ^ c) * 16777619u;
        return (int)hash;
    }

    /// <summary>A number parameter; 0 when never set.</summary>
    public float GetFloat(int id) => floats.GetValueOrDefault(id);

    /// <summary>Sets a number parameter.</summary>
    public void SetFloat(int id, float value) => floats[id] = value;

    /// <summary>How often the named texture repeats across the picture; (1, 1) when never set.</summary>
    public Vector2 GetTextureScale(string name) => textures.TryGetValue(PropertyToID(name), out var t) ? t.Scale : Vector2.One;

    /// <summary>Sets how often the named texture repeats.</summary>
    public void SetTextureScale(string name, Vector2 scale) => textures[PropertyToID(name)] = (scale, GetTextureOffset(name));

    /// <summary>How far the named texture is shifted, in repeats; (0, 0) when never set.</summary>
    public Vector2 GetTextureOffset(string name) => textures.TryGetValue(PropertyToID(name), out var t) ? t.Offset : Vector2.Zero;

    /// <summary>Shifts the named texture.</summary>
    public void SetTextureOffset(string name, Vector2 offset) => textures[PropertyToID(name)] = (GetTextureScale(name), offset);

    /// <summary>A new material of the same kind with the same parameters.</summary>
    public EffectMaterial Copy()
    {
        // Every kind keeps all its tuning in the parameters, so a fresh one of its type plus them is a copy.
        var copy = (EffectMaterial)Activator.CreateInstance(GetType())!;
        foreach (var (id, value) in floats) copy.floats[id] = value;
        foreach (var (id, value) in textures) copy.textures[id] = value;
        return copy;
    }

    /// <summary>Draws the effect for <paramref name="picture"/> into its rectangle.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect rect, Picture picture, DrawContext context);
}
