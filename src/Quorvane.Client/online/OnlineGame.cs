using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

/// <summary>
/// The client side of an online match: it joins the room when the connection comes up and rejoins after a drop,
/// turns every server message into a stored record and an event, and sends every request. The server decides the
/// turns, the clock, the moves, the scores and the winner; this only draws what it is told.
/// </summary>
public sealed partial class OnlineGame : Component
{
    static OnlineGame() => ClassWide.OnReset(static () =>
    {
        instance = null;
        ClearEvents();
        myPowers = [];
        opponentPowers = [];
        playerAvatar = opponentAvatar = null;
        ResetPowers();
    });

    public static OnlineGame? instance { get; private set; }

    /// <summary>The local player's loadout in slot order; <see cref="PowerTypes.none"/> stands for a used slot.</summary>
    public static List<PowerTypes> myPowers = [];

    /// <summary>The opponent's loadout in slot order.</summary>
    public static List<PowerTypes> opponentPowers = [];

    /// <summary>The local player's picture in this match.</summary>
    public static Sprite? playerAvatar;

    /// <summary>The opponent's picture in this match.</summary>
    public static Sprite? opponentAvatar;

    /// <summary>The head of the message being dispatched.</summary>
    public SRES_Switcher switcher = new();

    /// <summary>The player found by the last turn or result look-up, and its index.</summary>
    public PlayerData? player;
    public int playerIndex;

    /// <summary>The box and side of the move last sent.</summary>
    public Box? lineBox;
    public string lineMove = "";

    /// <summary>The move last drawn from the server.</summary>
    public SRES_MoveData moveData = new();
    public Box? localBox;
    public Line? localLine;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        instance ??= this;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Game.onConnectionMadeOnlineMove.Subscribe(OnLineClicked);
        Sockets.OnSocketConnectedEvent += OnSocketConnected;
        Sockets.OnSocketDisconnectedAutomaticEvent += OnSocketDisconnected;
        Subscribe(true);
        Powerups.PowerChanges.emitUse = Emit_ReqUsePowerUp;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        Game.onConnectionMadeOnlineMove.Unsubscribe(OnLineClicked);
        Sockets.OnSocketConnectedEvent -= OnSocketConnected;
        Sockets.OnSocketDisconnectedAutomaticEvent -= OnSocketDisconnected;
        Subscribe(false);
    }

    /// <summary>The connection came up: listen on the room's channel and join it, or rejoin after a drop.</summary>
    public void OnSocketConnected(bool isReconnect)
    {
        if (MyGameData.isTournamentGame)
        {
            Sockets.ListenToThis(MyGameData.currentTournamentId, OnResponseStr);
            if (isReconnect)
            {
                Sockets.ListenToThis(MyGameData.currentRoomId, OnResponseStr);
                Emit_ReqReJoinTournament();
                Emit_ReqReJoinTournamentRoom();
            }
            else Emit_ReqJoinTournament();
        }
        else if (RematchRequest.asked) AskOnFinishedRoom();
        else
        {
            Sockets.ListenToThis(MyGameData.currentRoomId, OnResponseStr);
            if (isReconnect)
            {
                Emit_ReqReJoinRoom();
                if (!MyGameData.isGameCompleted) ViewController.instance.HidePopup(PopupName.NoInternetPopup);
            }
            else Emit_ReqJoinRoom();
        }
        Sockets.reconnect = false;
    }

    /// <summary>The connection went down: stop listening; after a drop of its own, the splash and a stopped clock.</summary>
    public void OnSocketDisconnected(bool isAutoDisconnect)
    {
        Sockets.RemoveThisListener(MyGameData.currentRoomId);
        Sockets.RemoveThisListener(MyGameData.currentTournamentId);
        if (isAutoDisconnect)
        {
            if (!MyGameData.isGameCompleted && LoadingSplashScreen.instance is not { isLoadingSplashEnabled: true })
                InternetManager.ShowNetDisconnectedWithSplash();
            Game.instance?.StopTimer();
        }
        else if (MyGameData.isTournamentGame)
        {
            Server.Alerts.Show(OnlineTexts.LeftTournament, "Close");
        }
        Sockets.autoDisconnect = false;
    }
}
