using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Powerups;

/// <summary>
/// What the power tiles share: the power and player they show, its name and count, and the events they follow:
/// every player's unequips while enabled, and the owned power's count and state once their builder attaches them.
/// </summary>
public abstract class PowerTileBase : Component
{
    public PowerTypes powerTypeRef;
    public Label powerNameText = null!, powerAmountText = null!;
    public int playerIndex;
    public bool isEquipped;

    /// <inheritdoc />
    protected override void OnEnable() => PowerSubscriptions.JoinUnequips(UnEquipeActionCallback);

    // The owned power whose count and state the tile follows; a tile follows one at a time.
    private PowerBase? followed;

    /// <inheritdoc />
    protected override void OnDisable() => PowerSubscriptions.LeaveUnequips(UnEquipeActionCallback);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        PowerSubscriptions.LeaveUnequips(UnEquipeActionCallback);
        LeaveFollowed();
    }

    /// <summary>Follows the owned power's count and state.</summary>
    public void Follow(PowerBase owned)
    {
        LeaveFollowed();
        followed = owned;
        owned.UpdateAmountUI.Subscribe(OnAmountGetsUpdated);
        owned.UpdatePowerUI.Subscribe(UpdatePowerUIState);
    }

    /// <summary>The owned power's count changed.</summary>
    public abstract void OnAmountGetsUpdated((object? sender, int amount) update);

    /// <summary>The owned power's state changed.</summary>
    public void UpdatePowerUIState((object? sender, PowerStateWrapper state) change) => UpdatePowerButtonState();

    /// <summary>A copy left a loadout: the tile looks at that copy's player.</summary>
    public abstract void UnEquipeActionCallback((object? sender, PowerBase power) unequip);

    /// <summary>Recomputes whether the tile's power is in its player's loadout.</summary>
    public abstract void UpdatePowerButtonState();

    /// <summary>Leaves every event.</summary>
    public virtual void UnSubscribefromMethods()
    {
        PowerSubscriptions.LeaveUnequips(UnEquipeActionCallback);
        LeaveFollowed();
    }

    private void LeaveFollowed()
    {
        if (followed is not { } power) return;
        followed = null;
        power.UpdateAmountUI.Unsubscribe(OnAmountGetsUpdated);
        power.UpdatePowerUI.Unsubscribe(UpdatePowerUIState);
    }

    /// <summary>Names the tile after its power and shows the power's name.</summary>
    protected void Show(PowerTypes type, string name)
    {
        Node.Name += type;
        powerTypeRef = type;
        powerNameText.Text = name;
    }

    /// <summary>
    /// The checks of an equip request: every loadout has room, or the limit alert shows; the count the tile shows
    /// lasts, or a toast says it does not.
    /// </summary>
    protected bool MayEquip(PowerManager manager)
    {
        if (manager.CheckForMaxPowerEquippedReached()) return false;
        if (PowerCountText.Read(powerAmountText.Text) is not <= 0) return true;
        PowerSelection_Screen.instance?.PromptMsg(PowerTuning.NotEnough + powerNameText.Text, PowerTuning.ToastSeconds);
        return false;
    }

    /// <summary>How many copies of the tile's power a player's loadout holds.</summary>
    protected int CopiesIn(int player) => PowerSubscriptions.CopiesOf(powerTypeRef, player);
}
