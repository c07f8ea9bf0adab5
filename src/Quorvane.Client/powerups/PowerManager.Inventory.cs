using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Powerups;

public sealed partial class PowerManager
{
    /// <summary>
    /// Loads the owned powers from the inventory. The first load makes an owned instance per known type and builds
    /// the tiles; a later one adds the types it has not seen and updates the counts of the others. A type without a
    /// catalogue entry is skipped and a count below zero shows as zero.
    /// </summary>
    public void InitPowers(IReadOnlyList<PowerUpData>? inventory)
    {
        inventory ??= [];
        if (listOfPowers.Count == 0)
        {
            listOfPowers.Clear();
            Log.Info(string.Format("2. InitPowers: {0}", inventory.Count));
            foreach (var entry in inventory)
            {
                if (Owned(entry.type) is { } twice) twice.Amount = Valid(entry);
                else if (Create(entry) is { } power) listOfPowers.Add(power);
            }
            if (listOfPowers.Count == 0) return;
            PowerSelection_Screen.instance?.InitializeAllPowers();
            PowerLoadoutViews.preMatch?.InitializeAllPowers();
            return;
        }
        foreach (var entry in inventory)
        {
            if (Owned(entry.type) is { } power)
            {
                power.Amount = Valid(entry);
                power.UpdateAmountUI.Raise((this, power.Amount));
                continue;
            }
            if (Create(entry) is not { } added) continue;
            listOfPowers.Add(added);
            Log.Info(string.Format("2. InitPowers: {0}", added.powerType));
            PowerSelection_Screen.instance?.InitializeNewPower(added);
            PowerLoadoutViews.preMatch?.InitializeNewPower(added);
        }
    }

    private PowerBase? Create(PowerUpData entry)
    {
        var element = powersScriptable.Powers.Find(power => power.powerType == entry.type);
        if (element is null)
        {
            Log.Info("Power element not found of type : " + (int)entry.type);
            return null;
        }
        if (element.kindTemplate?.Instantiate(OwnedPowersParentRef ?? Node) is not { } power)
        {
            Log.Warn($"The template {element.kindTemplate?.Name ?? element.powerName} carries no power kind");
            return null;
        }
        power.Amount = Valid(entry);
        return power;
    }

    private static int Valid(PowerUpData entry)
    {
        if (entry.amount >= 0) return entry.amount;
        Log.Warn($"The inventory's count of {entry.type} is {entry.amount}; it shows as none");
        return 0;
    }
}
