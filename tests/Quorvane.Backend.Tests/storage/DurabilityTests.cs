/*
 * Checks that what the back end has confirmed survives a kill. The test runs the back end as a
 * separate process on the test's folder, makes an account over HTTP, kills the process, then
 * starts the in-process back end on the same folder and looks for the account.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Dapper;
using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Storage;

public sealed partial class DurabilityTests : IAsyncLifetime
{
    private readonly TestBackend backend = new();

    /// <summary>
    /// Nothing is started here, because the separate process must have the folder to itself first.
    /// </summary>
    public Task InitializeAsync() => Task.CompletedTask;

    public Task DisposeAsync() => backend.DisposeAsync();

    [Fact]
    public async Task Killing_the_back_end_loses_nothing_it_confirmed()
    {
        var social = "play-" + Guid.NewGuid();
        var device = Guid.NewGuid().ToString();
        RES_NewLoginResponse login, linked;
        using var alone = Standalone(backend.Folder);
        try
        {
            using var http = new HttpClient { BaseAddress = await AddressOf(alone) };
            login = await Post<RES_NewLoginResponse>(http, "guest-login", new REQ_GuestLoginData { deviceId = device });
            linked = await Post<RES_NewLoginResponse>(http, "link-play", new REQ_SocialLink { socialId = social },
                login.meta.token);
        }
        finally
        {
            // Kill gives the process no chance to flush or shut down. Waiting for the exit lets go
            // of the folder before the next start, and the finally block leaves no process behind
            // when a request fails.
            alone.Kill();
            await alone.WaitForExitAsync();
        }
        Assert.Equal(ReplyCodes.Ok, linked.meta.code);

        await backend.Start();
        // The device id is new, so the account can be found through the linked social id alone.
        var again = await backend.PlayLogin(Guid.NewGuid().ToString(), social);
        Assert.Equal(login.data.userId, again.data.userId);
        Assert.True(again.data.linkedAccount.isGooglePlayLinked);
        // In SQLite 2 means FULL, which syncs to disk at commit. A process kill cannot test that,
        // as the system still holds the written pages, so the setting is read directly.
        Assert.Equal(2L, new Database(Path.Combine(backend.Folder, Database.FileName))
            .Read(c => c.ExecuteScalar<long>("PRAGMA synchronous;")));
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, which AddressOf then reads from the output.
    /// </summary>
    private static Process Standalone(string folder)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        foreach (var argument in new[]
                 {
                     Path.Combine(AppContext.BaseDirectory, "Quorvane.Backend.dll"), "--urls", "http://127.0.0.1:0",
                     "--data", folder,
                 })
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }

    /// <summary>
    /// Reads lines until the listening address appears. If the output ends first, the error output
    /// goes into the exception.
    /// </summary>
    private static async Task<Uri> AddressOf(Process process)
    {
        using var cancel = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (await process.StandardOutput.ReadLineAsync(cancel.Token) is { } line)
            if (Listening().Match(line) is { Success: true } found)
                return new Uri(found.Groups[1].Value + "/");
        throw new InvalidOperationException("the back end stopped before it listened: "
                                            + await process.StandardError.ReadToEndAsync(cancel.Token));
    }

    private static async Task<T> Post<T>(HttpClient http, string endpoint, object body, string? token = null)
        where T : new()
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "api/v2/" + endpoint)
        {
            Content = new StringContent(ProtocolJson.Write(body)),
        };
        // The token is sent bare, without a scheme, so header validation is skipped.
        if (token is not null)
            request.Headers.TryAddWithoutValidation("Authorization", token);
        using var reply = await http.SendAsync(request);
        return ProtocolJson.Read<T>(await reply.Content.ReadAsStringAsync());
    }

    [GeneratedRegex(@"Now listening on: (http://127\.0\.0\.1:\d+)")]
    private static partial Regex Listening();
}
