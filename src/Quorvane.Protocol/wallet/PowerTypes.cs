namespace Quorvane.Protocol;

/// <summary>The nine power-up kinds, travelling as their integer values; 0 is none.</summary>
public enum PowerTypes
{
    none = 0,
    DestroyBox = 1,
    SkipTurn = 2,
    StealBox = 3,
    BlockLine = 4,
    SwapPower = 5,
    ShuffleLines = 6,
    ReverseTurn = 7,
    DominoEffect = 8,
    BoxShield = 9,
}
