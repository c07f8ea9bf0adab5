/*
 * Reads the flag text of the country table into parts for the drawing code. Parse cuts the text at
 * semicolons, and ParsePart turns each piece into a kind, its weighted colours and its numbers.
 * FlagPart answers for a slot that was left out with the fallback its caller gives, so each kind
 * sets its own defaults.
 */
using System.Globalization;
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

/// <summary>One part of a flag as the country table writes it: a kind, its colours and up to three numbers.</summary>
internal sealed record FlagPart(string Kind, IReadOnlyList<SKColor> Colors, IReadOnlyList<float> Weights, IReadOnlyList<float> At)
{
    public SKColor Color(int index, SKColor fallback) => index < Colors.Count ? Colors[index] : fallback;

    public float Number(int index, float fallback) => index < At.Count ? At[index] : fallback;
}

internal static class FlagSpec
{
    /// <summary>Splits a flag description into its ground (first) and its emblems.</summary>
    public static IReadOnlyList<FlagPart> Parse(string pattern) =>
        pattern.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(ParsePart).ToArray();

    private static FlagPart ParsePart(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var colors = new List<SKColor>();
        var weights = new List<float>();
        var at = new List<float>();
        foreach (var word in words.Skip(1))
        {
            if (word.StartsWith('@'))
            {
                at.AddRange(word[1..].Split(',').Select(Number));
                continue;
            }
            var star = word.IndexOf('*');
            var hex = star < 0 ? word : word[..star];
            colors.Add(SKColor.TryParse("#" + hex, out var color) ? color : throw new FormatException($"'{hex}' is not a colour in the flag '{text}'."));
            // Added in step with the colour, so both lists share their indexes.
            weights.Add(star < 0 ? 1 : Number(word[(star + 1)..]));
        }
        return new FlagPart(words[0], colors, weights, at);
    }

    /// <summary>
    /// The invariant culture keeps 0.5 readable where the decimal sign is a comma.
    /// </summary>
    private static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
