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
        store.SetString("Game_previousName", "Mika \"<b>\"");
        store.Save();
        var again = JsonFileStore.Open(path);
        Assert.Equal(0, again.GetInt("Game_isSoundEnabled", 1));
        Assert.Equal("Mika \"<b>\"", again.GetString("Game_previousName"));
        Assert.Equal(1, again.GetInt("Game_isMusicEnabled", 1));
        Assert.Single(Directory.GetFiles(folder));
    }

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
