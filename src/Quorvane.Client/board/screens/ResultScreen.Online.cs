namespace Quorvane.Client.Board;

// What an online match adds to the result screens: the server's headline, the coins at stake and the
// count of powers used, the closing of the match connection and the rematch request. The game has no
// online match yet, so there is no server result to read and no connection to close or ask on.
public abstract partial class ResultScreen
{
    /// <summary>Reads the server's result into the screen; called only after an online match.</summary>
    protected static void FillFromServerResult() { }

    private static void CloseMatchConnection() { }

    private static void AskForRematch() { }
}
