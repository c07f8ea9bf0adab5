using System.Globalization;

namespace Quorvane.Client.Core;

/// <summary>Countdown texts and the inline icon tags of coins and gems.</summary>
public static class HelperUtil
{
    /// <summary>Hours without a leading zero and not wrapped at 24, then two-digit minutes and seconds: "1:02:03".</summary>
    public static string getHMSString(int secondsLeft)
    {
        var h = secondsLeft / 3600;
        var m = (secondsLeft - 3600 * h) / 60;
        var s = secondsLeft - 3600 * h - 60 * m;
        return string.Create(CultureInfo.InvariantCulture, $"{h}:{m:00}:{s:00}");
    }

    /// <summary>The inline tag of an icon of the sheet "CoinGems".</summary>
    public static string getSpriteStr(string s) => "<sprite=\"CoinGems\" name=\"" + s + "\">";

    /// <summary>The inline tag of an icon of the sheet "CoinGemsShop".</summary>
    public static string getSpriteStrShop(string s) => "<sprite=\"CoinGemsShop\" name=\"" + s + "\">";
}
