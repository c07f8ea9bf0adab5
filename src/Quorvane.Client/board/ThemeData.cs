using Quorvane.Engine;

namespace Quorvane.Client.Board;

/// <summary>One board theme the gameplay screen can make: its id and the template that builds it.</summary>
public sealed record ThemeData(string themeID, Func<Node> themeTemplate);

/// <summary>A box and a line, as a move.</summary>
public sealed record Move(Box? box, Line? line);
