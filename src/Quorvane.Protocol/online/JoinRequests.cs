namespace Quorvane.Protocol;

/// <summary>Body of POST <c>public-join</c>: join a public pool with the equipped power-ups.</summary>
public sealed class Res_OnlinePublic_UserRoomData
{
    /// <summary>The chosen card's pool id.</summary>
    public string poolId = "";

    /// <summary>The equipped power-ups in slot order, empty slots left out.</summary>
    public List<PowerTypes> powerupIds = [];
}

/// <summary>Body of POST <c>private-room</c>: create a private room on a board prototype.</summary>
public sealed class REQ_CreatePrivateRoomData
{
    /// <summary>The board prototype id of the chosen grid.</summary>
    public string protoId = "";
    public string poolId = "";

    /// <summary>The equipped power-ups in slot order, empty slots left out.</summary>
    public List<PowerTypes> powerupIds = [];
}

/// <summary>Body of PUT (and of the older POST) <c>private-room</c>: join a private room by its code.</summary>
public sealed class REQ_JoinPrivateRoomData
{
    /// <summary>The room code.</summary>
    public string private_code = "";

    /// <summary>The equipped power-ups in slot order, empty slots left out.</summary>
    public List<PowerTypes> powerupIds = [];
}

/// <summary>Body of POST <c>tournament/join</c>.</summary>
public sealed class REQ_JoinTournamentData
{
    public string tournamentCode = "";

    /// <summary>
    /// The device's id, a credential: the server keeps it for this run only when it is the one the log-in was made
    /// with, and names the player's own record of each round's room by it.
    /// </summary>
    public string deviceId = "";
}
