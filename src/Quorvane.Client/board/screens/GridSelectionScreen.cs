using Quorvane.Client.Core;
using Quorvane.Engine;

namespace Quorvane.Client.Board;

/// <summary>The grid of a match against the computer, and the Fast switch; a grid button starts the match.</summary>
public sealed partial class GridSelectionScreen : GridSelectionBase
{
    static GridSelectionScreen() => ClassWide.OnReset(static () =>
    {
        SetPlayerData.Clear();
        UpdateTurn.Clear();
    });

    /// <summary>Raised once the board of an offline match is built.</summary>
    public static GameEvent SetPlayerData { get; } = new();

    /// <summary>Raised once the first player is drawn.</summary>
    public static GameEvent UpdateTurn { get; } = new();

    /// <summary>Starts a match on a grid: 0 is 6 × 3, 1 is 7 × 4, 2 is 8 × 5.</summary>
    public void OnClickGridSize(int boardID)
    {
        SoundManager.instance?.PlayButtonClick();
        GridTable.Select(boardID);
        if (MyGameData.currentGameMode == GameMode.Online)
        {
            CreatePrivateRoom();
            return;
        }
        MyGameData.ResetData(false);
        MyGameData.isGameCompleted = false;
        TakeGridSize();
        StartLocalMatch(SetPlayerData, UpdateTurn);
        HandOutPowers(stampOwners: MyGameData.currentGameMode != GameMode.PassAndPlay);
    }

    /// <summary>The on-screen back arrow plays the click cue; the way back itself is <see cref="Back"/>.</summary>
    public void OnClickBack() => SoundManager.instance?.PlayButtonClick();

    public override void Back()
    {
        base.Back();
        OnClickBack();
    }

    public override void Redraw() => ShowOpponent(Strengths.All[(int)MyGameData.currentBotType]);
}
