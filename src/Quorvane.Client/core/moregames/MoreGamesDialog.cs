namespace Quorvane.Client.Core;

/// <summary>The more-games list as a dialog over the settings tab: the same list as the more-games screen.</summary>
public sealed partial class MoreGamesDialog : Popup
{
    /// <summary>The list that this dialog shows.</summary>
    public GameShelf shelf = null!;

    public override void Show()
    {
        base.Show();
        shelf.Open();
    }

    public override void Hide()
    {
        base.Hide();
        shelf.Clear();
    }
}
