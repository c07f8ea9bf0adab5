using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>
/// The small types every power view shares. The kinds themselves are numbered by <see cref="PowerTypes"/>, which
/// travels as it stands in the inventory, in request bodies and in match messages.
/// </summary>
public static class PowerWrapperAndEnums
{
    /// <summary>Where a power stands for its player; only equipped and unequipped are ever set.</summary>
    public enum PowerState
    {
        Locked = 0,
        Unlocked = 1,
        Equipped = 2,
        Un_Equipped = 3,
    }

    /// <summary>What a slot or button is for: the player's own, a copy that only shows, or the rematch flow.</summary>
    public enum ButtonPlacementType
    {
        None = 0,
        OnlyForDisplay = 1,
        Rematch = 2,
    }

    /// <summary>The power animations a board box plays.</summary>
    public enum BoxAnimationTypeNames
    {
        StealBox = 0,
        DestroyBox = 1,
        ShieldBoxOpponent = 2,
        ShieldBoxUser = 3,
    }

    /// <summary>The power animations a board line plays.</summary>
    public enum LineAnimationTypeNames
    {
        BlockLine = 0,
    }

    /// <summary>A power's type and its new state: what a state change tells the power's views.</summary>
    public readonly record struct PowerStateWrapper(PowerTypes powerType, PowerState powerState);
}
