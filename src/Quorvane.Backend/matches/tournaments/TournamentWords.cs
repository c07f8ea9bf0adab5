/*
 * Keeps the wording apart from the logic that picks it: the join endpoint puts some of these texts
 * into its replies, and two methods build those that vary.
 */
namespace Quorvane.Backend.Matches;

/// <summary>What a tournament tells its players in words.</summary>
internal static class TournamentWords
{
    /// <summary>
    /// Answers a code that is blank after trimming, before any lookup, so it is a refusal and not a
    /// 404.
    /// </summary>
    public const string NoCode = "Enter a tournament code.";
    public const string NotFound = "No tournament has this code.";
    public const string Full = "This tournament is already full.";
    public const string Closed = "This tournament has already started.";
    public const string Joined = "Joined the tournament";
    public const string Left = "You left this tournament, so you cannot join it again.";

    public const string Starting = "All players are here: the tournament is starting";
    public const string Cancelled = "Not enough players joined in time, so the tournament was called off.";
    public const string Walkover = "Your opponent did not come, so you go through to the next round.";
    public const string OpponentLeft = "Your opponent left the tournament, so you go through to the next round.";

    /// <summary>
    /// Rounds count from 1 up to and including rounds: with two, Round(1, 2) gives "Round 1 is
    /// starting" and Round(2, 2) the final's text.
    /// </summary>
    public static string Round(int round, int rounds) => round == rounds ? "The final is starting" : $"Round {round} is starting";

    public static string Champion(string name) => $"{name} won the tournament!";
}
