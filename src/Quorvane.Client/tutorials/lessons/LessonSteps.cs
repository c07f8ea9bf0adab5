using Quorvane.Protocol;

namespace Quorvane.Client.Tutorials;

/// <summary>One step of a lesson as its content table writes it.</summary>
public abstract record LessonStep;

/// <summary>A message; a tap ends it, or <paramref name="Hold"/> seconds when it takes no tap.</summary>
public sealed record Say(string Text, bool Tap = true, bool Board = false, bool Slots = false, float Wait = 0.25f, float Hold = 0) : LessonStep;

/// <summary>A line drawn by the player's tap, or by the rival after a pause.</summary>
public sealed record Draw(string Line, string Text, float Delay = 0.35f) : LessonStep;

/// <summary>A box tapped to receive the selected power.</summary>
public sealed record TapBox(int Row, int Column, string Text, float Delay = 0.4f) : LessonStep;

/// <summary>A power slot tapped to select its power.</summary>
public sealed record UseSlot(int Slot, string Text, float Delay = 0.2f) : LessonStep;

/// <summary>The domino slot's direction button.</summary>
public sealed record Choose(Direction Direction) : LessonStep;

/// <summary>A power card tapped to collect it into its slot.</summary>
public sealed record Collect(int Card, string Text) : LessonStep;

/// <summary>A power that flies into a slot by itself.</summary>
public sealed record FlyIn(PowerTypes Power, int Slot, string Text) : LessonStep;

/// <summary>A line on the board at the start and whose it is.</summary>
public readonly record struct StartLine(string Id, bool Player);

/// <summary>The power cut-in of a lesson and what it acts on: a box name or a line id.</summary>
public sealed record CutIn(Tutorialtypes Trigger, PowerTypes Power, string? Target);

/// <summary>
/// One lesson: its board (rows × columns, lines drawn and boxes claimed at the start), its slots and cards, its steps,
/// and where it leads.
/// </summary>
public sealed record Lesson(Tutorialtypes Type, string Title, int Rows, int Columns)
{
    /// <summary>Lines drawn at the start; the rival's lines are those whose owner is false. Every line a step draws is listed in <see cref="Owners"/>.</summary>
    public StartLine[] Drawn { get; init; } = [];

    /// <summary>Owners of the lines that steps draw: true the player, false the rival.</summary>
    public StartLine[] Owners { get; init; } = [];

    /// <summary>Boxes claimed at the start: row, column and whether the player owns them.</summary>
    public (int Row, int Column, bool Player)[] Claimed { get; init; } = [];

    public PowerTypes[] Slots { get; init; } = [];

    public TutPowerType.PowerType[] Cards { get; init; } = [];

    public LessonStep[] Steps { get; init; } = [];

    public CutIn? Power { get; init; }

    public string FinalMessage { get; init; } = "";

    public Tutorialtypes Next { get; init; }

    public bool NoFinalPopup { get; init; }
}
