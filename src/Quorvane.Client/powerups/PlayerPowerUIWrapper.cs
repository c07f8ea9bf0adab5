using Quorvane.Engine;

namespace Quorvane.Client.Powerups;

/// <summary>One player's power views: the inventory's cards, the pre-match slots, the in-game bar and its swap picker.</summary>
public sealed class PlayerPowerUIWrapper
{
    /// <summary>Where the inventory's cards go.</summary>
    public Node? contentParent;

    /// <summary>Where the equipped slots go.</summary>
    public Node? slotContentParent;

    /// <summary>Where the in-game power bar's buttons go; the match display sets it.</summary>
    public Node? slotContentParent_Gameplay;

    /// <summary>The in-game power panel, switched on and off as a whole.</summary>
    public Node? powerSlotParentRef;

    /// <summary>The in-game swap picker.</summary>
    public Node? powerInventoryGameplay;

    /// <summary>Where the swap picker's tiles go.</summary>
    public Node? slotContentParent_GameplayInventory;

    public List<PowerSelectionButton> listOfEquippedPowersUI = [];

    /// <summary>The swap picker's tiles.</summary>
    public List<PowerSelectionButtonGameplay> listOfEquippedPowersGameplayInventoryUI = [];

    public List<PowerSelectionSlot> listOfEquippedPowersInventoryUI = [];

    /// <summary>The power bar's buttons, by position.</summary>
    public List<Component> listOfEquippedPowersGameplayUI = [];
}
