/*
 * Starts the desktop game through GameLauncher against a temporary data folder and checks what it
 * leaves there and what its services report. Without a server option the launcher runs an embedded
 * back end, whose address arrives through the Backend task, so the tests await that task with a
 * time limit before they send requests. With a server option the given address is used and no
 * embedded data folder appears. xUnit builds a new instance for each test, so each has its own
 * folder, and a test's using declarations close the game before Dispose deletes it.
 */
using Quorvane.Backend;
using Quorvane.Backend.Storage;
using Quorvane.Desktop.Hosting;

namespace Quorvane.Client.Tests.Hosting;

public sealed class LauncherTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorvane-launch-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Builds fresh options on each read but with the same folder, so two launches in one test
    /// compete for, or reuse, the same data.
    /// </summary>
    private LaunchOptions Options => new() { DataFolder = folder, Seed = 3 };

    [Fact]
    public async Task The_embedded_back_end_serves_while_the_game_holds_its_folder_and_stops_with_it()
    {
        using var http = new HttpClient();
        // Declared outside the using block because both are compared again after the game has been
        // disposed.
        string address, deviceId;
        using (var game = GameLauncher.Create(Options))
        {
            address = await game.App.Services.Backend.WaitAsync(TimeSpan.FromSeconds(20));
            Assert.Matches("^http://127\\.0\\.0\\.1:[0-9]+/$", address);
            Assert.Equal(System.Net.HttpStatusCode.OK, (await http.GetAsync(address)).StatusCode);
            Assert.True(game.App.Services.Reachable());
            deviceId = game.App.Services.DeviceId;
            Assert.Matches("^[0-9a-f]{32}$", deviceId);

            // The first game is still open here, so a second launch on its folder must fail:
            // Create throws, while TryCreate returns null and gives a one-line message that names
            // the --data option.
            Assert.Throws<DataFolderInUseException>(() => GameLauncher.Create(Options));
            Assert.Null(GameLauncher.TryCreate(Options, out var line));
            Assert.Contains("--data", line);
            Assert.DoesNotContain('\n', line!);
        }
        // Disposing the game has to stop the server too; with nobody listening on the port, the
        // request fails instead of returning a status.
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetAsync(address));

        // A second launch on the same folder shows that the first one released it, and the equal
        // device id shows that the id is kept there between runs.
        using var again = GameLauncher.Create(Options);
        Assert.Equal(deviceId, again.App.Services.DeviceId);
        await again.App.Services.Backend.WaitAsync(TimeSpan.FromSeconds(20));
    }

    [Fact]
    public async Task A_back_end_that_cannot_start_faults_with_a_message_for_the_player()
    {
        // Holding the back end's lock before the launch forces its start to fail. Create still
        // succeeds, and the failure surfaces only when the Backend task is awaited.
        using var taken = FolderLock.Take(Path.Combine(folder, EmbeddedBackend.Folder), "backend.lock");
        using var game = GameLauncher.Create(Options);
        var error = await Assert.ThrowsAsync<InvalidOperationException>(() => game.App.Services.Backend.WaitAsync(TimeSpan.FromSeconds(20)));
        Assert.StartsWith("The game's server could not start: its data is in use", error.Message);
    }

    [Fact]
    public async Task A_damaged_database_is_set_aside_and_the_embedded_back_end_starts_on_a_new_one()
    {
        var data = Path.Combine(folder, EmbeddedBackend.Folder);
        Directory.CreateDirectory(data);
        // The known filler text lets the end of the test prove that the damaged file was moved
        // aside with its content intact, not deleted or rewritten.
        var garbage = new string('x', 4096);
        File.WriteAllText(Path.Combine(data, EmbeddedBackend.Database), garbage);
        using var http = new HttpClient();

        using var game = GameLauncher.Create(Options);
        var address = await game.App.Services.Backend.WaitAsync(TimeSpan.FromSeconds(20));
        // A guest login is used instead of a plain page request, so the new back end must handle
        // an API call and not merely listen.
        Assert.Equal(System.Net.HttpStatusCode.OK, (await http.PostAsync(address + "api/v2/guest-login",
            new StringContent("{\"deviceId\":\"d\"}"))).StatusCode);
        var aside = Assert.Single(Directory.GetFiles(data, EmbeddedBackend.Database + ".unreadable-*"));
        Assert.Equal(garbage, File.ReadAllText(aside));
    }

    [Fact]
    public async Task A_shared_back_end_is_handed_over_as_given_with_its_own_tokens()
    {
        using var game = GameLauncher.Create(Options with { Server = "https://play.quorvane.example/" });
        var services = game.App.Services;
        Assert.Equal("https://play.quorvane.example/", await services.Backend);
        Assert.Equal("https://play.quorvane.example/", services.BackendAddress);
        services.Tokens.Set("Game_authToken", "shared");
        // The token file's name is derived from the server address, so the stored token is looked
        // up under the address that was passed in.
        Assert.True(File.Exists(Path.Combine(folder, "tokens", Desktop.Security.TokenVault.FileName("https://play.quorvane.example/"))));
        Assert.False(Directory.Exists(Path.Combine(folder, EmbeddedBackend.Folder)));
    }

    [Fact]
    public void The_share_picture_is_written_inside_the_games_own_folder()
    {
        using var game = GameLauncher.Create(Options);
        // WritePicture takes no folder argument and the path must fall under this test's folder,
        // so the current services are set before the call.
        Client.Core.DeviceServices.current = game.App.Services;
        var path = Client.Core.GameShare.WritePicture(Client.UI.Art.Avatars.Get(1));
        Assert.Equal(Path.Combine(folder, "files", Client.Core.GameShare.PictureFile), path);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Path.Combine(folder, "files")));
        // A second picture returns the same path, so sharing again reuses one file instead of
        // piling up new ones.
        Assert.Equal(path, Client.Core.GameShare.WritePicture(Client.UI.Art.Avatars.Get(2)));
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(path!)[..4]);
    }
}
