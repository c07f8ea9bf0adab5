namespace Quorvane.Client.Powerups;

/// <summary>
/// A how-to-use clip: a short scripted scene on a small board. Any moment of it can be posed: the board is rebuilt
/// from its start by the steps up to that time, so that playing, stopping and replaying need no state of the clip.
/// </summary>
public sealed class PowerClip(string name, int cols, int rows, float length, Action<ClipBoard> setup,
    IReadOnlyList<(float At, Action<ClipBoard, float> Step)> steps, IReadOnlyList<(float At, string Text)> captions)
{
    public string Name { get; } = name;

    /// <summary>Seconds from start to end.</summary>
    public float Length { get; } = length;

    public int Cols { get; } = cols;

    public int Rows { get; } = rows;

    /// <summary>The board at <paramref name="time"/> seconds into the clip.</summary>
    public ClipBoard At(float time)
    {
        var board = new ClipBoard(Cols, Rows);
        setup(board);
        foreach (var (at, step) in steps)
        {
            if (at > time) break;
            step(board, at);
        }
        return board;
    }

    /// <summary>The caption on show at <paramref name="time"/>; empty before the first.</summary>
    public string CaptionAt(float time)
    {
        var text = "";
        foreach (var (at, caption) in captions)
        {
            if (at > time) break;
            text = caption;
        }
        return text;
    }

    /// <summary>When the caption on show at <paramref name="time"/> came up.</summary>
    public float CaptionSince(float time)
    {
        var since = 0f;
        foreach (var (at, _) in captions)
        {
            if (at > time) break;
            since = at;
        }
        return since;
    }
}
