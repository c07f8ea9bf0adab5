using Quorvane.Client.Board.Gameplay;
using Quorvane.Client.Core;

namespace Quorvane.Client.Board;

/// <summary>
/// What the theme pickers share: the first button picks a random theme, each further one the board theme
/// of the gameplay screen at its place; a choice is stored at once and marks its button.
/// </summary>
internal static class ThemeChoice
{
    public const string Random = "Random";

    /// <summary>Gives each button its theme id and makes its click choose that theme.</summary>
    public static void Bind(List<ThemeButtonUIData> buttons, Action<string> choose)
    {
        var themes = ViewController.instance.GetScreen<GameplayScreen>(ScreenName.GameplayScreen).themes;
        for (var i = 0; i < buttons.Count; i++)
        {
            var entry = buttons[i];
            entry.ThemeId = i == 0 ? Random : i - 1 < themes.Count ? themes[i - 1].themeID : "";
            var id = entry.ThemeId;
            entry.buttonRef.OnClick.Subscribe(() => choose(id));
        }
    }

    /// <summary>The stored theme id, or <paramref name="fallback"/> when none is stored.</summary>
    public static string Stored(string fallback) => Prefs.GetString(MyGameData.Prefs_CurrentGamePlayThemeID, fallback);

    /// <summary>Makes a theme the current one for look and sound, and stores it.</summary>
    public static void Store(string themeID)
    {
        MyGameData.currentThemeID = themeID;
        MyGameData.currentThemeSoundID = themeID;
        Prefs.SetString(MyGameData.Prefs_CurrentGamePlayThemeID, themeID);
    }

    /// <summary>Shows the marks of the first button of the theme only; an id no button carries marks none.</summary>
    public static void Mark(List<ThemeButtonUIData> buttons, string themeID)
    {
        foreach (var entry in buttons)
            foreach (var mark in entry.SelectedImageRef) mark.SetActive(false);
        if (buttons.Find(entry => entry.ThemeId == themeID) is { } chosen)
            foreach (var mark in chosen.SelectedImageRef) mark.SetActive(true);
    }
}
