using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Protocol;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Powerups;

/// <summary>
/// The base of every power kind. An object of it is either a player's owned instance of a type (the count and
/// the state, which tiles and slots follow) or an equipped copy of it in one slot of the player's loadout.
/// </summary>
public abstract partial class PowerBase(PowerTypes kind, string kindName) : Component
{
    static PowerBase() => ClassWide.OnReset(static () =>
    {
        PowerUsedStartCallback = new();
        PowerUsedEndCallback = new();
    });

    /// <summary>A player selected a power: the sender and the power.</summary>
    public static GameEvent<(object? sender, PowerBase power)> PowerUsedStartCallback { get; private set; } = new();

    /// <summary>A selection ended: true once the power was used, false when it was cancelled.</summary>
    public static GameEvent<(PowerBase power, bool used)> PowerUsedEndCallback { get; private set; } = new();

    /// <summary>Joins (true) or leaves both selection events with a listener for each.</summary>
    public static void HearSelections(bool on, Action<(object? sender, PowerBase power)> start, Action<(PowerBase power, bool used)> end)
    {
        if (on)
        {
            PowerUsedStartCallback.Subscribe(start);
            PowerUsedEndCallback.Subscribe(end);
        }
        else
        {
            PowerUsedStartCallback.Unsubscribe(start);
            PowerUsedEndCallback.Unsubscribe(end);
        }
    }

    /// <summary>The kind's display name.</summary>
    public string powerName = "";

    /// <summary>The owner's user id.</summary>
    public string userID = "";

    /// <summary>The owner's index in the match's players and in the manager's per-player list; -1 until set.</summary>
    public int playerIndex = -1;

    public PowerTypes powerType;

    public PowerState powerState;

    /// <summary>The slot of an equipped copy, 0 to 2; -1 until set.</summary>
    public int slotIndex = -1;

    /// <summary>The owned count; nothing keeps it from going below zero.</summary>
    public int Amount;

    /// <summary>The domino's direction: +1 right, -1 down, 0 unset.</summary>
    public int dominoDirectionValue;

    /// <summary>What a selected kind waits for before it is applied.</summary>
    public enum Target { None, Line, Box }

    /// <summary>The kind's target; the board offers only lines or boxes that <see cref="Offers(Box)"/> accepts.</summary>
    public virtual Target Wants => Target.None;

    /// <summary>Whether the kind may be applied to this box.</summary>
    public virtual bool Offers(Box box) => false;

    /// <summary>Whether the kind may be applied to this line.</summary>
    public virtual bool Offers(Line line) => false;

    /// <summary>The owned count changed: the sender and the new count.</summary>
    public GameEvent<(object? sender, int amount)> UpdateAmountUI { get; private set; } = new();

    /// <summary>The power's state changed: the sender and the new state.</summary>
    public GameEvent<(object? sender, PowerStateWrapper state)> UpdatePowerUI { get; private set; } = new();

    /// <summary>The kind's type, fixed by each kind.</summary>
    protected PowerTypes MyPowerType { get; } = kind;

    /// <summary>The type this kind carries, readable before the object is created.</summary>
    public PowerTypes Kind => MyPowerType;

    /// <summary>The kind's display name, fixed by each kind.</summary>
    protected string MyPowerName { get; } = kindName;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        powerType = MyPowerType;
        powerName = MyPowerName;
    }

    /// <inheritdoc />
    protected override void OnEnable() => UpdatePowerUI.Subscribe(UpdatePowerUICallback);

    /// <inheritdoc />
    protected override void OnDisable() => UpdatePowerUI.Unsubscribe(UpdatePowerUICallback);

    /// <inheritdoc />
    public override Component Clone()
    {
        var copy = (PowerBase)base.Clone();
        // A copy has listeners of its own: the views of the owned instance follow only the owned instance.
        copy.UpdateAmountUI = new();
        copy.UpdatePowerUI = new();
        return copy;
    }

    /// <summary>Selects this power for a player: the base step cancels the player's earlier selection.</summary>
    public virtual void InitializePower(PlayerPowerWrapper wrapper)
    {
        Log.Info($"InitializePower: {wrapper}, previous: {wrapper.currrentSelectedPower}");
        if (wrapper.currrentSelectedPower is not { } previous) return;
        PowerUsedEndCallback.Raise((previous, false));
        Game.instance?.HighlightPreviousMoveLine(true);
        wrapper.currrentSelectedPower = null;
    }

    /// <summary>The tutorial's selection; the base ignores <paramref name="status"/>.</summary>
    public virtual void InitializePower(PlayerPowerWrapper wrapper, bool status)
    {
        Log.Info($"InitializePower: {wrapper}, previous: {wrapper.currrentSelectedPower}");
        if (wrapper.currrentSelectedPower is not { } previous) return;
        PowerUsedEndCallback.Raise((previous, false));
        HighlightPreviousMove(true);
        wrapper.currrentSelectedPower = null;
    }

    /// <summary>Applies the power without a board target.</summary>
    public virtual void ApplyPowerBehaviour() { }

    /// <summary>Applies the power on a line.</summary>
    public virtual void ApplyPowerBehaviour(Line line) { }

    /// <summary>Applies the power on a box.</summary>
    public virtual void ApplyPowerBehaviour(Box box) { }

    /// <summary>The local end of a power's turn: the countdown stops, and offline the move passes.</summary>
    public void ChangeTurn()
    {
        Game.instance?.StopTimer();
        switch (MyGameData.currentGameMode)
        {
            case GameMode.Online:
                break;
            case GameMode.Tutorial:
                Log.Info("change the player turn");
                Tutorials.TutorialScreen.Current?.NextMove();
                break;
            default:
                Game.instance?.NextMove();
                break;
        }
        SoundManager.instance?.PlayEnemyLine();
        VibrationManager.VibrateShort();
    }

    private void UpdatePowerUICallback((object? sender, PowerStateWrapper state) change) =>
        Log.Info($"UpdatePowerUICallback : Power state updated for : {change.state.powerType} : {change.state.powerState}");
}
