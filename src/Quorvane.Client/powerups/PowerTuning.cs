namespace Quorvane.Client.Powerups;

/// <summary>The power screens' numbers.</summary>
public static class PowerTuning
{
    /// <summary>The equip limit of each player: the pre-match screen has three slots.</summary>
    public const int EquipLimit = 3;

    /// <summary>The players the manager keeps records for.</summary>
    public const int Players = 2;

    /// <summary>Seconds a tile's toast stays.</summary>
    public const float ToastSeconds = 3;

    /// <summary>Seconds after an unequip before the pre-match screen refills its empty slots.</summary>
    public const float EmptySlotDelay = 0.05f;

    /// <summary>Seconds after the information popup closes before its default look returns.</summary>
    public const float InfoResetDelay = 0.3f;

    /// <summary>How the inventory's cards come in: from this scale, each this long, one after another by this much.</summary>
    public const float DealScale = 0.8f, DealSeconds = 0.25f, DealStagger = 0.035f;

    /// <summary>How a locked power panel shows: dimmed, still in sight.</summary>
    public const float LockedPanelAlpha = 0.4f;

    /// <summary>The selection glow of a bar button: its breaths per second, its faintest alpha, and the order that raises it over the dimming.</summary>
    public const int GlowFramesPerSecond = 15;
    public const int RaisedButtonOrder = Core.ViewOrder.Screens + 1;

    /// <summary>Side length of a power bar button.</summary>
    public const float BarButtonSize = 124;

    public const string LimitAlert = "Max allowed equipped power ups reached. \nPlease Remove one to equip new power up.";
    public const string LimitButton = "OKAY";
    public const string LimitHeader = "Alert!";
    public const string NotEnough = "Not enough powerup of type ";
}
