namespace Quorvane.Backend.Matches;

/// <summary>The clock and limits of a match, read from <c>Backend:Matches</c>.</summary>
public sealed class MatchSettings
{
    /// <summary>The turn time that players are told.</summary>
    public TimeSpan TurnTime { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>What the server waits beyond the turn time, for the last move still on its way.</summary>
    public TimeSpan TurnGrace { get; set; } = TimeSpan.FromSeconds(1);

    /// <summary>The missed turns that lose the match.</summary>
    public int MissLimit { get; set; } = 3;

    /// <summary>How long a dropped player has to come back.</summary>
    public TimeSpan DropWait { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>From the two-player waiting room to the table.</summary>
    public TimeSpan StartDelay { get; set; } = TimeSpan.FromSeconds(6);

    /// <summary>How long a lone player in a public room waits before a computer opponent sits down.</summary>
    public TimeSpan ComputerAfter { get; set; } = TimeSpan.FromSeconds(8);

    /// <summary>The computer opponent's thinking time, drawn between these two for each of its moves.</summary>
    public TimeSpan ComputerThinkMin { get; set; } = TimeSpan.FromSeconds(1.2);

    public TimeSpan ComputerThinkMax { get; set; } = TimeSpan.FromSeconds(3.5);

    /// <summary>Whether the computer opponent takes power-ups into its matches and uses them.</summary>
    public bool ComputerUsesPowers { get; set; } = true;

    /// <summary>The longest cut-in the server waits for after a power.</summary>
    public TimeSpan MaxCutIn { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>The time between the boxes of a domino run as the game fills them.</summary>
    public TimeSpan DominoStep { get; set; } = TimeSpan.FromSeconds(0.3);

    /// <summary>How long a finished match still answers a rejoin with its result.</summary>
    public TimeSpan FinishedLinger { get; set; } = TimeSpan.FromMinutes(2);

    /// <summary>The share of a Fast board drawn before the start, in percent of a quarter of its lines.</summary>
    public int FastFillPercent { get; set; } = 30;

    /// <summary>How many requests may wait for one match; a client that floods it has the rest dropped.</summary>
    public int QueueLength { get; set; } = 256;

    /// <summary>The quick-chat phrases and emoji that the game holds; larger ids are not relayed.</summary>
    public int ChatPhrases { get; set; } = 12;

    public int ChatEmojis { get; set; } = 18;
}
