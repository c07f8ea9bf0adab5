using System.Collections;
using System.Text.Json;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Account;

/// <summary>The country of the player's address, asked of the geolocation service before a log-in.</summary>
public static class Geolocation
{
    /// <summary>
    /// Asks the service; <paramref name="country"/> gets its <c>country_name</c>. A failure calls nothing: the
    /// transport shows it, and a reply that is not the service's document shows the general alert.
    /// </summary>
    public static IEnumerator Ask(Action<string> country) => ApiServices.instance.Get(MyGameData.API_Get_IpLocation, text =>
    {
        RES_IpLocation place;
        try
        {
            place = ProtocolJson.Read<RES_IpLocation>(text);
        }
        catch (JsonException)
        {
            ApiServices.HandleAPIError();
            return;
        }
        country(place.country_name);
    });
}
