using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Client.Board;

// A line while a power is aimed: a target of the kinds that take a line, dead while a box is aimed, marked for a
// shuffle; and a side drawn by a domino run.
public sealed partial class Line
{
    /// <summary>The sparkle that runs along a side of a domino run.</summary>
    public Node? particleForDomino;

    private Routine? dominoSparkle;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        PowerBase.HearSelections(true, managePowerUseStartCallback, managePowerUseEndCallback);
        particleForDomino?.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        PowerBase.HearSelections(false, managePowerUseStartCallback, managePowerUseEndCallback);
        particleForDomino?.SetActive(false);
    }

    /// <summary>The power the player to move has selected, in either kind of match.</summary>
    public static PowerBase? SelectedPowerOfMover()
    {
        var index = MyGameData.players.FindIndex(p => p.userID == MyGameData.currentTurnPlayerID);
        var records = MyGameData.currentGameMode == GameMode.PassAndPlay
            ? PowerManager_PassAndPlay.instance?.playersPowerList
            : PowerManager.instance?.playersPowerList;
        return records?.ElementAtOrDefault(index)?.currrentSelectedPower;
    }

    /// <summary>A power was selected: the line is a target, dead, or marked for a shuffle.</summary>
    public void managePowerUseStartCallback((object? sender, PowerBase power) selection)
    {
        var power = selection.power;
        if (MyGameData.currentGameMode == GameMode.Tutorial) return;
        if (MyGameData.currentGameMode == GameMode.Online) power.userID = MyGameData.userProfile.user_id;
        switch (power.Wants)
        {
            case PowerBase.Target.Box:
                button.OnClick.Clear();
                button.Interactable = false;
                break;
            case PowerBase.Target.Line:
                button.OnClick.Clear();
                button.Interactable = power.Offers(this);
                if (button.Interactable) button.OnClick.Subscribe(OnPowerTap);
                MarkTarget(button.Interactable);
                break;
            default:
                if (power.powerType == Protocol.PowerTypes.ShuffleLines && MyGameData.currentGameMode == GameMode.Online) MarkForShuffle();
                break;
        }
    }

    /// <summary>The selection ended: an open or blocked line takes moves again, a drawn one stays still.</summary>
    public void managePowerUseEndCallback((PowerBase power, bool used) end)
    {
        if (MyGameData.currentGameMode == GameMode.Tutorial || Game.instance is null) return;
        if (MyGameData.currentGameMode == GameMode.Online) end.power.userID = MyGameData.userProfile.user_id;
        MarkTarget(false);
        if (!isLineComplete) TakeMoves();
        else
        {
            button.OnClick.Clear();
            button.Interactable = false;
            StopAnimation();
        }
        isShuffleOn = false;
        animateColor = GameplayScreen.instance?.GetLineHighlightColor() ?? SKColors.White;
    }

    private Tween? targetPulse;

    // A line the aimed power may take breathes in its glow.
    private void MarkTarget(bool on)
    {
        targetPulse?.Kill();
        targetPulse = null;
        if (hoverGlow?.Get<Engine.Drawing.Graphic>() is not { } glow) return;
        hoverGlow.SetActive(on);
        glow.Alpha = 1;
        if (on) targetPulse = hoverGlow.FadeTo(glow, 0.2f, BoardTuning.TargetPulseSeconds).SetLoops(-1, yoyo: true).SetEase(Ease.InOutSine);
    }

    private void OnPowerTap()
    {
        if (MyGameData.currentGameMode == GameMode.PassAndPlay) PowerManager_PassAndPlay.instance?.OnPowerCallBack(this);
        else
        {
            PowerManager.instance?.OnPowerCallBack(this);
            SoundManager.instance?.PlayNormalPopUpSfx();
        }
    }

    // A shuffle moves open unblocked lines and drawn lines that touch no complete box.
    private void MarkForShuffle()
    {
        if (MyGameData.completedLines.Count == 0) return;
        MyGameData.completedLines[^1].StopAnimation();
        if (!isLineComplete) isShuffleOn = !isBlockedLine;
        else isShuffleOn = connectingBox1 is not { isBoxComplete: true } && connectingBox2 is not { isBoxComplete: true };
    }

    /// <summary>Blocks the line for <paramref name="ownerPlayerId"/>, in that player's colour.</summary>
    public void AddBlockLinePower(string ownerPlayerId, bool isBlockLinePowerUp) =>
        AddBlockLinePower(ownerPlayerId, MyGameData.players.Find(p => p.userID == ownerPlayerId)?.color);

    /// <summary>Draws the line as a side of a domino run for a player, and announces it drawn.</summary>
    public void DrawForDomino(string playerId, SKColor? colour, string direction)
    {
        if (!MyGameData.completedLines.Contains(this)) MyGameData.completedLines.Add(this);
        MyGameData.availableLines.Remove(this);
        playerID = playerId;
        FillLine(1);
        var theme = GameplayScreen.instance?.gameTheme;
        var shown = theme is null || theme.usePlayerColorOnLine ? colour ?? image.Color : image.Color;
        tempColor = defaultColor = shown.WithAlpha(255);
        image.Color = tempColor;
        image.Neutral = false;
        if (theme is null || theme.usePlayerColorOnLine) Sparkle(direction);
        button.Interactable = false;
        isLineComplete = true;
        isBlockedLine = false;
        Game.onConnectionMade.Raise(this);
        if (!MyGameData.isGameCompleted) SoundManager.instance?.PlayEnemyLine();
        VibrationManager.VibrateShort();
    }

    private void Sparkle(string direction)
    {
        var along = direction.Equals(Protocol.MatchTexts.Bottom, StringComparison.OrdinalIgnoreCase) ? LineType.Vertical
            : direction.Equals(Protocol.MatchTexts.Right, StringComparison.OrdinalIgnoreCase) ? LineType.Horizontal : (LineType?)null;
        if (along is null)
        {
            Log.Info("### Domino unknown direction ");
            return;
        }
        if (lineType != along || particleForDomino is null) return;
        Log.Info(string.Format("### Playing domino particle on {0} {1}", Node.Name, lineType));
        particleForDomino.SetActive(true);
        dominoSparkle?.Stop();
        dominoSparkle = StartRoutine(SparkleOff(particleForDomino));
    }

    private static System.Collections.IEnumerator SparkleOff(Node sparkle)
    {
        yield return Wait.Seconds(BoardTuning.DominoSparkleSeconds);
        sparkle.SetActive(false);
    }

    /// <summary>The lock that sits on a blocked line.</summary>
    public Node? blockLock;

    /// <summary>The line's power effects, as its template describes them.</summary>
    public List<LineAnimationDataWrapper> lineAnimationDataWrappers = [];

    /// <summary>Whether a power effect plays, and the passes it has played.</summary>
    public bool _isAnimationPlaying;
    public int CurrentLoopCount;

    private Routine? playing;

    /// <summary>Plays the lock's arrival on the line, as the line's first effect of <paramref name="kind"/> describes it.</summary>
    public void PlayOnLineAnimation(Powerups.PowerWrapperAndEnums.LineAnimationTypeNames kind)
    {
        ShowLock(true);
        if (lineAnimationDataWrappers.Find(e => e.lineAnimationTypeNames == kind) is not { } effect) return;
        playing?.Stop();
        playing = StartRoutine(effect.Play(() => LockPass(effect.Seconds), Report));
    }

    private void LockPass(float seconds)
    {
        blockLock?.PunchScale(new System.Numerics.Vector2(0.6f), seconds);
        Node.PunchScale(new System.Numerics.Vector2(0.15f), seconds);
    }

    private void Report(bool on, int passes)
    {
        (_isAnimationPlaying, CurrentLoopCount) = (on, passes);
        if (!on) ResetAnimatorImages();
    }

    /// <summary>Stops the line's pulse and paints <paramref name="colour"/>.</summary>
    public void StopRemoveHighlightAnimation(SKColor colour)
    {
        StopAnimation();
        image.Color = colour;
    }

    /// <summary>The lock's arrival is over: it rests at its size.</summary>
    public void ResetAnimatorImages()
    {
        if (blockLock is not null) blockLock.Scale = System.Numerics.Vector2.One;
    }

    /// <summary>Shows the lock exactly while the line is blocked.</summary>
    public void ShowLock(bool on)
    {
        if (on && blockLock is null)
        {
            var size = MyGameData.defaultCellSize * 0.42f;
            blockLock = UI.Kit.Icon(UI.Art.Icon.Block, size);
            blockLock.Name = "lock";
            Node.AddChild(blockLock);
        }
        blockLock?.SetActive(on);
        if (on && blockLock is not null) blockLock.Rotation = -Node.Rotation;
    }
}
