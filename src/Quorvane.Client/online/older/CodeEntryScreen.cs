using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

/// <summary>The older code entries: a code field, a join, and a back button to the screen before.</summary>
public abstract class CodeEntryScreen : Screen
{
    public TextField codeInput = null!;

    /// <summary>The screen the back button leads to.</summary>
    protected abstract ScreenName BackTo { get; }

    /// <summary>This screen's own name, to which a cancelled wait returns.</summary>
    protected abstract ScreenName Self { get; }

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        MainMenuScreen.instance?.HideBottomBarMenu();
    }

    public void OnClickBack()
    {
        ViewController.instance.ChangeView(BackTo);
        codeInput.Text = "";
        SoundManager.instance?.PlayButtonClick();
    }

    /// <inheritdoc />
    public override void Back()
    {
        base.Back();
        OnClickBack();
    }

    /// <summary>The waiting message's Cancel: the match state is reset at once, and no leave request is sent.</summary>
    protected void CancelWait()
    {
        Game.instance?.ResetWithPlayers();
        ViewController.instance.ChangeView(Self);
    }
}
