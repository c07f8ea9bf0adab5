using Quorvane.Client.Core;

namespace Quorvane.Client.Board;

/// <summary>The picker of the board theme. A choice is stored at once and holds until the next match starts.</summary>
public sealed partial class ThemeSettingsScreen : Screen
{
    public const string DefaultTheme = "Neon_Theme";

    public List<ThemeButtonUIData> theme_Buttons = [];

    protected override void Start()
    {
        InitializeButtons();
        SetCurrentTheme(ThemeChoice.Stored(DefaultTheme));
    }

    /// <summary>The first button picks a random theme, each further one the theme of the gameplay screen at its place.</summary>
    public void InitializeButtons() => ThemeChoice.Bind(theme_Buttons, SetCurrentTheme);

    /// <summary>Chooses a theme and stores it at once.</summary>
    public void SetCurrentTheme(string themeID)
    {
        ThemeChoice.Store(themeID);
        UpdateUi(themeID);
    }

    /// <summary>Marks the first button of the theme; an id no button carries marks none.</summary>
    public void UpdateUi(string themeID) => ThemeChoice.Mark(theme_Buttons, themeID);

    /// <summary>Back to the hub, reporting the theme chosen.</summary>
    public void OnClickClose()
    {
        ViewController.instance.ChangeView(ScreenName.MainMenuScreen);
        SoundManager.instance?.PlayButtonClick();
        MyGameData.gameThemeSelectEvent.CurrentSelectedGamePlayTheme = MyGameData.currentThemeID;
        AnalyticsManager.LogEvent(AnalyticsEvents.GameThemeMenu, MyGameData.gameThemeSelectEvent);
    }

    public override void Back()
    {
        base.Back();
        OnClickClose();
    }
}
