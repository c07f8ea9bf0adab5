/*
 * Runs a real back end for the tests and gives them typed and raw ways to call it over HTTP.
 * InitializeAsync, or Start after a Stop, has to run before any request, because it creates the
 * host and the client that points at it. Clock, Folder, Log and the settings belong to this object
 * and not to the host, so a test can stop and start the back end and find the same data and time.
 * Call is for replies expected to be a 200, and Send for any status or malformed text.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests;

/// <summary>A real back end on loopback over a temporary data folder, with a manual clock.</summary>
public sealed class TestBackend : IAsyncLifetime
{
    private readonly Dictionary<string, string?> settings;
    /// <summary>
    /// Null before the first start and after a stop.
    /// </summary>
    private BackendHost? host;

    public TestBackend() : this(new Dictionary<string, string?>())
    {
    }

    internal TestBackend(Dictionary<string, string?> settings) => this.settings = settings;

    /// <summary>
    /// Time stands still until a test advances it, so windows and timers that use this clock end
    /// exactly when the test says.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// The random part gives each instance its own folder, so test classes running in parallel do
    /// not share data.
    /// </summary>
    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "quorvane-test-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// This first client has no base address. Start replaces it with one that can resolve the
    /// relative paths used below.
    /// </summary>
    public HttpClient Http { get; private set; } = new();

    /// <summary>Everything the back end logged, at every level.</summary>
    public LogCapture Log { get; } = new();

    /// <summary>
    /// Valid only between Start and Stop.
    /// </summary>
    public BackendHost Host => host!;

    public async Task InitializeAsync() => await Start();

    public async Task Start()
    {
        host = await BackendHost.StartAsync(new BackendOptions
        {
            DataDirectory = Folder,
            Clock = Clock,
            Settings = settings,
            Logging = logs => logs.SetMinimumLevel(LogLevel.Trace).AddProvider(Log),
        });
        Http = new HttpClient { BaseAddress = host.Address };
    }

    /// <summary>
    /// May run twice, as when a test stops the back end itself and DisposeAsync follows: the second
    /// time there is no host left to stop.
    /// </summary>
    public async Task Stop()
    {
        Http.Dispose();
        if (host is not null)
            await host.StopAsync();
        host = null;
    }

    public async Task DisposeAsync()
    {
        // The host must be stopped first, so that the folder is not deleted while it is still in
        // use.
        await Stop();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Sends raw text and returns the status with the parsed reply (null when it is not JSON).</summary>
    public async Task<(HttpStatusCode Status, JsonNode? Body)> Send(HttpMethod method, string path, string? body = null,
        string? token = null)
    {
        using var request = new HttpRequestMessage(method, path);
        if (body is not null)
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        // The token goes out bare, without a scheme such as "Bearer", so the header is added
        // without a format check.
        if (token is not null)
            request.Headers.TryAddWithoutValidation("Authorization", token);
        using var response = await Http.SendAsync(request);
        var text = await response.Content.ReadAsStringAsync();
        JsonNode? node = null;
        // Text that is not JSON leaves the node null and does not throw, so the caller can still
        // judge the status.
        try
        {
            node = text.Length == 0 ? null : JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
        }
        return (response.StatusCode, node);
    }

    public async Task<T> Call<T>(HttpMethod method, string endpoint, object? request = null, string? token = null)
        where T : new()
    {
        using var message = new HttpRequestMessage(method, "api/v2/" + endpoint);
        if (request is not null)
            message.Content = new StringContent(ProtocolJson.Write(request), Encoding.UTF8, "application/json");
        if (token is not null)
            message.Headers.TryAddWithoutValidation("Authorization", token);
        using var response = await Http.SendAsync(message);
        // A refusal also comes as a 200, so the caller has to look at meta.code. A 4xx fails the
        // test right here.
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return ProtocolJson.Read<T>(await response.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// NewPlayer calls this with a random device id, so each call is a log-in that counts towards
    /// LoginsPerAddress. Past that limit the token it returns is empty.
    /// </summary>
    public Task<RES_NewLoginResponse> GuestLogin(string deviceId, string country = "France") =>
        Call<RES_NewLoginResponse>(HttpMethod.Post, "guest-login",
            new REQ_GuestLoginData { deviceId = deviceId, deviceType = 2, country_id = country });

    public Task<RES_NewLoginResponse> PlayLogin(string deviceId, string socialId, string username = "Ada Play",
        string country = "France") =>
        Call<RES_NewLoginResponse>(HttpMethod.Post, "play-login", new REQ_SocialLoginData
        {
            deviceId = deviceId,
            socialId = socialId,
            username = username,
            country_id = country,
            deviceType = 2,
            loginPlatform = (int)LOGIN_PLATEFORM.GOOGLE_PLAY,
        });

    /// <summary>
    /// Needs the token of a logged-in player, unlike PlayLogin, which sends none and identifies the
    /// player by device and social id.
    /// </summary>
    public Task<RES_NewLoginResponse> Link(string token, string socialId) =>
        Call<RES_NewLoginResponse>(HttpMethod.Post, "link-play",
            new REQ_SocialLink { socialId = socialId, username = "Ada Play", loginPlatform = 1 }, token);

    public Task<RES_UnlinkACcount> Unlink(string token, int platform = 1) =>
        Call<RES_UnlinkACcount>(HttpMethod.Post, "unlink-account", new REQ_UnlinkAccount { loginPlatform = platform },
            token);

    public Task<RES_UserProfileUpdated> Profile(string token) =>
        Call<RES_UserProfileUpdated>(HttpMethod.Get, "user-profile", token: token);

    /// <summary>A fresh guest's auth token.</summary>
    public async Task<string> NewPlayer() => (await GuestLogin(Guid.NewGuid().ToString())).meta.token;
}
