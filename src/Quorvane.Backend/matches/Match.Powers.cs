using Quorvane.Backend.Matches.Rules;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

// Powers, what the opponent is shown of a power being aimed, and quick chat.
internal sealed partial class Match
{
    /// <summary>The cut-in length that the server allows for a computer's power; the game plays its own.</summary>
    private static readonly TimeSpan ComputerCutIn = TimeSpan.FromSeconds(2);

    /// <summary>
    /// "reqUsePowerUp". Always acknowledged, so that it is not sent again; only an accepted use is broadcast. A use
    /// that arrives while another cut-in still plays waits for it.
    /// </summary>
    public void UsePower(MatchSeat seat, SREQ_PowerUseData data, Action<string> ack)
    {
        if (phase == Phase.Playing && Now < busyUntil && IndexOf(seat) == turn)
        {
            powerAlarm.Set(busyUntil - Now, () => UsePower(seat, data, ack));
            return;
        }
        var cutIn = float.IsFinite(data.animationTimer) && data.animationTimer > 0
            ? TimeSpan.FromSeconds(data.animationTimer)
            : TimeSpan.Zero;
        TryPower(seat, PowerRequest.From(data), cutIn);
        ack(Envelopes.Ack);
    }

    /// <summary>Checks the turn and the run, applies the power and tells both; false when it was refused.</summary>
    private bool TryPower(MatchSeat seat, PowerRequest request, TimeSpan cutIn)
    {
        if (phase != Phase.Playing || Paused || IndexOf(seat) != turn || !IsCurrent(seat) || seat.UsedPowerThisRun)
            return false;
        var opponent = Other(seat);
        var outcome = PowerRules.Apply(board!, request, seat.PlayerId, opponent.PlayerId, seat.Loadout,
            kind => seat.IsComputer || ledger.Holds(seat.PlayerId, kind), random);
        if (outcome is null)
            return false;
        if (!seat.IsComputer && !ledger.TakePower(Id, seat.PlayerId, ++seat.PowerUses, request.Kind))
            log.LogWarning("Match {Id}: {Player} used a power their wallet no longer held", Id, seat.PlayerId);
        seat.UsedPowerThisRun = true;
        SendAll(new SRES_ResPowerUsedMove
        {
            resUsePowerUp = new SRES_ResValidMoveData { lastMove = outcome.LastMove, scoreBoard = Scores() },
        });
        var wait = (cutIn < settings.MaxCutIn ? cutIn : settings.MaxCutIn) + settings.DominoStep * outcome.DominoSteps;
        busyUntil = Now + wait;
        if (board!.IsFull)
            FinishByScore();
        else
            StartTurn(outcome.TurnPasses ? 1 - turn : turn, wait);
        return true;
    }

    /// <summary>"reqPowerUpSelect": shown to the opponent, for a slot that exists and, on selection, is unused.</summary>
    public void SelectPower(MatchSeat seat, SREQ_UserPoerUpSelectedData data)
    {
        if (phase != Phase.Playing || !IsCurrent(seat))
            return;
        var slot = data.usedPowerUpIndex;
        if (slot < 0 || slot >= seat.Loadout.Count || (data.isPowerUpSelected && seat.Loadout[slot].isUsed))
            return;
        Send(Other(seat), new SRES_OnOpponentPowerUpSelected
        {
            onOpponentPowerUpSelect = new OnOpponentPowerUpSelect
            {
                data = new SRES_OpponentPowerUpSelectedData
                {
                    powerUpType = (int)seat.Loadout[slot].powerupType,
                    usedPowerUpIndex = slot,
                    isPowerUpSelected = data.isPowerUpSelected,
                },
            },
        });
    }

    /// <summary>"reqSendMessage": a phrase or emoji that the game holds, to the opponent only.</summary>
    public void Chat(MatchSeat seat, SREQ_ChatData data)
    {
        if (phase == Phase.Waiting || seats.Count < Room.Capacity || !IsCurrent(seat))
            return;
        var known = data.isEmoji ? settings.ChatEmojis : settings.ChatPhrases;
        if (data.msgId < 0 || data.msgId >= known)
            return;
        Send(Other(seat), new SRES_MessageRecieve
        {
            onMessageReceive = new SRES_ChatMessageData
            {
                data = new SRES_ChatMessageData.ChatData { msgId = data.msgId, isEmoji = data.isEmoji },
            },
        });
    }
}
