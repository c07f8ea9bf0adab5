using Quorvane.Client.Online;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Board.Theme;

// The power bars of an online match: the local player's three buttons, which select, aim and cancel, and the
// opponent's, which only show; the swap picker; and a board-wide tap that cancels an aimed domino.
public abstract partial class GameTheme
{
    /// <summary>The node under which the local player's swap picker shows, and where its tiles go.</summary>
    public Node? swapPicker, swapPickerTiles;

    /// <summary>Rebuilds both power bars from the two loadouts the server holds.</summary>
    public virtual void SetPowerupsData()
    {
        PowerManager.instance?.CancelCurrentSelectedPower();
        var hub = PowerSelection_Screen.instance;
        var views = hub?.playerPowerUIWrappers.ElementAtOrDefault(0);
        OnlineGame.MatchLocalCopies();
        var row = Bar(myPowerupsTr);
        OnlineGame.myPowerButtons = Fill(row, OnlineGame.myLoadout, 0);
        if (hub is not null && views is not null)
        {
            // The bar is rebuilt from the server's loadout every time, so the hub makes no buttons of its own.
            views.slotContentParent_Gameplay = null;
            views.powerSlotParentRef = myPowerupsTr;
            views.powerInventoryGameplay = swapPicker;
            views.slotContentParent_GameplayInventory = swapPickerTiles;
            views.listOfEquippedPowersGameplayUI = [.. OnlineGame.myPowerButtons];
            hub.ClearSwapPicker(0);
            if (OnlineGame.myLoadout.Any(static p => p.powerupType == PowerTypes.SwapPower)) hub.BuildSwapPicker(0);
        }
        swapPicker?.SetActive(false);
        SetOpponentPowerupsData();
    }

    /// <summary>Rebuilds the opponent's bar only.</summary>
    public void SetOpponentPowerupsData() => OnlineGame.opponentPowerButtons = Fill(Bar(OpponentPowerupsTr), OnlineGame.opponentLoadout, 1);

    /// <summary>A tap on the board off the targets while the local domino is aimed: the domino is put down.</summary>
    public void DismissDominoPower()
    {
        foreach (var button in OnlineGame.myPowerButtons)
            if (button.inUse && button.powerTypeRef == PowerTypes.DominoEffect) button.DeselectCurrentPower(false);
    }

    /// <summary>A new turn shows no power aimed on either bar.</summary>
    public static void HidePowerGlows()
    {
        foreach (var button in OnlineGame.myPowerButtons.Concat(OnlineGame.opponentPowerButtons))
            if (!button.inUse) button.HidePuSelectedAnimationSprite();
    }

    private static Node? Bar(Node? holder)
    {
        if (holder is null) return null;
        foreach (var child in holder.Children.ToList()) child.DestroyNow();
        var row = UI.Kit.Row(18).Anchor(1, 0.5f).PivotAt(1, 0.5f);
        row.Name = "power bar";
        holder.AddChild(row);
        return row;
    }

    private static List<PowerGameplayButton> Fill(Node? row, List<Powerup> loadout, int player)
    {
        List<PowerGameplayButton> buttons = [];
        if (row is null) return buttons;
        for (var slot = 0; slot < PowerTuning.EquipLimit; slot++)
        {
            var node = PowerGameplayButton.Template();
            row.AddChild(node);
            var button = node.Get<PowerGameplayButton>()!;
            var type = loadout.ElementAtOrDefault(slot)?.powerupType ?? PowerTypes.none;
            if (type == PowerTypes.none || !Enum.IsDefined(type))
            {
                button.SetupButton(slot, player, ButtonPlacementType.OnlyForDisplay);
                if (slot < loadout.Count) buttons.Add(button);
                continue;
            }
            SetUp(button, type, slot, player);
            buttons.Add(button);
        }
        return buttons;
    }

    private static void SetUp(PowerGameplayButton button, PowerTypes type, int slot, int player)
    {
        var name = PowerManager.instance?.powersScriptable.GetByType(type)?.powerName ?? type.ToString();
        button.SetupButton(type, name, slot, player, player == 0 ? ButtonPlacementType.None : ButtonPlacementType.OnlyForDisplay, -1);
        var used = (player == 0 ? OnlineGame.myLoadout : OnlineGame.opponentLoadout).ElementAtOrDefault(slot)?.isUsed == true;
        if (used) button.Consume(true);
        if (player == 0 && type == PowerTypes.DominoEffect)
        {
            var toggle = DominoDirectionTemplate.Build();
            button.powerBgRectRef.AddChild(toggle);
            toggle.Get<DominoDirectionSelector_UI>()?.Setup(slot, player);
        }
    }
}
