using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Tutorials;

/// <summary>The interactive lessons, linked into a chain; as a link, <see cref="None"/> ends it.</summary>
public enum Tutorialtypes
{
    None = 0,
    Introduction = 1,
    PowerUpIntro = 2,
    Domino = 3,
    BlockLine = 4,
    SkipTurn = 5,
}

/// <summary>The direction of a domino run.</summary>
public enum Direction
{
    Down = 0,
    Right = 1,
}

/// <summary>The template of each lesson: a function that builds its whole piece of interface.</summary>
public sealed class TutorialTypes : SerializedDictionary<Tutorialtypes, Func<Node>>
{
}
