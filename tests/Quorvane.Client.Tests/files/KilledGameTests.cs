using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Quorvane.Client.Tests.Files;

/// <summary>The driver as a process of its own on a data folder, killed rather than closed.</summary>
/// <remarks>Its games run in processes of their own: it runs beside the other tests.</remarks>
[Collection(nameof(KilledGameTests))]
public sealed class KilledGameTests : IDisposable
{
    private const string FirstRun = "wait InteractiveTutorialScreen\ntap Skip\nwait EditProfileScreen\ntap Continue\nwait MainMenuScreen\ntap Get\n" +
                                    "wait StreakRewardsPopup\nkey Escape\ntap Settings\nwait SettingsScreen\ntap Sound\ntap Music\nsee";

    private readonly string root = Directory.CreateTempSubdirectory("quorvane-killed-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public async Task A_game_killed_at_any_moment_of_a_first_run_starts_again_with_what_the_player_had_set()
    {
        // Each game is a process of its own on a data folder of its own: they run two at a time, so that a busy
        // machine still starts each within the time its commands allow.
        var random = new Random(23);
        var commands = FirstRun.Split('\n');
        var moments = Enumerable.Range(0, 3).Select(_ => random.Next(commands.Length)).ToList();
        Action[] games =
        [
            .. moments.Select((answered, round) => (Action)(() => KilledInACommand(Path.Combine(root, $"random-{round}"), commands, answered))),
            () => KilledAfterTheSwitches(Path.Combine(root, "player")),
        ];
        await Task.WhenAll(games.Chunk((games.Length + 1) / 2).Select(Run));

        // A lane waits on its processes' answers: a thread of its own, not one of the pool's.
        static Task Run(Action[] lane) => Task.Factory.StartNew(() =>
        {
            foreach (var game in lane) game();
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    // Killed at a random moment, in the middle of a command: whatever the file holds then is whole, and a new start
    // takes it as it is.
    private static void KilledInACommand(string data, string[] commands, int answered)
    {
        using (var game = Driver.Start(data))
        {
            foreach (var command in commands.Take(answered)) game.Send(command);
            game.SendAll(commands[answered]);
            game.Kill();
        }
        var settings = Settings(data);
        using var again = Driver.Start(data);
        var screen = again.FirstScreen();
        Assert.Empty(Directory.GetFiles(data, "settings.json.unreadable-*"));
        if (settings?["TutorialCompleted"]?.GetValue<int>() == 1) Assert.NotEqual("InteractiveTutorialScreen", screen);
    }

    // Killed moments after the switches were turned off: the next start skips the lessons and keeps them off.
    private static void KilledAfterTheSwitches(string player)
    {
        using (var game = Driver.Start(player))
        {
            var answers = FirstRun.Split('\n').Select(game.Send).ToList();
            Assert.All(answers, answer => Assert.StartsWith("{\"ok\":true", answer));
            Assert.Contains("\"Sound\",\"OFF\",\"Music\",\"OFF\"", answers[^1]);
            // The switches reach the file within a write interval or two of the tap, with no clean exit.
            var deadline = DateTime.UtcNow + JsonFileStoreInterval * 20;
            while (Settings(player)?["Game_isMusicEnabled"]?.GetValue<int>() != 0)
            {
                Assert.True(DateTime.UtcNow < deadline, "the switches never reached the file");
                game.Send("sleep 0.1");
            }
            game.Kill();
        }
        var kept = Settings(player);
        Assert.NotNull(kept);
        Assert.Equal(1, kept["TutorialCompleted"]!.GetValue<int>());
        Assert.Equal(0, kept["Game_isSoundEnabled"]!.GetValue<int>());
        Assert.Equal(0, kept["Game_isMusicEnabled"]!.GetValue<int>());
        using var returning = Driver.Start(player);
        Assert.Equal("MainMenuScreen", returning.FirstScreen());
        returning.Send("open SettingsScreen");
        Assert.Contains("\"Sound\",\"OFF\",\"Music\",\"OFF\"", returning.Send("see"));
    }

    private static TimeSpan JsonFileStoreInterval => Desktop.Files.JsonFileStore.WriteInterval;

    private static JsonObject? Settings(string data)
    {
        var file = Path.Combine(data, "settings.json");
        return File.Exists(file) ? Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(file))) : null;
    }

    private sealed class Driver : IDisposable
    {
        private readonly Process process;

        private Driver(Process process) => this.process = process;

        public static Driver Start(string data)
        {
            var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = AppContext.BaseDirectory,
            };
            foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "Quorvane.Drive.dll"), "--data", data, "--speed", "4", "--seed", "23" })
                start.ArgumentList.Add(argument);
            var process = Process.Start(start)!;
            // The game's log goes to standard error: it is read away so that it never fills the pipe.
            process.ErrorDataReceived += static (_, _) => { };
            process.BeginErrorReadLine();
            return new Driver(process);
        }

        public void SendAll(string commands)
        {
            process.StandardInput.WriteLine(commands);
            process.StandardInput.Flush();
        }

        public string Send(string command)
        {
            SendAll(command);
            var line = process.StandardOutput.ReadLineAsync();
            Assert.True(line.Wait(TimeSpan.FromSeconds(60)), $"no answer to {command}");
            return line.Result ?? throw new InvalidOperationException($"the driver ended before it answered {command}");
        }

        /// <summary>The first screen that a start settles on: the lessons, the profile editor or the hub.</summary>
        public string FirstScreen()
        {
            for (var tries = 0; tries < 60; tries++)
            {
                var seen = JsonNode.Parse(Send("see"))!;
                var screen = seen["screen"]?.GetValue<string>() ?? "";
                if (screen is "InteractiveTutorialScreen" or "EditProfileScreen" or "MainMenuScreen") return screen;
                Send("sleep 1");
            }
            throw new InvalidOperationException("the game never settled on a first screen");
        }

        public void Kill()
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        public void Dispose()
        {
            if (!process.HasExited) Kill();
            process.Dispose();
        }
    }
}
