/*
 * Tests JsonFileStore on a real folder: values have to outlive a restart, and whatever cannot be
 * read has to be moved aside and kept. Opening the same path a second time plays the part of the
 * restart. xUnit creates the class anew for each test, so each gets its own temporary folder,
 * which Dispose removes.
 */
using Quorvane.Desktop.Files;

namespace Quorvane.Client.Tests.Files;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorvane-settings-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Settings_survive_a_restart()
    {
        var path = Path.Combine(folder, "settings.json");
        var store = JsonFileStore.Open(path);
        store.SetInt("Game_isSoundEnabled", 0);
        // Quotes and angle brackets need care in JSON, so they show that a name comes back exactly
        // as typed.
        store.SetString("Game_previousName", "Mika \"<b>\"");
        store.Save();
        var again = JsonFileStore.Open(path);
        Assert.Equal(0, again.GetInt("Game_isSoundEnabled", 1));
        Assert.Equal("Mika \"<b>\"", again.GetString("Game_previousName"));
        Assert.Equal(1, again.GetInt("Game_isMusicEnabled", 1));
        // The settings file has to be alone in the folder, with no temporary file left beside it
        // after the save.
        Assert.Single(Directory.GetFiles(folder));
    }

    [Fact]
    public void A_folder_in_the_settings_files_place_is_set_aside_and_saving_never_throws()
    {
        var path = Path.Combine(folder, "settings.json");
        Directory.CreateDirectory(Path.Combine(path, "inside"));
        var store = JsonFileStore.Open(path);
        store.SetInt("TutorialCompleted", 1);
        store.Save();
        Assert.Equal(1, JsonFileStore.Open(path).GetInt("TutorialCompleted"));
        // The folder is renamed with its contents, not deleted: "inside" must still be in it.
        Assert.True(Directory.Exists(Path.Combine(Assert.Single(Directory.GetDirectories(folder, "settings.json.unreadable-*")), "inside")));

        // A folder that comes back while the game runs costs the save, and nothing more.
        File.Delete(path);
        Directory.CreateDirectory(path);
        store.SetInt("TutorialCompleted", 0);
        // The path is taken by a folder, so this save cannot succeed. It must not throw, and it
        // must clear its temporary file away.
        store.Save();
        Assert.Empty(Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Three ways to be unreadable: broken JSON, valid JSON that is not an object, and an empty
    /// file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void An_unreadable_file_is_set_aside_and_the_game_starts_empty(string contents)
    {
        var path = Path.Combine(folder, "settings.json");
        File.WriteAllText(path, contents);
        var store = JsonFileStore.Open(path);
        Assert.False(store.HasKey("TutorialCompleted"));
        var aside = Assert.Single(Directory.GetFiles(folder, "settings.json.unreadable-*"));
        Assert.Equal(contents, File.ReadAllText(aside));
        store.SetInt("TutorialCompleted", 1);
        store.Save();
        Assert.Equal(1, JsonFileStore.Open(path).GetInt("TutorialCompleted"));
    }
}
