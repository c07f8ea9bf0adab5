using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>One lesson of the tutorial board: the rules (type none) or one power, its board and its messages.</summary>
public sealed record BoardLayout
{
    public PowerTypes tutorialType { get; init; }

    /// <summary>x = box rows, y = box columns.</summary>
    public (int x, int y) gridSize { get; init; }

    public (int x, int y)[] filledPlayerBoxesId { get; init; } = [];

    public (int x, int y)[] filledBotBoxesId { get; init; } = [];

    public List<int> filledLinesId { get; init; } = [];

    public string[] tutorialMessages { get; init; } = [];

    public string tutorialName { get; init; } = "";

    public Sprite? powerupIcon { get; init; }

    public List<PowerTypes> userPowers { get; init; } = [];
}
