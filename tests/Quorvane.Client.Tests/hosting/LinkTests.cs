/*
 * Checks which links DesktopDevice passes on to the browser, using a fake opener that records each
 * link and a log sink that records each line. An absolute http or https address must reach the
 * opener and log nothing. Any other text must return false, open nothing and log one line without
 * the query's token.
 */
using Quorvane.Desktop.Hosting;
using Quorvane.Engine;

namespace Quorvane.Client.Tests.Hosting;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://quorvane.example/more?ref=menu", true)]
    [InlineData("http://quorvane.example/", true)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("mailto:someone@quorvane.example?subject=token-123", false)]
    [InlineData("/relative/page?token=123", false)]
    [InlineData("", false)]
    public void Only_absolute_http_s_addresses_reach_the_browser_and_a_refusal_logs_no_query(string url, bool opens)
    {
        var opened = new List<string>();
        var lines = new List<string>();
        // The sink is static, so it is saved here and put back in the finally block; otherwise
        // later tests would log into this list.
        var sink = Log.Sink;
        Log.Sink = lines.Add;
        try
        {
            var device = new DesktopDevice(() => { }, link =>
            {
                opened.Add(link);
                return true;
            });
            Assert.Equal(opens, device.OpenLink(url));
        }
        finally
        {
            Log.Sink = sink;
        }
        Assert.Equal(opens ? 1 : 0, opened.Count);
        Assert.DoesNotContain(lines, line => line.Contains("token-123") || line.Contains("token=123"));
        Assert.Equal(opens ? 0 : 1, lines.Count);
    }
}
