using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Board.Theme;

/// <summary>
/// The match display over the board: the templates of its dots, lines and boxes, the two player panels, the
/// clock, the input blocker, the overlays that show whose turn it is, and the in-match settings.
/// </summary>
public abstract partial class GameTheme : Component
{
    public Picture? backgroundImageComp;
    public Sprite? backgroundImage;
    public Node inputBlockerComp = null!;
    public Func<Node> dotTemplate = null!, lineTemplate = null!, boxTemplate = null!;
    public Node? timerImageComp;
    public Label? timerTextComp;
    public Button? pauseButtonComp, homeButtonComp;
    public Picture playerImageComp = null!, opponentImageComp = null!;
    public Label playerNameTextComp = null!, playerScoreTextComp = null!;
    public Label opponentNameTextComp = null!, opponentScoreTextComp = null!;
    public SKColor lineHighlightColor = SKColors.White;
    public SKColor lineDeleteHighlightColor = SKColors.Red;
    public bool usePlayerColorOnLine;
    public List<SKColor> playerColors = [];
    public RingFill? myTimer, myTimerBoarder, opponentTimer, opponentTimerBoarder;
    public Node? myPowerupsTr, OpponentPowerupsTr;
    public Node? settingsUI;
    public Button? soundBtnRef, musicBtnRef, vibrationBtnRef;
    public (Node Off, Node On)? soundStates, musicStates, vibrationStates;
    public bool isSettinsEnable;
    public Picture? opponentOverlaySafeArea, opponentOverlay, userOverlay;
    public Picture? globalInputBlockerTillPowerUpAnimationPlay;
    public Button? boardClickForDeselectingPowerUp;
    public Node? turnMissingWarningGlow;
    public Node? waitForReconnectionObject;
    public Canvas? waitForReconnectionGameCanvas;
    public SKColor playerColor, opponentColor, timerColor;
    public List<Sprite> playerIcons = [];
    public List<Node> playerMissedImage = [], opponentMissedImage = [];

    protected GameTheme() => usePlayerColorOnLine = true;

    /// <summary>Whether board input is stopped now.</summary>
    public bool IsInputBlocked => inputBlockerComp.ActiveSelf;

    /// <inheritdoc />
    protected override void Start()
    {
        PowerUpGamePlayOverlayVisibility(false, false);
        MyGameData.CurrentPlayerMissedCount = 0;
        WaitForReconnectionHide();
    }

    /// <summary>Shows or hides the clock: the hourglass and the time together.</summary>
    public virtual void ShowTimer(bool status)
    {
        timerImageComp?.SetActive(status);
        timerTextComp?.Node.SetActive(status);
        timerImageComp?.Parent?.SetActive(status);
    }

    /// <summary>Takes the holder's background and wires the pause button to the gameplay screen.</summary>
    public virtual void SetupTheme()
    {
        backgroundImageComp = Node.Parent?.Get<Picture>();
        if (backgroundImageComp is not null)
        {
            backgroundImageComp.Color = SKColors.White;
            backgroundImageComp.Sprite = backgroundImage;
        }
        if (pauseButtonComp is not null)
        {
            pauseButtonComp.Interactable = true;
            pauseButtonComp.OnClick.Clear();
            pauseButtonComp.OnClick.Subscribe(static () => GameplayScreen.instance?.OnClickPause());
        }
        if (homeButtonComp is not null) homeButtonComp.Interactable = true;
    }

    /// <summary>Colours, names and "00" scores for a new match, players in any order of colours.</summary>
    public virtual void SetPlayersData()
    {
        SetRandomPlayerColors();
        SetNames();
        playerScoreTextComp.Text = opponentScoreTextComp.Text = "00";
        MyGameData.CurrentPlayerMissedCount = 0;
        TakePlayerColors();
        turnMissingWarningGlow?.SetActive(false);
    }

    protected void SetNames()
    {
        var players = MyGameData.players;
        if (MyGameData.currentGameMode is GameMode.Online or GameMode.PassAndPlay && players.Count >= 2)
        {
            playerNameTextComp.Text = players[0].name;
            opponentNameTextComp.Text = players[1].name;
        }
        else if (MyGameData.currentGameMode == GameMode.VsComputer)
        {
            playerNameTextComp.Text = "You";
            opponentNameTextComp.Text = "Computer";
        }
    }

    protected void AssignPlayerColors()
    {
        for (var i = 0; i < MyGameData.players.Count && i < 2 && i < playerColors.Count; i++)
            MyGameData.players[i].color = playerColors[i];
    }

    protected void TakePlayerColors()
    {
        var players = MyGameData.players;
        if (players.Count > 0) playerColor = players[0].color;
        if (players.Count > 1) opponentColor = players[1].color;
    }

    private void SetRandomPlayerColors()
    {
        foreach (var player in MyGameData.players)
        {
            if (playerColors.Count == 0) break;
            var index = GameRandom.Shared.Next(0, playerColors.Count);
            player.color = playerColors[index];
            playerColors.RemoveAt(index);
        }
    }

    /// <summary>Player colours, the two pictures and the missed-turn marks.</summary>
    public virtual void SetPlayerImageAndTurn()
    {
        AssignPlayerColors();
        var online = MyGameData.currentGameMode == GameMode.Online;
        playerImageComp.Sprite = online && Online.OnlineGame.playerAvatar is { } mine ? mine : playerIcons.Count > 0 ? playerIcons[0] : null;
        opponentImageComp.Sprite = online && Online.OnlineGame.opponentAvatar is { } theirs ? theirs : playerIcons.Count > 1 ? playerIcons[1] : null;
        playerImageComp.Color = playerImageComp.Color.WithAlpha(255);
        opponentImageComp.Color = opponentImageComp.Color.WithAlpha(255);
        playerColor = playerColor.WithAlpha(0);
        opponentColor = opponentColor.WithAlpha(0);
        foreach (var mark in playerMissedImage) mark.SetActive(online);
        foreach (var mark in opponentMissedImage) mark.SetActive(online);
    }

    /// <summary>Ends the match display: the buttons go dead and the clock stops.</summary>
    public virtual void OnGameComplete()
    {
        WaitForReconnectionHide();
        if (pauseButtonComp is not null) pauseButtonComp.Interactable = false;
        if (homeButtonComp is not null) homeButtonComp.Interactable = false;
        SoundManager.instance?.StopCharacterPunchLine();
        GameplayScreen.instance?.StopTimer();
        if (MyGameData.currentGameMode == GameMode.Online) Online.OnlineGame.RaiseActiveOpponent();
        SoundManager.instance?.StopTickTickSfx();
    }

    /// <summary>Marks missed turns of one side.</summary>
    public abstract void UpdateMissedTurn(string missedTurnPlayerID, int missedTurnCount);

    /// <summary>The dot template.</summary>
    public abstract Func<Node> GetDotTemplate();

    /// <summary>The line template.</summary>
    public abstract Func<Node> GetLineTemplate();

    /// <summary>The box template.</summary>
    public abstract Func<Node> GetBoxTemplate();

    /// <summary>The home button of an online match: asks the gameplay screen to quit.</summary>
    public void OnClickHome() => GameplayScreen.instance?.OnClickHome();

    /// <summary>True when the local player has missed more than one turn.</summary>
    public bool IsThisPlayersLastTurn() => MyGameData.CurrentPlayerMissedCount > 1;
}
