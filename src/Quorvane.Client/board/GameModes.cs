namespace Quorvane.Client.Board;

/// <summary>The kind of match.</summary>
public enum GameMode
{
    Online = 0,
    PassAndPlay = 1,
    VsComputer = 2,
    Tutorial = 3,
}

/// <summary>Public or private online play.</summary>
public enum GameMode_State
{
    None,
    Public,
    Private,
}

/// <summary>Standard, or Fast with lines drawn in advance.</summary>
public enum GameMode_Option
{
    Standard,
    Fast,
}

/// <summary>The grid sizes.</summary>
public enum GameMode_Grid
{
    None = 0,
    SixByThree = 1,
    SevenByFour = 2,
    EightByFive = 3,
}

/// <summary>The computer's strengths.</summary>
public enum BotType
{
    Easy,
    Medium,
    Hard,
}
