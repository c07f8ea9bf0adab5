using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Tutorials;

/// <summary>
/// What the two tiles of the lesson's stock share: the power and player they show, the equipped mark that follows the
/// learner's bar, the owned count with its empty-stock blocker, and the unequips they hear from every lesson player.
/// </summary>
public abstract class LessonPowerTile : Component
{
    public PowerTypes powerTypeRef;
    public Label powerNameText = null!;
    public Label? powerAmountText;
    public Node? powerSelectionImage;
    public Node? powerButtonRef;
    public int playerIndex;
    public bool isEquipped;

    protected static PowerManager_Tutorial? Manager => PowerManager_Tutorial.instance;

    // Joined at every enable and kept while disabled, so that a hidden stock still follows the bar.
    /// <inheritdoc />
    protected override void OnEnable()
    {
        foreach (var record in Manager?.playersPowerList ?? [])
        {
            record.UnEquipPowerCalled.Unsubscribe(UnEquipeActionCallback);
            record.UnEquipPowerCalled.Subscribe(UnEquipeActionCallback);
        }
    }

    /// <summary>Names the tile after its power and shows the power's name.</summary>
    protected void Show(PowerTypes type, string name)
    {
        Node.Name += type.ToString();
        powerTypeRef = type;
        powerNameText.Text = name;
    }

    /// <summary>Whether player <paramref name="player"/>'s lesson bar holds the tile's power.</summary>
    protected bool InBar(int player)
    {
        var records = Manager?.playersPowerList;
        return records is not null && player >= 0 && player < records.Count && records[player].listOfEquippedPowers.Any(p => p.powerType == powerTypeRef);
    }

    /// <summary>The mark shows exactly while the tile is equipped.</summary>
    protected void ShowMark() => powerSelectionImage?.SetActive(isEquipped);

    /// <summary>A power left player e's bar: the mark follows whether one of the tile's type is still there.</summary>
    public void UnEquipeActionCallback((object? sender, PowerBase power) e)
    {
        isEquipped = InBar(e.power.playerIndex);
        ShowMark();
    }

    /// <summary>The lesson power of the tile's type changed state.</summary>
    public abstract void UpdatePowerUIState((object? sender, PowerStateWrapper state) change);

    /// <summary>The owned amount changed: its text, the empty-stock blocker, then the mark.</summary>
    public void OnAmountGetsUpdated((object? sender, int amount) update)
    {
        if (powerAmountText is not null) powerAmountText.Text = PowerCountText.Of(update.amount);
        powerButtonRef?.SetActive(update.amount <= 0);
        UpdatePowerUIState((update.sender, new PowerStateWrapper(powerTypeRef, PowerState.Equipped)));
    }

    /// <summary>Shows the tile again and leaves its unequips and its power's state changes.</summary>
    public virtual void UnSubscribefromMethods()
    {
        Node.SetActive(true);
        Leave();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Leave();

    private void Leave()
    {
        foreach (var record in Manager?.playersPowerList ?? []) record.UnEquipPowerCalled.Unsubscribe(UnEquipeActionCallback);
        if (Manager?.listOfPowers.Find(p => p.powerType == powerTypeRef) is not { } power) return;
        power.UpdatePowerUI.Unsubscribe(UpdatePowerUIState);
        power.UpdateAmountUI.Unsubscribe(OnAmountGetsUpdated);
    }

    /// <summary>The end of a swap from the stock: the stock closes, the selected Swap completes, and the bar's powers take the learner's id.</summary>
    protected static void CompleteSwap(PowerManager_Tutorial manager, int player, PowerBase swap)
    {
        TutorialScreen.Current?.ManagePowerInventoryGameplay(false);
        swap.ApplyPowerBehaviour();
        var owner = player < Core.MyGameData.players.Count ? Core.MyGameData.players[player].userID : "";
        foreach (var power in manager.playersPowerList[player].listOfEquippedPowers) power.userID = owner;
    }
}
