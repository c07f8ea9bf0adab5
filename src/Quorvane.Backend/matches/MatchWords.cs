/*
 * Keeps the wording for refusals, rematches, absences and match endings in one place as
 * compile-time constants, while the closing line is built per player from that player's result and
 * the prize.
 */
namespace Quorvane.Backend.Matches;

/// <summary>What a match tells its players in words.</summary>
internal static class MatchWords
{
    public const string NoSeat = "You do not have a seat in this room.";
    public const string RoomGone = "This room is no longer open.";
    public const string MatchUnderWay = "This match has already started.";
    public const string CannotPay = "You do not have enough coins for this entry fee.";

    public const string RematchNotOver = "The match is not over yet.";
    public const string RematchGone = "This match can no longer be played again.";
    public const string RematchWaiting = "Waiting for your opponent to accept the rematch.";
    public const string RematchOpponentCannotPay = "Your opponent cannot pay for a rematch.";
    public const string RematchDeclined = "Your opponent did not want a rematch.";

    public const string OpponentAway = "Opponent disconnected";
    public const string WaitingForReturn = "Waiting for them to come back";

    public const string ReasonBoard = "All boxes are taken";
    public const string ReasonMisses = "Too many missed turns";
    public const string ReasonLeft = "The opponent left the match";
    public const string ReasonDropped = "The opponent did not come back";
    public const string ReasonFault = "The match was stopped by a fault on the server";

    /// <summary>
    /// The draw is tested first, so won and prize have no effect when draw is true. A win names the
    /// sum only when the prize is above zero, so a match played for nothing does not announce 0
    /// coins: (true, false, 150) gives "You won 150 coins!" and (true, false, 0) gives "You won!".
    /// </summary>
    public static string WinMessage(bool won, bool draw, int prize) =>
        draw ? "It's a draw: your entry fee is back"
        : won ? prize > 0 ? $"You won {prize} coins!" : "You won!"
        : "Better luck next time";
}
