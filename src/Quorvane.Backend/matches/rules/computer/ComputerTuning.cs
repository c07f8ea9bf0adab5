using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>How the computer opponent plays: its chances and what it reckons things worth, in boxes.</summary>
public static class ComputerTuning
{
    /// <summary>The chance, each turn, that it thinks of a power at all.</summary>
    public const double PowerChance = 0.45;

    /// <summary>The least gain that makes a power worth using now.</summary>
    public const double PowerMinGain = 1.0;

    /// <summary>The chance that it draws some line other than the best while a safe one is left.</summary>
    public const double SlipChance = 0.03;

    /// <summary>Targets weighed for each power kind.</summary>
    public const int TargetsWeighed = 12;

    /// <summary>Shuffles tried when weighing one, whose result is left to chance.</summary>
    public const int ShufflesTried = 3;

    /// <summary>What one of its boxes is worth once shielded.</summary>
    public const double ShieldedBoxValue = 0.45;

    /// <summary>What a steal in the loadout is worth while the opponent holds a box without a shield.</summary>
    public const double StealInHandValue = 1.5;

    /// <summary>The powers it gives up for a steal.</summary>
    public static IReadOnlySet<PowerTypes> GivenUpForSteal { get; } =
        new HashSet<PowerTypes> { PowerTypes.SkipTurn, PowerTypes.BlockLine, PowerTypes.ShuffleLines, PowerTypes.ReverseTurn };
}
