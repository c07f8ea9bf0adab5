using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>One country of the table: its name, as players and the back end spell it, and its flag.</summary>
public sealed record CountryData(string countryName, Sprite? countrySp);

/// <summary>The country table, in the order the profile editor lists it.</summary>
public sealed class CountriesData
{
    /// <summary>The countries.</summary>
    public List<CountryData> countries { get; } = [];

    /// <summary>The flag of the first country whose name equals <paramref name="name"/> exactly, or none.</summary>
    public Sprite? GetSp(string name)
    {
        foreach (var country in countries)
            if (string.Equals(country.countryName, name, StringComparison.Ordinal)) return country.countrySp;
        return null;
    }
}
