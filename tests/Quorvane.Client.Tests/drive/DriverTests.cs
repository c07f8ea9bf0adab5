/*
 * Sends text commands to a running game, as the driver does, and checks the JSON answers. One test
 * walks through seeing, tapping, waiting, pressing a key and taking a picture; the other checks
 * that a bad command is answered with an error and leaves the game usable.
 */
namespace Quorvane.Client.Tests.Drive;

public class DriverTests
{
    [Fact]
    public void The_driver_sees_taps_and_pictures_the_game_through_real_input()
    {
        var game = new TestGame().AtHub();
        var seen = game.Do("see");
        Assert.Contains("\"screen\":\"MainMenuScreen\",\"popups\":[\"BottomBarPopup\"]", seen);
        foreach (var label in new[] { "Play Online", "Vs Computer", "Private Room", "Daily Quest", "Scratch Card", "Tap Cards", "Shop", "Powers", "Home", "Events", "Settings" })
            Assert.Contains($"\"label\":\"{label}\"", seen);
        // The first word is the command and the rest is the label, so this taps the button called
        // "Tap Cards".
        game.Do("tap Tap Cards");
        game.Do("wait TapCardScreen");
        game.Do("key Escape");
        game.Seconds(0.5f);
        Assert.Contains("\"screen\":\"MainMenuScreen\"", game.Do("see"));

        // The GUID keeps runs side by side from writing to the same file.
        var file = Path.Combine(Path.GetTempPath(), $"quorvane-shot-{Guid.NewGuid():N}.png");
        game.Do("shot " + file);
        Assert.True(new FileInfo(file).Length > 10_000);
        File.Delete(file);
    }

    /// <summary>
    /// Each row fails in its own way: an unknown command, a label that is not shown, an unknown
    /// key, a drag with three numbers, an unknown screen and a time that is no number.
    /// </summary>
    [Theory]
    [InlineData("dance")]
    [InlineData("tap Nowhere")]
    [InlineData("key F13")]
    [InlineData("drag 1 2 3")]
    [InlineData("open NoSuchScreen")]
    [InlineData("sleep soon")]
    public void A_bad_command_gets_a_clear_error_and_the_game_goes_on(string command)
    {
        var game = new TestGame().AtHub();
        var answer = game.Host.Execute(game.Session, command);
        Assert.StartsWith("{\"ok\":false,\"error\":\"", answer);
        Assert.True(game.Session.Failed);
        Assert.Contains("MainMenuScreen", game.Do("see"));
    }
}
