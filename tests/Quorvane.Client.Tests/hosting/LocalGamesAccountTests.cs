/*
 * Exercises the local games account: signing in, the player id and picture, and the display name
 * taken from the system user name. Answers and the picture arrive through the stage, so the test
 * must tick it to move time forward.
 */
using System.Numerics;
using Quorvane.Desktop.Hosting;
using Quorvane.Engine;

namespace Quorvane.Client.Tests.Hosting;

public sealed class LocalGamesAccountTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorvane-games-").FullName;
    private readonly Stage stage = new(new Vector2(1080, 2160));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private LocalGamesAccount Account() => new(Path.Combine(folder, "games-account"), () => stage);

    [Fact]
    public void Sign_in_answers_on_the_next_frame_and_the_picture_follows()
    {
        var account = Account();
        var answers = new List<bool>();
        account.Authenticate(answers.Add);
        stage.Tick(0.016f);
        Assert.Equal([false], answers);

        // Before Activate the sign-in is answered with false. Afterwards the same call yields
        // true, though again only once a frame has passed, so the list stays unchanged until the
        // tick.
        account.Activate();
        account.Authenticate(answers.Add);
        Assert.Equal([false], answers);
        stage.Tick(0.016f);
        Assert.Equal([false, true], answers);
        Assert.True(account.IsAuthenticated);
        Assert.Null(account.Picture);

        stage.Tick((float)LocalGamesAccount.PictureDelay);
        var picture = account.Picture;
        Assert.NotNull(picture);
        Assert.Equal(GamesPortrait.Size, picture.Width);
        // Reading the picture twice must return the same instance, not draw a new one each time.
        Assert.Same(picture, account.Picture);

        Assert.Matches("^[0-9a-f]{32}$", account.PlayerId);
        // A second account on the same path reports the same id, so the id outlives the object
        // that made it.
        Assert.Equal(account.PlayerId, Account().PlayerId);
        Assert.NotEqual(GamesPortrait.LookOf(account.PlayerId), GamesPortrait.LookOf(new string('0', 32)));
    }

    /// <summary>
    /// Control characters and outer spaces are dropped, and a name left empty becomes Player. The
    /// limit is 16 visible characters, not UTF-16 units: six characters of "émile-" plus ten emoji
    /// fit, although each emoji takes two units.
    /// </summary>
    [Theory]
    [InlineData("mika", "mika")]
    [InlineData("  a\tb\u0007 ", "ab")]
    [InlineData("", "Player")]
    [InlineData("\u0001\u0002", "Player")]
    [InlineData("a-very-long-user-name-indeed", "a-very-long-user")]
    [InlineData("émile-😀😀😀😀😀😀😀😀😀😀😀😀", "émile-😀😀😀😀😀😀😀😀😀😀")]
    public void The_display_name_is_the_system_user_name_as_the_game_takes_it(string user, string expected) =>
        Assert.Equal(expected, LocalGamesAccount.DisplayName(user));
}
