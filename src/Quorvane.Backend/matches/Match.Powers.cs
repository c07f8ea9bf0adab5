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
    /// that arrives while another cut-in still plays waits for it. A cut-in longer than the server allows counts as
    /// the longest; a length that is no number of seconds at all refuses the use.
    /// </summary>
    public void UsePower(MatchSeat seat, SREQ_PowerUseData data, Action<string> ack)
    {
        if (!float.IsFinite(data.animationTimer) || data.animationTimer < 0)
        {
            ack(Envelopes.Ack);
            return;
        }
        if (phase == Phase.Playing && Now < busyUntil && IndexOf(seat) == turn)
        {
            powerAlarm.Set(busyUntil - Now, () => UsePower(seat, data, ack));
            return;
        }
        var seconds = Math.Min(data.animationTimer, settings.MaxCutIn.TotalSeconds);
        TryPower(seat, PowerRequest.From(data), TimeSpan.FromSeconds(seconds));
        ack(Envelopes.Ack);
    }

    /// <summary>
    /// Checks the turn and the run, tries the power on a copy of the board and the loadout, charges the actor's
    /// wallet, and only then applies it and tells both; false when it was refused, with nothing changed.
    /// </summary>
    private bool TryPower(MatchSeat seat, PowerRequest request, TimeSpan cutIn)
    {
        if (phase != Phase.Playing || Paused || IndexOf(seat) != turn || !IsCurrent(seat) || seat.UsedPowerThisRun)
            return false;
        var opponent = Other(seat);
        var trial = board!.Clone();
        List<Powerup> loadout = [.. seat.Loadout.Select(p => new Powerup { powerupType = p.powerupType, isUsed = p.isUsed })];
        var outcome = PowerRules.Apply(trial, request, seat.PlayerId, opponent.PlayerId, loadout,
            kind => seat.IsComputer || context.Holds.Free(seat.PlayerId, kind) > 0, random);
        if (outcome is null || (!seat.IsComputer && !Charge(seat, request.Kind, loadout)))
            return false;
        board = trial;
        seat.Loadout.Clear();
        seat.Loadout.AddRange(loadout);
        seat.UsedPowerThisRun = true;
        SendAll(new SRES_ResPowerUsedMove
        {
            resUsePowerUp = new SRES_ResValidMoveData { lastMove = outcome.LastMove, scoreBoard = Scores() },
        });
        var wait = (cutIn < settings.MaxCutIn ? cutIn : settings.MaxCutIn) + settings.DominoStep * outcome.DominoSteps;
        busyUntil = Now + wait;
        if (board.IsFull)
            FinishByScore();
        else
            StartTurn(outcome.TurnPasses ? 1 - turn : turn, wait);
        return true;
    }

    /// <summary>
    /// Takes the power used from a person's wallet, and moves the match's hold from a slot that a swap gave away to
    /// the kind it took in; false, changing nothing, when either cannot be done.
    /// </summary>
    private bool Charge(MatchSeat seat, PowerTypes used, List<Powerup> after)
    {
        var swapped = Enumerable.Range(0, after.Count)
            .Where(i => after[i].powerupType != seat.Loadout[i].powerupType)
            .Select(i => (Given: seat.Loadout[i].powerupType, Taken: after[i].powerupType))
            .ToList();
        var holds = context.Holds;
        if (swapped is [var swap] && !holds.TrySwap(seat.PlayerId, Id, swap.Given, swap.Taken))
            return false;
        if (!ledger.TakePower(Id, seat.PlayerId, ++seat.PowerUses, used))
        {
            if (swapped is [var back])
                holds.TrySwap(seat.PlayerId, Id, back.Taken, back.Given);
            log.LogWarning("Match {Id}: {Player} tried a power their wallet no longer held", Id, seat.PlayerId);
            return false;
        }
        holds.Spend(seat.PlayerId, Id, used);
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
