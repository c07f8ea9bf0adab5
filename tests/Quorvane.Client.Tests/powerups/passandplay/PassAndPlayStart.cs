namespace Quorvane.Client.Tests.Powerups.PassAndPlay;

/// <summary>The road from the hub into a match on one device, with the players' powers picked by their tiles.</summary>
internal static class PassAndPlayStart
{
    /// <summary>Picks the tiles (such as "0:BlockLine", player and power), names the players Ann and Bo and starts the default grid.</summary>
    public static TestGame ToMatch(this TestGame game, params string[] tiles)
    {
        game.ToPassAndPlayGrid(tiles);
        game.Do("tap Play");
        game.Do("wait GameplayScreen");
        return game;
    }

    /// <summary>Picks the tiles, names the players Ann and Bo and waits on the grid's choice.</summary>
    public static TestGame ToPassAndPlayGrid(this TestGame game, params string[] tiles)
    {
        game.Do("tap Pass & Play");
        game.Do("wait PowerSelectionScreen_PassAndPlay");
        foreach (var tile in tiles) game.Do("tap tile:" + tile);
        game.Do("tap Continue");
        game.Do("wait EnterNamePassPlayScreen");
        foreach (var (field, name) in new[] { ("Player 1 name", "Ann"), ("Player 2 name", "Bo") })
        {
            game.Do("tap " + field);
            game.App.Stage.Input.Text(name);
            game.Frames();
        }
        game.Do("tap Play");
        game.Do("wait GridSelectionPassAndPlayScreen");
        return game;
    }
}
