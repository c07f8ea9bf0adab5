namespace Quorvane.Protocol;

/// <summary>
/// A player in a room as every message lists it. <see cref="deviceId"/> is a guest's only credential: the server fills
/// it for the receiving player alone and sends <c>""</c> in the other players' records (see <see cref="SeenBy(string)"/>).
/// </summary>
public sealed class SRESClass_AParticipant
{
    public string _id = "";
    public string user_id = "";
    public string room_id = "";
    public string user_name = "";

    /// <summary>The receiving player's own device id in that player's record; <c>""</c> in everyone else's.</summary>
    public string deviceId = "";
    public string email = "";
    public string socket_id = "";
    public string state = "";
    public string user_type = "";
    public string bot_level = "";

    /// <summary>Turns missed so far.</summary>
    public int miss_turn;

    /// <summary>The loadout in slot order.</summary>
    public List<Powerup> powerups = [];

    /// <summary>The avatar's number.</summary>
    public int avatar;
    public string country_id = "";

    /// <summary>The address of the profile picture; empty when there is none.</summary>
    public string user_profile = "";

    /// <summary>
    /// The record as the player <paramref name="viewerId"/> may receive it: a copy whose <see cref="deviceId"/> is
    /// kept only when the record is that player's own.
    /// </summary>
    public SRESClass_AParticipant SeenBy(string viewerId)
    {
        var copy = (SRESClass_AParticipant)MemberwiseClone();
        copy.powerups = [.. powerups.Select(p => new Powerup { powerupType = p.powerupType, isUsed = p.isUsed })];
        if (user_id != viewerId)
            copy.deviceId = "";
        return copy;
    }

    /// <summary>The players as <paramref name="viewerId"/> may receive them, in the same order.</summary>
    public static List<SRESClass_AParticipant> SeenBy(IEnumerable<SRESClass_AParticipant> participants, string viewerId) =>
        [.. participants.Select(p => p.SeenBy(viewerId))];
}

/// <summary>One slot of a loadout.</summary>
public sealed class Powerup
{
    public PowerTypes powerupType;

    /// <summary>True once the slot's power has been used in this match.</summary>
    public bool isUsed;
}

/// <summary>Body of "resUserJoined": a player joined; the first one a player receives is that player's own.</summary>
public sealed class SRES_ResUserJoinedData
{
    public string _id = "";
    public string user_id = "";
    public string room_id = "";
    public string user_name = "";
    public string email = "";
    public string socket_id = "";
    public string state = "";
    public string user_type = "";

    /// <summary>When not empty, the reason the join was refused.</summary>
    public string message = "";
}

/// <summary>Body of "resBotJoined": a computer opponent sat down; it is shown like a person.</summary>
public sealed class SRES_ResBotJoinedData
{
    public string user_id = "";
    public string room_id = "";
    public string user_name = "";
    public string state = "";
    public string user_type = "";
}

/// <summary>Body of "resWaitingRoom": the players in the room so far.</summary>
public sealed class SRES_ResWaitingRoom
{
    public List<SRESClass_AParticipant> aParticipant = [];

    /// <summary><see cref="MatchTexts.KickOut"/> ends a public search.</summary>
    public string state = "";
}
