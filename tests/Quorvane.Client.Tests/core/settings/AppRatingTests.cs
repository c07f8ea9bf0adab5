/*
 * Checks when the game asks for a review, based on the number of matches played that is kept in
 * the store. Game starts a game on a store with a given count and swaps in a limit of three and a
 * link recorder. CountMatchPlayed then raises the count, and at the limit the review service is
 * called and the count goes back to 0. Whatever the service reports as an error leads to the store
 * page instead.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Platform;

namespace Quorvane.Client.Tests.Core.Settings;

public class AppRatingTests
{
    private static readonly GameLinks ThreeMatches = new() { MaxLaunchCount = 3, StoreListing = "https://store.test/apps/details" };
    /// <summary>
    /// The listing address above with the game's id added as a query.
    /// </summary>
    private const string StorePage = "https://store.test/apps/details?id=app.quorvane.game";

    /// <summary>
    /// Answers both steps at once with a fixed result, where null means success and a text is the
    /// error. Launches shows whether the second step was reached.
    /// </summary>
    private sealed class Review(string? requestError, string? launchError) : IReviewService
    {
        public int Launches { get; private set; }

        public Task<string?> RequestReviewFlow() => Task.FromResult(requestError);

        public Task<string?> LaunchReviewFlow()
        {
            Launches++;
            return Task.FromResult(launchError);
        }
    }

    private static (TestGame, MemoryStore, LinkRecorder) Game(int played)
    {
        var store = new MemoryStore();
        // Written before the game starts, because a start already acts on a stored count that has
        // reached the limit.
        store.SetInt(MyGameData.Prefs_MatchPlayed, played);
        var game = new TestGame(store).AtHub();
        GameLinks.Current = ThreeMatches;
        var links = new LinkRecorder();
        Outside.Device = links;
        return (game, store, links);
    }

    /// <summary>
    /// Starting from 2, one match makes 3: the review is launched once and the count is 0. Two more
    /// matches make 2, below the limit, so the launch count stays at 1.
    /// </summary>
    [Fact]
    public void The_third_home_return_asks_for_a_review_and_the_count_starts_again()
    {
        var (game, store, links) = Game(played: 2);
        var review = new Review(null, null);
        AppRating.Instance!.reviewService = review;
        MatchEndReport.CountMatchPlayed();
        // The review is asked for over the following frames and not inside CountMatchPlayed.
        game.Frames(2);
        Assert.Equal((0, 1), (store.GetInt(MyGameData.Prefs_MatchPlayed), review.Launches));
        MatchEndReport.CountMatchPlayed();
        MatchEndReport.CountMatchPlayed();
        game.Frames(2);
        Assert.Equal((2, 1), (store.GetInt(MyGameData.Prefs_MatchPlayed), review.Launches));
        Assert.Empty(links.Opened);
    }

    /// <summary>
    /// The first case fails at the request, the second passes it and fails at the launch; both must
    /// end at the store page.
    /// </summary>
    [Theory]
    [InlineData("PlayStoreNotFound", null)]
    [InlineData(null, "ErrorLaunching")]
    public void A_review_service_error_opens_the_store_page(string? requestError, string? launchError)
    {
        var (game, _, links) = Game(played: 2);
        AppRating.Instance!.reviewService = new Review(requestError, launchError);
        MatchEndReport.CountMatchPlayed();
        game.Frames(2);
        Assert.Equal([StorePage], links.Opened);
    }

    /// <summary>
    /// No match is played here: the start alone resets the count. The test sets no links of its
    /// own, so 5 has to reach the limit in force at the start.
    /// </summary>
    [Fact]
    public void A_count_that_reached_the_limit_is_acted_on_at_the_next_start()
    {
        var store = new MemoryStore();
        store.SetInt(MyGameData.Prefs_MatchPlayed, 5);
        new TestGame(store).AtHub();
        Assert.Equal(0, store.GetInt(MyGameData.Prefs_MatchPlayed));
    }
}
