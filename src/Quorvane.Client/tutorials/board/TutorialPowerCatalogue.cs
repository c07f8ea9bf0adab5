using Quorvane.Client.Powerups;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>The lesson board's catalogue: the game's names, texts and icons, each carrying its lesson kind.</summary>
public static class TutorialPowerCatalogue
{
    private static readonly Dictionary<PowerTypes, Func<PowerBase>> Kinds = new()
    {
        [PowerTypes.DestroyBox] = static () => new DestroyBox_Power_Tutorial(),
        [PowerTypes.SkipTurn] = static () => new SkipTurnPower_Tutorial(),
        [PowerTypes.StealBox] = static () => new StealBox_Power_Tutorial(),
        [PowerTypes.BlockLine] = static () => new BlockLine_Power_Tutorial(),
        [PowerTypes.SwapPower] = static () => new SwapPowerup_Power_Tutorial(),
        [PowerTypes.ShuffleLines] = static () => new ShuffleLine_Power_Tutorial(),
        [PowerTypes.ReverseTurn] = static () => new ReverseTurn_Power_Tutorial(),
        [PowerTypes.DominoEffect] = static () => new DominoEffect_Power_Tutorial(),
        [PowerTypes.BoxShield] = static () => new BoxShield_Power_Tutorial(),
    };

    /// <summary>Makes the catalogue with all nine entries, in the game catalogue's order.</summary>
    public static PowerElements_Scriptable Make()
    {
        var catalogue = PowerCatalogue.Make();
        foreach (var entry in catalogue.Powers)
            entry.kindTemplate = new PowerTemplate(entry.powerType + "_Power_Tutorial", Kinds[entry.powerType]);
        return catalogue;
    }
}
