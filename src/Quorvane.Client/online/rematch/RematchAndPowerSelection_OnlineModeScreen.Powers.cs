/*
 * Fills the rematch cards and keeps the power slots and tiles in step with the player's loadout.
 * FillCards sets both sides from the finished match; after that, OwnSlotsStale tells whether the
 * own slots differ from the equipped powers and RefreshOwnSlots redraws them. AddTile and
 * ClearTiles are a pair: a tile is entered both in tiles and in the power selection screen's list,
 * and must leave both.
 */
using Quorvane.Client.Board.Theme;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Online;

public sealed partial class RematchAndPowerSelection_OnlineModeScreen
{
    // Both cards as the finished match left them: names, pictures and the loadouts the server holds for the rematch.
    private void FillCards()
    {
        var players = MyGameData.players;
        playerDataRef.userNameRef.Text = MyGameData.userProfile.user_name;
        var (mine, opponent) = Board.MatchFaces.Pictures();
        playerDataRef.userProfileImageRef.Sprite = mine;
        opponentDataRef.userNameRef.Text = players.Count > 1 ? players[1].name : "";
        opponentDataRef.userProfileImageRef.Sprite = opponent;
        var table = MyGameData.currentSocketTableStateResponse.resTableState.table.aParticipant;
        // The opponent is the first participant with another user id; if there is none, or no
        // loadout, the list is empty and the slots all hide.
        var theirs = table.Find(static p => p.user_id != MyGameData.userProfile.user_id)?.powerups ?? [];
        for (var i = 0; i < opponentDataRef.powerSelectionSlots.Count; i++)
            ShowIn(opponentDataRef.powerSelectionSlots[i], i < theirs.Count ? theirs[i].powerupType : PowerTypes.none);
        // Must follow the loop above, since the note and the centring both read which slots are
        // active.
        ShowOpponentNote();
        foreach (var slot in ownSlots) slot.Show(PowerTypes.none);
        RefreshOwnSlots();
    }

    private void ShowOpponentNote()
    {
        opponentEmpty.SetActive(opponentDataRef.powerSelectionSlots.TrueForAll(static s => !s.ActiveSelf));
        Centre(opponentDataRef.powerSelectionSlots);
    }

    /// <summary>
    /// Spreads the active slots evenly around the middle, 132 apart: three sit at -132, 0 and 132,
    /// two at -66 and 66, one at 0.
    /// </summary>
    private static void Centre(List<Node> slots)
    {
        var shown = slots.FindAll(static s => s.ActiveSelf);
        for (var i = 0; i < shown.Count; i++)
            shown[i].Position = new((i - (shown.Count - 1) / 2f) * (SlotSize + SlotGap), 0);
    }

    /// <summary>
    /// Null when there is no power manager or its list has no first entry; the readers then treat
    /// every slot as empty.
    /// </summary>
    private static List<PowerBase>? Equipped => PowerManager.instance?.playersPowerList.FirstOrDefault()?.listOfEquippedPowers;

    private bool OwnSlotsStale()
    {
        var equipped = Equipped;
        // A slot past the end of the loadout is expected to hold none: with one power equipped,
        // slots 1 and 2 must be empty. Powers beyond the last slot aren't compared.
        for (var i = 0; i < ownSlots.Count; i++)
            if (ownSlots[i].type != (equipped is not null && i < equipped.Count ? equipped[i].powerType : PowerTypes.none)) return true;
        return false;
    }

    private void RefreshOwnSlots()
    {
        var equipped = Equipped;
        for (var i = 0; i < ownSlots.Count; i++)
        {
            var type = equipped is not null && i < equipped.Count ? equipped[i].powerType : PowerTypes.none;
            ownSlots[i].Show(type);
            ownSlots[i].Node.SetActive(type != PowerTypes.none);
        }
        ownEmpty.SetActive(ownSlots.TrueForAll(static s => s.type == PowerTypes.none));
        // Comes after the SetActive calls, as Centre places only active slots.
        Centre([.. ownSlots.Select(static s => s.Node)]);
    }

    // A slot shows only while it holds a power.
    private static void ShowIn(Node slot, PowerTypes type)
    {
        // The type can be a number the enum doesn't name, which has no icon to show, so it counts
        // as empty.
        slot.SetActive(type != PowerTypes.none && Enum.IsDefined(type));
        // Clears the former icon first, or a refilled slot would stack two.
        slot.DestroyChildrenNow();
        if (type != PowerTypes.none && Enum.IsDefined(type)) slot.AddChild(Kit.Icon(GameTheme.PowerIcon(type), 96));
    }

    private PowerSelectionButton AddTile(PowerManager manager, PowerBase power)
    {
        var node = PowerSelectionButton.Template();
        powerContentParent.AddChild(node);
        var tile = node.Get<PowerSelectionButton>()!;
        tile.SetupButton(power.powerType, power.powerName, power.Amount, power.powerState == PowerState.Equipped, 0,
            manager.powersScriptable.GetByType(power.powerType)?.powerIcon, ButtonPlacementType.Rematch);
        var family = PowerArtTable.FamilyOf(power.powerType);
        tile.SetImageData(PowerCards.Card(family), PowerCards.NameBox(family), family.Bottom.WithAlpha(110));
        tile.Follow(power);
        tile.UpdatePowerButtonState();
        // Drops the click listeners present after the set-up; the tile is returned with none, for
        // the caller to attach its own.
        tile.powerButtonRef.OnClick.Clear();
        // The Contains check keeps one entry per tile, which the single Remove in ClearTiles
        // depends on.
        if (PowerSelection_Screen.instance?.playerPowerUIWrappers.FirstOrDefault() is { } local && !local.listOfEquippedPowersUI.Contains(tile))
            local.listOfEquippedPowersUI.Add(tile);
        tiles.Add(tile);
        return tile;
    }

    private void ClearTiles()
    {
        var local = PowerSelection_Screen.instance?.playerPowerUIWrappers.FirstOrDefault();
        // Has to run before tiles is cleared, or the selection screen's list would keep destroyed
        // tiles.
        foreach (var tile in tiles) local?.listOfEquippedPowersUI.Remove(tile);
        tiles.Clear();
        powerContentParent.DestroyChildrenNow();
    }
}
