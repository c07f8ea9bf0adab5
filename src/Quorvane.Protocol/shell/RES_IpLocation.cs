namespace Quorvane.Protocol;

/// <summary>The geolocation document: a plain JSON object without envelope; the game reads <c>country_name</c>.</summary>
public sealed class RES_IpLocation
{
    public string ip = "";

    /// <summary>The country's display name, as the game's country table spells it.</summary>
    public string country_name = "";
    public string country_code = "";
    public string city = "";
    public double latitude;
    public double longitude;
}
