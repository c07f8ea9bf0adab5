namespace Quorvane.Protocol;

/// <summary>
/// A whole wallet after a change: coin and gem totals and the full power-up inventory, every kind from
/// <see cref="PowerTypes.DestroyBox"/> to <see cref="PowerTypes.BoxShield"/> in order, zeros included. Totals, never
/// differences.
/// </summary>
public sealed class UpdatedUserProfileData
{
    public int coins;
    public int gems;
    public List<RES_PowerupsData> powerups = [];
}

/// <summary>The owned count of one power-up kind.</summary>
public sealed class RES_PowerupsData
{
    /// <summary>A <see cref="PowerTypes"/> value.</summary>
    public int powerupType;
    public int count;
}

/// <summary>One power-up line of the joining bonus.</summary>
public sealed class PowerUpInfo
{
    public PowerTypes powerupType;
    public int count;
}

/// <summary>The coins and gems of the joining bonus, as the log-in replies carry them.</summary>
public sealed class Bonusrewards
{
    public int coins;
    public int gems;
}

/// <summary>Which sign-in accounts are linked to the player.</summary>
public sealed class LinkedAccounts
{
    public bool isFacebookLinked;
    public bool isGooglePlayLinked;
    public bool isAppleStoreLinked;
}
