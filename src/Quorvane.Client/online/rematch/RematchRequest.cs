using Quorvane.Client.Core;
using Quorvane.Protocol;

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

    /// <summary>The loadout the server holds for the player's rematch: the last match's, with every change sent since.</summary>
    public static List<PowerTypes> serverLoadout = [];

    /// <summary>Forgets the rematch: given up, refused or started.</summary>
    public static void Clear()
    {
        asked = false;
        newRoomId = "";
        serverLoadout = [];
    }

    /// <summary>Follows a change as the server applies it: an equip adds while there is room, an unequip takes one copy out.</summary>
    public static void Track(SREQ_PowerChangeData change)
    {
        if (change.operation == SREQ_PowerChangeData.Equip && serverLoadout.Count < MaxPowers) serverLoadout.Add(change.powerupType);
        else if (change.operation == SREQ_PowerChangeData.Unequip) serverLoadout.Remove(change.powerupType);
    }

    private const int MaxPowers = 3;
}
