using Quorvane.Client.Core;

namespace Quorvane.Client.Online;

/// <summary>
/// A rematch under way: asked for by Restart, then named by the server. While it is asked, every new connection asks
/// again on the finished room's channel in place of joining a room.
/// </summary>
public static class RematchRequest
{
    static RematchRequest() => ClassWide.OnReset(Clear);

    /// <summary>Restart asked for a rematch and no answer has ended it yet.</summary>
    public static bool asked;

    /// <summary>The room the server made for the rematch; empty until both players agreed.</summary>
    public static string newRoomId = "";

    /// <summary>Forgets the rematch: given up, refused or started.</summary>
    public static void Clear()
    {
        asked = false;
        newRoomId = "";
    }
}
