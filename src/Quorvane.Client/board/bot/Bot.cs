using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Board;

/// <summary>
/// The computer opponent. When the turn passes to it, it pauses a moment, chooses one undrawn line by the
/// rules of its strength, and draws it as a tap would.
/// </summary>
public sealed partial class Bot : Component
{
    static Bot() => ClassWide.OnReset(static () => instance = null);

    public static Bot? instance { get; private set; }

    public Box? finalBox;
    public Line? finalLine;
    public List<Box> availableBoxes = [];
    public string moveType = "";
    public List<List<Box>> chains = [];
    public List<Box> accessedBoxes = [];
    public Box? tempBox;
    public List<Box> twoBoxChain = [];
    public int compare;
    public int counter;
    public List<Box> boxesWithout2Lines = [];
    public List<Line> randomLinesList = [];
    public Line? returnLine;

    private Routine? moveRoutine;

    /// <inheritdoc />
    protected override void OnCreate() => instance ??= this;

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Starts the computer's move.</summary>
    public void DoMove() => StartMove();

    /// <summary>Starts the computer's move and keeps its handle, so that leaving the match can cancel it.</summary>
    public void StartMove() => moveRoutine = StartRoutine(Move());

    /// <summary>Cancels a move that is still waiting; it will not act on a board that has gone.</summary>
    public void CancelMove()
    {
        moveRoutine?.Stop();
        moveRoutine = null;
    }

    /// <summary>The computer's move: a pause of real time, the strength's choice, then the drawing.</summary>
    public IEnumerator Move()
    {
        finalBox = null;
        finalLine = null;
        availableBoxes.Clear();
        availableBoxes.AddRange(MyGameData.availableBoxes);
        Log.Info("Bot move");
        yield return Wait.RealSeconds(GameRandom.Range(BoardTuning.BotPauseMin, BoardTuning.BotPauseMax));
        Choose();
        Log.Info($"{finalBox?.Node.Name}-{GameDataAndEnums.GetLineDirection(finalBox, finalLine)} [{moveType}]");
        if (finalLine is null) yield break;
        Game.instance?.OnLineClick(finalLine, true);
    }

    /// <summary>Chooses <see cref="finalBox"/> and <see cref="finalLine"/> by the current strength.</summary>
    public void Choose()
    {
        switch (MyGameData.currentBotType)
        {
            case BotType.Hard: HardMove(); break;
            case BotType.Medium: MediumMove(); break;
            default: EasyMove(); break;
        }
        if (finalLine is not null) return;
        Log.Error("Bot found no line by its rules; drawing a random one.");
        availableBoxes.Clear();
        availableBoxes.AddRange(MyGameData.availableBoxes);
        if (availableBoxes.Count > 0) GetRandomBoxAndLine();
    }

    public void EasyMove()
    {
        finalBox = GetBoxWithLines(3, false);
        if (finalBox is not null)
        {
            finalLine = GetLastAvailableLine();
            moveType = "Easy Move, 3 lines";
            return;
        }
        Log.Info("Easy Move, Random");
        GetRandomBoxAndLine();
    }

    public void MediumMove()
    {
        finalBox = GetBoxWithLines(3, false);
        if (finalBox is not null)
        {
            finalLine = GetLastAvailableLine();
            moveType = "Medium Move, 3 lines";
            return;
        }
        moveType = "Medium Move, Without 2 lines";
        BoxWithout2Lines();
        if (finalBox is not null) return;
        availableBoxes.Clear();
        availableBoxes.AddRange(MyGameData.availableBoxes);
        Log.Info("Medium Move, Random");
        GetRandomBoxAndLine();
    }

    public void HardMove()
    {
        if (chains.Count > 0)
        {
            moveType = "Hard Move, Chain Move";
            GetChainMove();
        }
        if (finalBox is not null) return;
        finalBox = GetBoxWithLines(3, false);
        if (finalBox is not null)
        {
            finalLine = GetLastAvailableLine();
            moveType = "Hard Move, 3 lines";
            return;
        }
        moveType = "Hard Move, Without 2 lines";
        BoxWithout2Lines();
        if (finalBox is not null) return;
        moveType = "Hard Move, Chain Move";
        GetChainMove();
    }
}
