namespace Quorvane.Client.UI.Art;

/// <summary>A country as players pick it: its English short name and the compact description of its flag.</summary>
public sealed record Country(string Name, string Flag);

/// <summary>
/// The countries a player can show, in alphabetical order. A flag is its ground (h or v stripes, with
/// optional *weights, d for a diagonal split, none) followed by emblems, each a kind, its colours and
/// an optional @x,y,size in fractions of the flag's width, height and height.
/// </summary>
public static class Countries
{
    public static IReadOnlyList<Country> All { get; } = CountryTable.Rows
        .Select(row => new Country(row.Name, row.Flag))
        .OrderBy(country => country.Name, StringComparer.OrdinalIgnoreCase)
        .ToArray();

    public static Country? Find(string name)
    {
        foreach (var country in All)
        {
            if (country.Name == name)
                return country;
        }
        return null;
    }
}
