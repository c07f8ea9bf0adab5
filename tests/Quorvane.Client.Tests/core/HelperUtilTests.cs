/*
 * Checks the text helpers for countdowns and inline icon tags, which turn their arguments straight
 * into strings.
 */
using Quorvane.Client.Core;

namespace Quorvane.Client.Tests.Core;

public sealed class HelperUtilTests
{
    /// <summary>
    /// Hours are not wrapped into days: 360000 / 3600 gives 100 hours, while 86399 seconds is one
    /// short of 24.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00:00")]
    [InlineData(59, "0:00:59")]
    [InlineData(61, "0:01:01")]
    [InlineData(3600, "1:00:00")]
    [InlineData(86399, "23:59:59")]
    [InlineData(360000, "100:00:00")]
    public void Countdown_has_bare_hours_and_two_digit_minutes_and_seconds(int seconds, string expected) =>
        Assert.Equal(expected, HelperUtil.getHMSString(seconds));

    [Fact]
    public void Icon_tags_name_their_sheet_and_icon_unescaped()
    {
        Assert.Equal("<sprite=\"CoinGems\" name=\"Gem\">", HelperUtil.getSpriteStr("Gem"));
        Assert.Equal("<sprite=\"CoinGemsShop\" name=\"Coins\">", HelperUtil.getSpriteStrShop("Coins"));
        // An empty name still yields a complete tag.
        Assert.Equal("<sprite=\"CoinGems\" name=\"\">", HelperUtil.getSpriteStr(""));
    }
}
