/*
 * Checks how ServerAddress turns the text of the --server option into a base address, and how
 * LaunchOptions reports a refusal. A valid address comes back normalised with a null error, while
 * a refused one comes back null with a one-line reason that starts with the option's name.
 */
using Quorvane.Desktop.Hosting;

namespace Quorvane.Client.Tests.Hosting;

public sealed class ServerAddressTests
{
    /// <summary>
    /// Accepted addresses get lower-case scheme and host and a closing slash, so paths can be
    /// appended. Plain http passes only for loopback, private and link-local hosts: after 172 the
    /// second number must be 16 to 31, so the rows with 15 and 32 mark both edges. A host name that
    /// merely begins like a private address is still a name and is refused. A query or a user name
    /// is refused even with https.
    /// </summary>
    [Theory]
    [InlineData("https://play.quorvane.example", "https://play.quorvane.example/")]
    [InlineData("https://play.quorvane.example:8443/game", "https://play.quorvane.example:8443/game/")]
    [InlineData("HTTP://LOCALHOST:5080", "http://localhost:5080/")]
    [InlineData("http://127.0.0.1:5080/", "http://127.0.0.1:5080/")]
    [InlineData("http://127.8.9.10:5080/", "http://127.8.9.10:5080/")]
    [InlineData("http://[::1]:5080", "http://[::1]:5080/")]
    [InlineData("http://10.0.0.7:5080", "http://10.0.0.7:5080/")]
    [InlineData("http://172.16.0.1", "http://172.16.0.1/")]
    [InlineData("http://172.31.255.1", "http://172.31.255.1/")]
    [InlineData("http://192.168.1.20:5080", "http://192.168.1.20:5080/")]
    [InlineData("http://169.254.3.4", "http://169.254.3.4/")]
    [InlineData("http://[fe80::1]", "http://[fe80::1]/")]
    [InlineData("http://[fd12:3456::1]:5080", "http://[fd12:3456::1]:5080/")]
    [InlineData("http://[::ffff:192.168.0.2]", "http://[::ffff:192.168.0.2]/")]
    [InlineData("http://172.32.0.1", null)]
    [InlineData("http://172.15.0.1", null)]
    [InlineData("http://8.8.8.8", null)]
    [InlineData("http://play.quorvane.example", null)]
    [InlineData("http://192.168.1.20.quorvane.example", null)]
    [InlineData("http://[2001:db8::1]", null)]
    [InlineData("ftp://127.0.0.1/", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("127.0.0.1:5080", null)]
    [InlineData("/api/v2/", null)]
    [InlineData("", null)]
    [InlineData("https://play.quorvane.example/?x=1", null)]
    [InlineData("https://someone:pw@play.quorvane.example/", null)]
    public void Only_absolute_http_s_and_plain_http_only_to_local_addresses(string text, string? expected)
    {
        var address = ServerAddress.Normalise(text, out var error);
        Assert.Equal(expected, address);
        if (expected is null)
        {
            Assert.StartsWith("--server ", error);
            Assert.DoesNotContain('\n', error!);
        }
        else Assert.Null(error);
    }

    [Fact]
    public void A_bad_address_stops_the_command_line_with_its_reason()
    {
        // The reason offers the same host with https, so the player can see a form that would be
        // accepted. Parse returns null for the refused address, and the options otherwise.
        Assert.Null(LaunchOptions.Parse(["--server", "http://8.8.8.8"], toolOptions: false, out var error));
        Assert.Contains("https://8.8.8.8/", error);
        Assert.Equal("http://10.0.0.7:5080/", LaunchOptions.Parse(["--server", "http://10.0.0.7:5080"], false, out _)!.Server);
    }
}
