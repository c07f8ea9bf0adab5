using Quorvane.Client.Core;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>
/// The rematch flow's loadout changes, told to the match server as "reqChangePowerUp" and "reqUsePowerUp"; the match
/// client sets the senders when it connects.
/// </summary>
public static class PowerChanges
{
    static PowerChanges() => ClassWide.OnReset(static () =>
    {
        emitChange = null;
        emitUse = null;
    });

    /// <summary>Sends a loadout change; none while no match client is connected.</summary>
    public static Action<SREQ_PowerChangeData>? emitChange;

    /// <summary>Sends a power's use; none while no match client is connected.</summary>
    public static Action<SREQ_PowerUseData>? emitUse;

    public static void Send(PowerTypes type, int operation) => emitChange?.Invoke(new SREQ_PowerChangeData { powerupType = type, operation = operation });
}
