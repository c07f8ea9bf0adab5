using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Powerups;

/// <summary>
/// The one power manager: the catalogue, one owned instance per power type with its count, and one record per
/// player with the loadout, the selection and the turn counters. It equips and unequips, keeps the slots numbered,
/// and allows one power per run of own turns.
/// </summary>
public sealed partial class PowerManager : PowerManagerBase
{
    static PowerManager() => ClassWide.OnReset(static () =>
    {
        instance = null;
        onGameOverResetButtons = new();
    });

    public static PowerManager? instance;

    /// <summary>Raised by the pause, game-over and winner screens: true when they go home, false on a restart.</summary>
    public static GameEvent<bool> onGameOverResetButtons { get; private set; } = new();

    public PowerElements_Scriptable powersScriptable = new();

    /// <summary>The node under which owned instances live.</summary>
    public Node? OwnedPowersParentRef;

    /// <summary>The slot of the own power picked for a pending swap; -1 when none is pending.</summary>
    public int SwappedPowerSlotIndex = -1;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        if (instance is not null && instance != this)
        {
            Node.Destroy();
            return;
        }
        instance = this;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (instance != this) return;
        HearRecords(true);
        Game.onPlayerTurnUpdate.Subscribe(OnTurnUpdate);
        onGameOverResetButtons.Subscribe(OnGameOverReset);
        MyGameData.OnUserProfileUpdated += OnUserProfileUpdate;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (instance != this) return;
        HearRecords(false);
        Game.onPlayerTurnUpdate.Unsubscribe(OnTurnUpdate);
        onGameOverResetButtons.Unsubscribe(OnGameOverReset);
        MyGameData.OnUserProfileUpdated -= OnUserProfileUpdate;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Loads the inventory into the profile's powers.</summary>
    public void OnUserProfileUpdate(UserProfile profile) => InitPowers(profile.inventory);

    /// <summary>Whether any player's loadout is full; when one is, the limit alert shows.</summary>
    public bool CheckForMaxPowerEquippedReached()
    {
        foreach (var player in playersPowerList)
        {
            if (player.listOfEquippedPowers.Count < player.EquipPowerMaxAmount) continue;
            var views = ViewController.instance;
            if (views is not null && views.HasPopup(PopupName.MessagePopup))
            {
                views.GetPopup<MessagePopup>(PopupName.MessagePopup).SetData(null, PowerTuning.LimitAlert, true, PowerTuning.LimitButton, false, false, "",
                    PowerTuning.LimitHeader, false, PopupSFXType.WarningPopupSfx);
                views.ShowPopup(PopupName.MessagePopup, true);
            }
            Log.Info(PowerTuning.LimitAlert);
            return true;
        }
        return false;
    }
}
