using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>Writes a how-to-use scene step by step on a running clock: the pointer taps, the board answers, captions explain.</summary>
internal sealed class ClipScript(string name, int cols, int rows)
{
    /// <summary>Seconds the pointer takes to travel to its next tap.</summary>
    public const float Travel = 0.45f;

    private readonly List<(float, Action<ClipBoard, float>)> steps = [];
    private readonly List<(float, string)> captions = [];
    private readonly List<Action<ClipBoard>> setups = [];
    private float clock;

    public ClipScript Setup(Action<ClipBoard> setup)
    {
        setups.Add(setup);
        return this;
    }

    /// <summary>Gives a side its power buttons.</summary>
    public ClipScript Bar(ClipSide side, params PowerTypes[] powers) => Setup(board =>
    {
        foreach (var power in powers) board.Buttons.Add(new ClipBoard.ButtonState { Power = power, Side = side });
    });

    public ClipScript Say(string caption)
    {
        captions.Add((clock, caption));
        return this;
    }

    public ClipScript Wait(float seconds)
    {
        clock += seconds;
        return this;
    }

    public ClipScript Then(Action<ClipBoard, float> step)
    {
        steps.Add((clock, step));
        return this;
    }

    /// <summary>The pointer travels and taps a side's power button, which lights up as selected.</summary>
    public ClipScript Select(ClipSide side, int index) => Tap(board => ClipLayout.ButtonAt(board, side, index), side).Then((board, at) =>
    {
        var button = ButtonOf(board, side, index);
        button.Selected = true;
        button.SelectedAt = at;
    });

    /// <summary>The selected power of a side is spent: its button goes dark.</summary>
    public ClipScript Spend(ClipSide side, int index) => Then((board, at) =>
    {
        var button = ButtonOf(board, side, index);
        button.Selected = false;
        button.Spent = true;
        button.SpentAt = at;
    });

    public ClipScript TapLine(ClipLine line, ClipSide hand = ClipSide.You) => Tap(_ => ClipLayout.LineMid(line), hand);

    public ClipScript TapBox(int row, int col, ClipSide hand = ClipSide.You) => Tap(_ => (col + 0.5f, row + 0.5f), hand);

    /// <summary>A plain move: the pointer taps a line and it is drawn; the turn passes unless it closed a box.</summary>
    public ClipScript Move(ClipLine line, ClipSide side) => TapLine(line, side).Then((board, at) =>
    {
        var owned = CountOwned(board);
        board.Draw(line, side, at);
        if (CountOwned(board) == owned) board.PassTurn(at + 0.3f);
    });

    public ClipScript Tap(Func<ClipBoard, (float X, float Y)> where, ClipSide hand = ClipSide.You)
    {
        clock += Travel;
        return Then((board, at) => board.Tap(where(board).X, where(board).Y, at, hand));
    }

    public PowerClip End(float tail = 1.4f) => new(name, cols, rows, clock + tail, board =>
    {
        foreach (var setup in setups) setup(board);
    }, steps, captions);

    public static ClipBoard.ButtonState ButtonOf(ClipBoard board, ClipSide side, int index) =>
        board.Buttons.Where(button => button.Side == side).ElementAt(index);

    private static int CountOwned(ClipBoard board)
    {
        var owned = 0;
        for (var r = 0; r < board.Rows; r++)
            for (var c = 0; c < board.Cols; c++)
                if (board.Box(r, c).Owner != ClipSide.None) owned++;
        return owned;
    }
}
