namespace Quorvane.Protocol;

/// <summary>"reqPowerUpSelect": the sender picked or dropped a power of its bar; the opponent is told.</summary>
public sealed class SREQ_OnUserPowerUpSelected
{
    public string? eventName = MatchEvents.reqPowerUpSelect;
    public SREQ_UserPoerUpSelectedData? data;
}

/// <summary>The slot picked or dropped.</summary>
public sealed class SREQ_UserPoerUpSelectedData
{
    public PowerTypes powerUpType;

    /// <summary>The slot of the sender's power bar.</summary>
    public int usedPowerUpIndex;

    /// <summary>True on selection, false on deselection.</summary>
    public bool isPowerUpSelected;
}

/// <summary>"reqUsePowerUp": the sender uses a power; acknowledged.</summary>
public sealed class SREQ_PowerUse_Root
{
    public string? eventName = MatchEvents.reqUsePowerUp;
    public SREQ_PowerUseData? data;
}

/// <summary>A power's use and its target; each kind fills the fields it needs.</summary>
public sealed class SREQ_PowerUseData
{
    public PowerTypes powerupType;

    /// <summary>The target box.</summary>
    public string boxId = "";

    /// <summary>The target side, for a line target.</summary>
    public string move = "";

    /// <summary>The slot a swap gives away; -1 names none.</summary>
    public int oldPowerupIndex = -1;

    /// <summary>The power a swap takes.</summary>
    public PowerTypes newPowerupType;

    /// <summary>A domino run's direction: <see cref="MatchTexts.Right"/> or <see cref="MatchTexts.Bottom"/>.</summary>
    public string direction = "";

    /// <summary>The sender's slot of the power used.</summary>
    public int usedPowerupIndex;

    /// <summary>The length in seconds of the power's character cut-in; 0 when it has none.</summary>
    public float animationTimer;
}

/// <summary>"reqChangePowerUp": the sender equips or unequips a power between matches; acknowledged.</summary>
public sealed class SREQ_PowerChange_Root
{
    public string? eventName = MatchEvents.reqChangePowerUp;
    public SREQ_PowerChangeData? data;
}

/// <summary>The power equipped or unequipped.</summary>
public sealed class SREQ_PowerChangeData
{
    /// <summary>The <see cref="operation"/> that equips.</summary>
    public const int Equip = 1;

    /// <summary>The <see cref="operation"/> that unequips.</summary>
    public const int Unequip = 0;

    public PowerTypes powerupType;

    /// <summary><see cref="Equip"/> or <see cref="Unequip"/>.</summary>
    public int operation;
}
