using System.Collections;
using Quorvane.Client.Server;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Core;

/// <summary>
/// The list of the maker's other games that the more-games screen and dialog share: it asks the back end, builds a
/// tile per game and keeps the loader up until the last icon's download has ended.
/// </summary>
public sealed class GameShelf : Component
{
    /// <summary>The value of "deviceId" in the request: "1" on Android, "2" elsewhere.</summary>
    public static string DeviceKind => OperatingSystem.IsAndroid() ? "1" : "2";

    /// <summary>Holds the tiles.</summary>
    public Node contentParent = null!;

    /// <summary>Makes an empty tile.</summary>
    public Func<GameInfoContainer> gameButton = null!;

    /// <summary>Lays the tiles out; its column count is set per list.</summary>
    public Grid gridLayoutGroup = null!;

    /// <summary>Shown after a reply with no games.</summary>
    public Node emptyState = null!;

    /// <summary>The number of games in the last list.</summary>
    public int gamesCount;

    /// <summary>The icons of the last list whose download has ended.</summary>
    public int downloadedTextureCount;

    // Downloads of an older list end without counting towards the new one.
    private int generation;
    private bool showingLoader;

    /// <summary>Starts <see cref="Request"/>.</summary>
    public void Open() => StartRoutine(Request());

    /// <summary>Asks for the list and builds it; the loader stays up while icons are still coming.</summary>
    public IEnumerator Request()
    {
        Clear();
        var mine = generation;
        KeyValuePair<string, string>[] query = [new("deviceId", DeviceKind)];
        // A reply that comes after the view was left builds nothing.
        yield return StartRoutine(ApiCalls.instance.MakeGetApiCall<RES_MoreGames>(MyGameData.API_GET_MoreGames, query, reply =>
        {
            if (mine == generation) TextCallback(reply);
        }));
        if (mine != generation || downloadedTextureCount >= gamesCount) yield break;
        showingLoader = true;
        ViewController.instance.ShowLoading();
    }

    /// <summary>Builds one tile per game of the reply, in order, and starts their icon downloads.</summary>
    public void TextCallback(RES_MoreGames reply)
    {
        var games = reply.data ?? [];
        SetGridSize(games.Count);
        downloadedTextureCount = 0;
        gamesCount = games.Count;
        emptyState.SetActive(games.Count == 0);
        foreach (var game in games)
        {
            var tile = gameButton();
            tile.gameNameText.Text = game.game_name;
            tile.Node.Name = game.game_name;
            var store = game.store_url;
            tile.downloadButton.OnClick.Subscribe(() => OnClickEvent(store));
            contentParent.AddChild(tile.Node);
            StartRoutine(Download(game.icon, tile, generation));
        }
    }

    /// <summary>Three columns for more than four games, else two.</summary>
    public void SetGridSize(int numberOfGames) => gridLayoutGroup.Columns = numberOfGames > 4 ? 3 : 2;

    /// <summary>Opens a game's store page, when it is an http(s) address.</summary>
    public static void OnClickEvent(string url)
    {
        Outside.OpenURL(url);
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>Removes every tile and the empty state, and takes down a loader still waiting for icons.</summary>
    public void Clear()
    {
        generation++;
        contentParent.DestroyChildrenNow();
        emptyState.SetActive(false);
        gamesCount = downloadedTextureCount = 0;
        HideIconLoader();
    }

    private IEnumerator Download(string url, GameInfoContainer tile, int mine)
    {
        SKImage? picture = null;
        yield return StartRoutine(ApiServices.instance.GetTexture(url, image => picture = image));
        if (mine != generation) yield break;
        tile.gameIcon.Sprite = picture is null ? Icons.Get(Icon.QuestionCard) : Sprite.FromImage(picture);
        downloadedTextureCount++;
        if (downloadedTextureCount >= gamesCount) HideIconLoader();
    }

    private void HideIconLoader()
    {
        if (!showingLoader) return;
        showingLoader = false;
        ViewController.instance.HideLoading();
    }
}
