using Quorvane.Client.Core;
using Quorvane.Client.Server;

namespace Quorvane.Client.Online;

/// <summary>The tournament hub: make a knockout and share its code, or go to the code entry to join one.</summary>
public sealed partial class TournamentGameScreen : Screen
{
    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        MainMenuScreen.instance?.HideBottomBarMenu();
    }

    /// <summary>Makes a tournament; its code shows in an alert. The creator joins with the code like everyone else.</summary>
    public void OnClickCreateTournament()
    {
        StartRoutine(ApiCalls.instance.API_POST_CreateTournament(static () => MyGameData.isTournamentGame = true));
        SoundManager.instance?.PlayButtonClick();
    }

    public void OnClickJoinTournament()
    {
        ViewController.instance.ChangeView(ScreenName.EnterTournamentCodeScreen);
        SoundManager.instance?.PlayButtonClick();
    }

    public void OnClickBack()
    {
        ViewController.instance.ChangeView(ScreenName.GameModeScreen);
        SoundManager.instance?.PlayButtonClick();
    }

    /// <inheritdoc />
    public override void Back()
    {
        base.Back();
        OnClickBack();
    }
}
