using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>The numbers and texts of the powers of a match on one device.</summary>
public static class PassAndPlayTuning
{
    /// <summary>The shared stock of each type that the tiles count down; a match on one device costs nothing, so it never blocks an equip.</summary>
    public const int StartingAmount = 9;

    /// <summary>Seconds of one half of the breath of a box that a selected power may take.</summary>
    public const float TargetPulseSeconds = 0.6f;

    /// <summary>Seconds the limit prompt stays.</summary>
    public const float PromptSeconds = 3;

    public const string LimitPrompt = "Max allowed equipped power reached. for Player :{0} \nPlease Remove Some Power to equipe new power.";

    /// <summary>The types offered, in tile order. Line destruction has no type and is not offered.</summary>
    public static readonly PowerTypes[] Offered =
    [
        PowerTypes.DestroyBox, PowerTypes.SkipTurn, PowerTypes.StealBox, PowerTypes.BlockLine, PowerTypes.SwapPower,
        PowerTypes.ShuffleLines, PowerTypes.ReverseTurn, PowerTypes.DominoEffect, PowerTypes.BoxShield,
    ];
}
