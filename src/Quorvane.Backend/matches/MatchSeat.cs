using Quorvane.Backend.Realtime;
using Quorvane.Protocol;

namespace Quorvane.Backend.Matches;

/// <summary>One of the two players of a match, person or computer, as the match holds them. Touched only by the match's own queue.</summary>
internal sealed class MatchSeat(string playerId, bool isComputer)
{
    public string PlayerId { get; } = playerId;
    public bool IsComputer { get; } = isComputer;
    public string Name { get; init; } = "";
    public int Avatar { get; init; }
    public string Country { get; init; } = "";

    /// <summary>The address of the player's picture; empty when there is none.</summary>
    public string Picture { get; init; } = "";

    /// <summary>The device id that the player logged in with, shown to that player alone.</summary>
    public string DeviceId { get; init; } = "";

    /// <summary>The loadout in slot order, with the slots used so far in this match.</summary>
    public List<Powerup> Loadout { get; init; } = [];

    /// <summary>The player's live connection; a new one replaces the old.</summary>
    public SocketConnection? Connection { get; set; }

    /// <summary>Whether the player's own "resUserJoined" went out; it is sent once.</summary>
    public bool Announced { get; set; }

    /// <summary>Whether the player's connection dropped and the match waits for them.</summary>
    public bool Away { get; set; }

    public int Misses { get; set; }

    /// <summary>Whether the player asked for a Fast board.</summary>
    public bool WantsFast { get; set; }

    /// <summary>Powers used so far, which keys their charges.</summary>
    public int PowerUses { get; set; }

    /// <summary>Whether the player asked for a rematch of the finished match.</summary>
    public bool WantsRematch { get; set; }

    /// <summary>The loadout the player would take into a rematch, changed while the result shows.</summary>
    public List<PowerTypes> NextLoadout { get; init; } = [];

    /// <summary>Whether the player used a power in the current run of own turns.</summary>
    public bool UsedPowerThisRun { get; set; }

    public bool IsHere => IsComputer || Connection is { IsConnected: true };

    public SRESClass_AParticipant Record(string roomId, string state) => new()
    {
        _id = $"{roomId}:{PlayerId}",
        user_id = PlayerId,
        room_id = roomId,
        user_name = Name,
        deviceId = DeviceId,
        state = state,
        user_type = IsComputer ? "bot" : "user",
        bot_level = IsComputer ? "medium" : "",
        miss_turn = Misses,
        powerups = [.. Loadout.Select(p => new Powerup { powerupType = p.powerupType, isUsed = p.isUsed })],
        avatar = Avatar,
        country_id = Country,
        user_profile = Picture,
    };
}
