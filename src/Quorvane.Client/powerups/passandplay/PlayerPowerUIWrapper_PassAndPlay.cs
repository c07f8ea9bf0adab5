using Quorvane.Engine;

namespace Quorvane.Client.Powerups;

/// <summary>One player's power views on one device: his tiles, slots, in-game buttons and swap picker, with their rows and panels.</summary>
public sealed class PlayerPowerUIWrapper_PassAndPlay
{
    public Node? contentParent, slotContentParent, slotContentParent_Gameplay, slotContentParent_GameplayInventory;

    /// <summary>The player's in-game power panel.</summary>
    public Node? powerSlotParentRef;

    /// <summary>The player's swap picker.</summary>
    public Node? powerInventoryGameplay;

    public List<PowerSelectionButton_PassAndPlay> listOfEquippedPowersUI = [];
    public List<PowerSelectionSlot_PassAndPlay> listOfEquippedPowersInventoryUI = [];
    public List<PowerGameplayButton_PassAndPlay> listOfEquippedPowersGameplayUI = [];
    public List<PowerSelectionButtonGameplay_PassAndPlay> listOfEquippedPowersGameplayInventoryUI = [];
}
