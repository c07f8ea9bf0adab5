namespace Quorvane.Protocol;

/// <summary>Reply of GET <c>game-list</c>: the maker's other games.</summary>
public sealed class RES_MoreGames
{
    public List<GameInfo> data = [];
    public Meta meta = new();
}

/// <summary>One game of the more-games list.</summary>
public sealed class GameInfo
{
    public string _id = "";
    public string game_name = "";

    /// <summary>Absolute address of the game's icon.</summary>
    public string icon = "";

    /// <summary>Absolute address of the game's store page.</summary>
    public string store_url = "";
}
