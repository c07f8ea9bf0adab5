using Quorvane.Engine;
using Quorvane.Engine.Layout;
using Quorvane.Protocol;

namespace Quorvane.Client.Core;

/// <summary>The screen of the maker's other games; despite its name, a screen. The bottom bar stays hidden on it.</summary>
public sealed partial class MoreGamesPopup : Screen
{
    /// <summary>The list that this screen shows.</summary>
    public GameShelf shelf = null!;

    public Node contentParent => shelf.contentParent;

    public Grid gridLayoutGroup => shelf.gridLayoutGroup;

    public int gamesCount => shelf.gamesCount;

    public int downloadedTextureCount => shelf.downloadedTextureCount;

    public override void Show()
    {
        base.Show();
        if (ViewController.instance.HasPopup(PopupName.BottomBarPopup)) ViewController.instance.HidePopup(PopupName.BottomBarPopup);
        shelf.Open();
    }

    public override void Hide()
    {
        base.Hide();
        shelf.Clear();
    }

    public void OnClickCloseButton()
    {
        Back();
        SoundManager.instance?.PlayButtonClick();
    }

    public void OnClickEvent(string url) => GameShelf.OnClickEvent(url);

    public void TextCallback(RES_MoreGames reply) => shelf.TextCallback(reply);

    public void SetGridSize(int numberOfGames) => shelf.SetGridSize(numberOfGames);
}
