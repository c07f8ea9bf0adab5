/*
 * Fills the inventory grid of each player's view with power cards and sizes its cells.
 * InitializeAllPowers rebuilds everything from the manager's list, and InitializeNewPower appends
 * to what is there. Both make cards through Card and bind them to a power through SetUp. The
 * spacer cells are tracked in their own list, but a rebuild destroys all children of a grid, so
 * InitialiseEmptyElements has to run after it.
 */
using Quorvane.Client.Core;
using Quorvane.Engine;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Powerups;

public sealed partial class PowerSelection_Screen
{
    /// <summary>The narrowest screen, width over height, whose cards grow past their smallest size.</summary>
    private const float WideAspect = 0.58f;

    /// <summary>Builds the grid: a card per owned power in the owned list's order, then the coming-soon card.</summary>
    public void InitializeAllPowers()
    {
        ResizeGridLayoutGroup();
        if (PowerManager.instance is not { } manager) return;
        for (var p = 0; p < playerPowerUIWrappers.Count; p++)
        {
            var views = playerPowerUIWrappers[p];
            views.listOfEquippedPowersUI.Clear();
            views.listOfEquippedPowersGameplayInventoryUI.Clear();
            if (views.contentParent is not { } parent) continue;
            // The old cards must go first, or a second call would show each power twice.
            parent.DestroyChildrenNow();
            foreach (var power in manager.listOfPowers)
            {
                if (Card(parent) is not { } card) continue;
                var art = powerUpImageElements.FirstOrDefault(record => record.powerTypeRef == power.powerType) ?? PowerUpImageElements.Empty;
                card.SetImageDynamicData(art.powerImageBg, art.frame, art.character, art.background, art.nameBox, art.powerInfoCharacterImg, art.powerUpInfoClip, false);
                // SetUp comes after the art because both write the character picture, so the
                // catalogue's icon is applied last.
                SetUp(manager, card, power, p);
            }
            // This card stands for no power, so it gets art but no SetUp, and follows nothing.
            var soon = comingSoonPowerUpImageElements;
            Card(parent)?.SetImageDynamicData(soon.powerImageBg, soon.frame, soon.character, soon.background, soon.nameBox, soon.powerInfoCharacterImg,
                soon.powerUpInfoClip, true);
        }
    }

    /// <summary>Adds the cards of a power type owned later; they stand after the coming-soon card and keep the template's look.</summary>
    public void InitializeNewPower(PowerBase power)
    {
        if (PowerManager.instance is not { } manager) return;
        for (var p = 0; p < playerPowerUIWrappers.Count; p++)
        {
            if (playerPowerUIWrappers[p].contentParent is not { } parent) continue;
            if (Card(parent) is { } card) SetUp(manager, card, power, p);
        }
    }

    /// <summary>Sizes the cells from the screen's shape: narrow screens keep the smallest, wider ones grow up to the largest.</summary>
    public void ResizeGridLayoutGroup()
    {
        var (width, height, _) = ViewController.instance?.screenMetrics() ?? (1080, 2160, 420);
        var columns = Math.Max(1, gridLayout.Columns);
        var gridWidth = gridLayout.Node.Size.X;
        // The spare width once every column has its smallest cell. For example, a grid of 660 with
        // two columns and a smallest width of 300 leaves 60.
        offset = gridWidth - minDimension.X * columns;
        var aspect = (float)width / Math.Max(1, height);
        Log.Info("Aspect Ratio: " + aspect);
        // With -1 the sum below lands at or under the smallest size and the clamp lifts it back,
        // which is how narrow screens keep it. The fallback of 1080 by 2160 gives 0.5 and counts
        // as narrow.
        multiplier = aspect >= WideAspect ? 1 : -1;
        // In the same example 660 / 2 - 60 is 270, which is 10 percent off 300. A wide screen then
        // gets 330, if the largest size allows it, and a narrow one 270, clamped to 300. A single
        // column always comes out at no change.
        persentageChange = Math.Abs((minDimension.X - (gridWidth / columns - offset)) / minDimension.X * 100);
        // Math.Clamp throws when its lower bound exceeds the upper, so minDimension must not be
        // larger than maxDimension on either axis.
        newCellSize = new System.Numerics.Vector2(
            Math.Clamp(minDimension.X + minDimension.X * persentageChange / 100 * multiplier, minDimension.X, maxDimension.X),
            Math.Clamp(minDimension.Y + minDimension.Y * persentageChange / 100 * multiplier, minDimension.Y, maxDimension.Y));
        gridLayout.CellSize = newCellSize;
    }

    /// <summary>Puts three spacer cells at the end of the local player's grid.</summary>
    public void InitialiseEmptyElements()
    {
        // Clearing first keeps repeated calls at three spacers instead of adding three more each
        // time.
        if (emptyElementsList.Count > 0) ClearEmptyElementsList();
        if (playerPowerUIWrappers.FirstOrDefault()?.contentParent is not { } parent) return;
        for (var i = 0; i < 3; i++)
        {
            var cell = emptyObject();
            parent.AddChild(cell);
            emptyElementsList.Add(cell);
        }
    }

    public void ClearEmptyElementsList()
    {
        // Walking from the end means RemoveAt does not shift the entries still to be visited.
        for (var i = emptyElementsList.Count - 1; i >= 0; i--)
        {
            var cell = emptyElementsList[i];
            emptyElementsList.RemoveAt(i);
            cell.DestroyNow();
        }
        emptyElementsList.Clear();
    }

    /// <summary>
    /// The node joins the parent before the check, so a template without the component logs a
    /// warning and returns null but leaves its node in the grid.
    /// </summary>
    private PowerSelectionButton_Inventory? Card(Node parent)
    {
        var node = powerElementTemplateRef();
        parent.AddChild(node);
        if (node.Get<PowerSelectionButton_Inventory>() is { } card) return card;
        Log.Warn($"The template {node.Name} has no power card");
        return null;
    }

    private static void SetUp(PowerManager manager, PowerSelectionButton_Inventory card, PowerBase power, int p)
    {
        card.SetupButton(power.powerType, power.powerName, power.Amount, power.powerState == PowerState.Equipped, p,
            manager.powersScriptable.GetByType(power.powerType)?.powerIcon, ButtonPlacementType.None);
        // Follow runs last, when the card already holds the power type and player index that its
        // update callbacks work with.
        card.Follow(power);
    }
}
