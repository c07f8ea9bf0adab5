using SkiaSharp;

namespace Quorvane.Engine.Text;

/// <summary>
/// The typefaces that text can use, registered by family name and weight. A request for a weight that was not
/// registered gets the nearest one of the family.
/// </summary>
public sealed class FontRegistry : IDisposable
{
    private readonly Dictionary<string, List<FontFace>> families = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Registers a TrueType or OpenType font read from <paramref name="data"/>.</summary>
    /// <exception cref="InvalidDataException">The stream holds no font that can be read.</exception>
    public FontFace Register(string family, int weight, Stream data)
    {
        var typeface = SKTypeface.FromStream(data)
            ?? throw new InvalidDataException($"The font data for {family} {weight} could not be read.");
        return Register(family, weight, typeface);
    }

    /// <summary>Registers a typeface; the registry owns it from now on. A second face of the same weight replaces the first.</summary>
    public FontFace Register(string family, int weight, SKTypeface typeface)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(family);
        ArgumentOutOfRangeException.ThrowIfLessThan(weight, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(weight, 1000);
        if (!families.TryGetValue(family, out var faces))
        {
            faces = [];
            families[family] = faces;
        }
        var face = new FontFace(family, weight, typeface);
        var same = faces.FindIndex(f => f.Weight == weight);
        if (same >= 0)
        {
            faces[same].Dispose();
            faces.RemoveAt(same);
        }
        faces.Add(face);
        faces.Sort((a, b) => a.Weight.CompareTo(b.Weight));
        return face;
    }

    /// <summary>Whether any face of <paramref name="family"/> is registered.</summary>
    public bool Contains(string family) => families.ContainsKey(family);

    /// <summary>The face of <paramref name="family"/> whose weight is nearest to <paramref name="weight"/>; the heavier on a tie.</summary>
    /// <exception cref="KeyNotFoundException">No face of the family is registered.</exception>
    public FontFace Get(string family, int weight)
    {
        var faces = Faces(family);
        var best = faces[0];
        foreach (var face in faces)
        {
            if (Math.Abs(face.Weight - weight) <= Math.Abs(best.Weight - weight))
                best = face;
        }
        return best;
    }

    /// <summary>
    /// The bold face for text set in <paramref name="face"/>: the lightest face of its family that is heavier than it
    /// and at least <see cref="FontFace.Bold"/>, else the heaviest of the family.
    /// </summary>
    public FontFace GetBold(FontFace face)
    {
        var faces = Faces(face.Family);
        foreach (var candidate in faces)
        {
            if (candidate.Weight > face.Weight && candidate.Weight >= FontFace.Bold)
                return candidate;
        }
        return faces[^1];
    }

    private List<FontFace> Faces(string family) =>
        families.TryGetValue(family, out var faces)
            ? faces
            : throw new KeyNotFoundException($"No font of the family '{family}' is registered.");

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var faces in families.Values)
        {
            foreach (var face in faces)
                face.Dispose();
        }
        families.Clear();
    }
}
