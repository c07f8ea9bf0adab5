/*
 * Turns an equip into a loadout copy and the views that show it. EquipeActionCallback runs for
 * each power raised on a player's EquipPowerCalled and works in a fixed order: swap picker, copy,
 * slot, bar button, then a count update. MakeCopy comes before the two view steps because they
 * take the copy's position from the end of listOfEquippedPowers. The player index selects both the
 * manager's loadout and the view record in playerPowerUIWrappers, whose lists keep the views made
 * here. ClearSwapPicker empties the picker's list, which lets a later Swap equip build it again.
 */
using Quorvane.Engine;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Powerups;

public sealed partial class PowerSelection_Screen
{
    /// <summary>
    /// The equip hub: after the manager gave the power its slot, the hub builds the player's first swap picker,
    /// makes the equipped copy and takes one from the count, and adds the slot and the power bar's button.
    /// </summary>
    public void EquipeActionCallback((object? sender, PowerBase power) equip)
    {
        var power = equip.power;
        var p = power.playerIndex;
        if (PowerManager.instance is not { } manager || p < 0 || p >= manager.playersPowerList.Count) return;
        var player = manager.playersPowerList[p];
        // With no record for this player a temporary one stands in: the copy is still made, but
        // the lists filled on it are gone once the method ends.
        var views = playerPowerUIWrappers.ElementAtOrDefault(p) ?? new PlayerPowerUIWrapper();
        // The empty list is the sign that no picker exists, so a second Swap in the loadout adds
        // no second set of tiles.
        if (power.powerType == PowerTypes.SwapPower && views.listOfEquippedPowersGameplayInventoryUI.Count == 0) BuildSwapPicker(manager, views, p);
        MakeCopy(manager, player, power);
        AddSlot(player, views, power, p);
        AddBarButton(manager, player, views, power, p);
        // Raised last, so that views following this power receive its Amount as it stands after
        // MakeCopy.
        power.UpdateAmountUI.Raise((this, power.Amount));
    }

    /// <summary>The hub's unequip listener; the slots and tiles answer unequips themselves.</summary>
    public void UnequipActionCallback((object? sender, PowerBase power) unequip) { }

    /// <summary>Takes a player's swap picker down, last tile first: the player's last Swap left the loadout.</summary>
    public void ClearSwapPicker(int player)
    {
        if (playerPowerUIWrappers.ElementAtOrDefault(player) is not { } views) return;
        var tiles = views.listOfEquippedPowersGameplayInventoryUI;
        for (var i = tiles.Count - 1; i >= 0; i--)
        {
            // Each tile leaves the unequip events and its followed power before its node is
            // destroyed, so neither calls a destroyed tile.
            tiles[i].UnSubscribefromMethods();
            tiles[i].Node.Destroy();
        }
        tiles.Clear();
    }

    /// <summary>Builds a player's swap picker, one tile per owned power, when the player's views have its place.</summary>
    public void BuildSwapPicker(int player)
    {
        // This does not look for tiles already there, so a picker that is up needs ClearSwapPicker
        // first, or its tiles would double.
        if (PowerManager.instance is { } manager && playerPowerUIWrappers.ElementAtOrDefault(player) is { } views) BuildSwapPicker(manager, views, player);
    }

    private void BuildSwapPicker(PowerManager manager, PlayerPowerUIWrapper views, int p)
    {
        // Without a parent the tile list stays empty, so the player's next Swap equip tries again.
        if (views.slotContentParent_GameplayInventory is not { } parent) return;
        for (var i = 0; i < manager.listOfPowers.Count; i++)
        {
            var node = powerElementGameplayTemplateRef();
            parent.AddChild(node);
            if (node.Get<PowerSelectionButtonGameplay>() is not { } tile)
            {
                Log.Warn($"The template {node.Name} has no swap picker tile");
                continue;
            }
            var owned = manager.listOfPowers[i];
            // The inventory tile is matched by position alone, so listOfEquippedPowersUI must keep
            // the order of listOfPowers. Where a tile exists its shown name, count and state are
            // copied, with an unreadable count taken as 0; otherwise the owned power supplies
            // them.
            var source = views.listOfEquippedPowersUI.ElementAtOrDefault(i);
            if (source is not null)
                tile.SetupButton(source.powerTypeRef, source.powerNameText.Text, PowerCountText.Read(source.powerAmountText.Text) ?? 0, source.isEquipped, true, p);
            else
                tile.SetupButton(owned.powerType, owned.powerName, owned.Amount, owned.powerState == PowerState.Equipped, true, p);
            tile.Follow(owned);
            if (!views.listOfEquippedPowersGameplayInventoryUI.Contains(tile)) views.listOfEquippedPowersGameplayInventoryUI.Add(tile);
        }
    }

    /// <summary>
    /// The loadout holds a copy of the power's node, not the power itself. The count drops by one
    /// only after the copy has joined the list, so a copy without a PowerBase costs nothing.
    /// </summary>
    private static void MakeCopy(PowerManager manager, PlayerPowerWrapper player, PowerBase power)
    {
        var parent = player.EquippedPowersParent ?? manager.Node;
        var node = power.Node.Copy();
        parent.AddChild(node);
        if (node.Get<PowerBase>() is not { } copy)
        {
            Log.Warn($"The copy of {power.Node.Name} carries no power kind");
            return;
        }
        player.listOfEquippedPowers.Add(copy);
        Log.Info(string.Format("Power ref : {0}", copy.powerType));
        manager.DecreasePowerAmount(power.powerType, 1);
    }

    private void AddSlot(PlayerPowerWrapper player, PlayerPowerUIWrapper views, PowerBase power, int p)
    {
        // The slot index must name an existing pre-match slot: with three slots, 0 to 2 pass,
        // while -1 and 3 add nothing.
        if (PowerLoadoutViews.preMatch is not { } screen || power.slotIndex < 0 || power.slotIndex >= screen.powerSelectionSlots.Count) return;
        screen.DestroyEmptyLine(power.slotIndex);
        var node = powerSlotElementTemplate();
        screen.powerSelectionSlots[power.slotIndex].AddChild(node);
        if (node.Get<PowerSelectionSlot>() is not { } slot)
        {
            Log.Warn($"The template {node.Name} has no power slot");
            return;
        }
        // MakeCopy has just appended the copy, so Count - 1 is its place in the loadout: the third
        // copy gets 2.
        slot.SetupButton(power.powerType, power.powerName, player.listOfEquippedPowers.Count - 1, p, ButtonPlacementType.None);
        slot.SubscribeFromPowerManager();
        PowerLoadoutViews.matchmaking?.UpdatePlayerPowerElements(slot, slot.powerIndex);
        if (!views.listOfEquippedPowersInventoryUI.Contains(slot)) views.listOfEquippedPowersInventoryUI.Add(slot);
    }

    // A power bar button, once a match display has named the player's bar. The online display rebuilds its bars
    // from the server's loadouts and names none, so there this adds nothing.
    private void AddBarButton(PowerManager manager, PlayerPowerWrapper player, PlayerPowerUIWrapper views, PowerBase power, int p)
    {
        if (views.slotContentParent_Gameplay is not { } parent) return;
        if (powerSlotElementTemplate_Gameplay is not { } template)
        {
            Log.Warn("There is no power bar button template");
            return;
        }
        var node = template();
        parent.AddChild(node);
        // A swap index of zero or more puts the button at that position; a negative one means no
        // swap, and the button takes the newest copy's place.
        var position = manager.SwappedPowerSlotIndex >= 0 ? manager.SwappedPowerSlotIndex : player.listOfEquippedPowers.Count - 1;
        // The new node is already a child of the bar, so Children.Count - 1 is the last valid
        // position. With two children, a swap index of 2 becomes 1.
        position = Math.Min(position, parent.Children.Count - 1);
        if (node.Get<PowerGameplayButton>() is not { } button)
        {
            Log.Warn($"The template {node.Name} has no power bar button");
            return;
        }
        button.SetupButton(power.powerType, power.powerName, power.slotIndex, p, p == 0 ? ButtonPlacementType.None : ButtonPlacementType.OnlyForDisplay, position);
        if (!views.listOfEquippedPowersGameplayUI.Contains(button)) views.listOfEquippedPowersGameplayUI.Add(button);
        // Only DominoEffect goes on to get a direction arrow, which hangs on the button's
        // background and is set up with the same position and player.
        if (power.powerType != PowerTypes.DominoEffect || powerSlotDirectionTemplate_Gameplay is not { } toggle) return;
        var arrow = toggle();
        button.powerBgRectRef.AddChild(arrow);
        arrow.Get<DominoDirectionToggle>()?.Setup(position, p);
    }
}
