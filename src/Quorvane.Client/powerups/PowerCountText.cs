namespace Quorvane.Client.Powerups;

/// <summary>How the tiles write a count, and read it back.</summary>
public static class PowerCountText
{
    public static string Of(int amount) => "x" + Math.Max(0, amount);

    /// <summary>The count a tile's text shows, or null when it shows none.</summary>
    public static int? Read(string text) => int.TryParse(text.TrimStart('x'), out var amount) ? amount : null;
}
