using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.Options;
using Quorvane.Backend.Accounts;
using Quorvane.Backend.Economy;
using Quorvane.Backend.Economy.Rewards;
using Quorvane.Backend.Economy.Shop;
using Quorvane.Backend.Matches;
using Quorvane.Backend.Realtime;
using Quorvane.Backend.Storage;

namespace Quorvane.Backend;

/// <summary>
/// A running back end. <see cref="StartAsync"/> embeds one on loopback; <see cref="RunAsync"/> is the stand-alone
/// program (<c>--urls URL --data DIR</c>).
/// </summary>
public sealed class BackendHost : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly DataFolder folder;

    private const string ReadSettingsOnce = "--hostBuilder:reloadConfigOnChange=false";

    private BackendHost(WebApplication app, DataFolder folder, Uri address)
    {
        this.app = app;
        this.folder = folder;
        Address = address;
    }

    /// <summary>The root address, ending in "/"; the JSON interface is under <c>api/v2/</c>.</summary>
    public Uri Address { get; }

    /// <summary>The real-time endpoint, for the match layer to serve connections through.</summary>
    public SocketServer Sockets => app.Services.GetRequiredService<SocketServer>();

    /// <summary>Starts a back end on 127.0.0.1 with its own data folder and clock.</summary>
    /// <exception cref="DataFolderInUseException">another back end holds the data folder.</exception>
    public static async Task<BackendHost> StartAsync(BackendOptions options, CancellationToken cancel = default)
    {
        var folder = DataFolder.Take(options.DataDirectory);
        try
        {
            var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
            {
                Args = [ReadSettingsOnce],
                ContentRootPath = AppContext.BaseDirectory,
                EnvironmentName = Environments.Production,
            });
            builder.Configuration.AddInMemoryCollection(options.Settings);
            builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
            builder.Logging.ClearProviders();
            options.Logging?.Invoke(builder.Logging);
            builder.WebHost.ConfigureKestrel(k => k.Listen(IPAddress.Loopback, options.Port, SocketGate.Install));
            var app = Build(builder, folder, options.Clock);
            await app.StartAsync(cancel);
            return new BackendHost(app, folder, AddressOf(app));
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>The stand-alone program; returns its exit code.</summary>
    public static async Task<int> RunAsync(string[] args)
    {
        RunSocketWorkWhereItIsRead();
        // Before the pool's threads start: two arenas serve the little that they allocate natively.
        NativeHeap.LimitArenas(2);
        // The settings are read once: watching the folder the program runs in for changes costs a busy folder's
        // every write (a later argument may still turn it on).
        var builder = WebApplication.CreateSlimBuilder([ReadSettingsOnce, .. args]);
        // A request or a socket's frame is handled on the thread that read it: the handlers here do not block
        // on anything but storage, and a message costs far less than the hop to another thread. Only here: a
        // back end embedded in the game, or in a test, serves a few players, and with inline scheduling its stop
        // waits out the whole close grace of every connection still open, as the close reply is never read.
        builder.WebHost.UseSockets(sockets => sockets.UnsafePreferInlineScheduling = true);
        // Every endpoint, from --urls or from the settings, takes its real-time sockets ahead of the HTTP layer.
        builder.WebHost.ConfigureKestrel(k => k.ConfigureEndpointDefaults(SocketGate.Install));
        // An https address in --urls takes its certificate from Kestrel's settings (Kestrel:Certificates:Default:*).
        builder.WebHost.UseKestrelHttpsConfiguration();
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        // The host's own diagnostics log requests only below Warning, and a failure to start is thrown as well; while
        // they are on at all, every request gets a trace activity and a log scope, which a socket holds all its life.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Hosting.Diagnostics", LogLevel.None);
        var data = builder.Configuration["data"];
        if (string.IsNullOrWhiteSpace(data))
        {
            Console.Error.WriteLine("Give the back end a data folder: --data DIR");
            return 2;
        }
        DataFolder folder;
        try
        {
            folder = DataFolder.Take(data);
        }
        catch (DataFolderInUseException busy)
        {
            Console.Error.WriteLine(busy.Message);
            return 1;
        }
        using (folder)
        {
            var app = Build(builder, folder, TimeProvider.System);
            // In the background: the first match finds its code compiled (see the class).
            _ = Task.Run(HotPaths.Compile);
            var stopping = app.Lifetime.ApplicationStopping;
            var trimming = NativeTrim.Run(TimeSpan.FromSeconds(10), stopping);
            await app.RunAsync();
            await trimming;
        }
        return 0;
    }

    /// <summary>
    /// Has the sockets' own event thread carry on with what a socket read or wrote, as Kestrel's inline scheduling
    /// then does with the request and the frame: a move is read, played and answered on one thread, with no hand-over
    /// to the pool. One thread serves every socket: thousands of matches keep it busy a fraction of the time, and it
    /// finds many events at each wake, where each of several threads wakes for fewer, at some 10-40% more CPU a move
    /// and no quicker answer. Whatever may wait on storage leaves that thread for the pool first (a request of the
    /// JSON interface, a connect's token, a join, a power), as every socket would wait behind it, the listener's too.
    /// Only for the stand-alone program, and only where the operator has not chosen otherwise; it must run before the
    /// first socket.
    /// </summary>
    private static void RunSocketWorkWhereItIsRead()
    {
        const string inline = "DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS", threads = "DOTNET_SYSTEM_NET_SOCKETS_THREAD_COUNT";
        if (Environment.GetEnvironmentVariable(inline) is not null)
            return;
        Environment.SetEnvironmentVariable(inline, "1");
        if (Environment.GetEnvironmentVariable(threads) is null)
            Environment.SetEnvironmentVariable(threads, "1");
    }

    /// <summary>
    /// A request of the JSON interface goes on in the thread pool, as it may wait on storage (see
    /// <see cref="RunSocketWorkWhereItIsRead"/>); the real-time path stays where it was read.
    /// </summary>
    private static async Task ServeRequestsInPool(HttpContext context, RequestDelegate next)
    {
        if (!Thread.CurrentThread.IsThreadPoolThread && !context.Request.Path.StartsWithSegments(SocketServer.Path))
            await Task.Yield();
        await next(context);
    }

    /// <summary>Stops serving and lets the data folder go.</summary>
    public async Task StopAsync(CancellationToken cancel = default)
    {
        await app.StopAsync(cancel);
        await app.DisposeAsync();
        folder.Dispose();
    }

    public async ValueTask DisposeAsync() => await StopAsync();

    private static WebApplication Build(WebApplicationBuilder builder, DataFolder folder, TimeProvider clock)
    {
        var settings = builder.Configuration.GetSection(BackendSettings.Section).Get<BackendSettings>()
                       ?? new BackendSettings();
        var database = new Database(folder.DatabaseFile);
        Schema.Migrate(database);

        var services = builder.Services;
        services.AddSingleton(Options.Create(settings));
        services.AddSingleton(settings.Accounts);
        services.AddSingleton(settings.Economy);
        services.AddSingleton(settings.Shell);
        services.AddSingleton(clock);
        services.AddSingleton(database);
        services.AddSingleton<Tokens>();
        services.AddSingleton<Wallets>();
        services.AddSingleton<Players>();
        services.AddSingleton<JoiningBonus>();
        services.AddSingleton<Profiles>();
        services.AddSingleton<SocialLinks>();
        services.AddSingleton<Pictures>();
        services.AddSingleton<DeviceIds>();
        services.AddSingleton<AuthGate>();
        services.AddSingleton<LoginEndpoints>();
        services.AddSingleton<ProfileEndpoints>();
        services.AddSingleton<ShellEndpoints>();
        services.AddSingleton<PlayEndpoints>();
        services.AddSingleton<PictureEndpoints>();
        services.AddSingleton(settings.Rooms);
        services.AddSingleton<RoomRegistry>();
        services.AddSingleton<PowerHolds>();
        services.AddSingleton<EntryRules>();
        services.AddSingleton<RoomEndpoints>();
        services.AddSingleton(settings.Matches);
        services.AddSingleton<MatchLedger>();
        services.AddSingleton<MatchSeats>();
        services.AddSingleton(settings.Tournaments);
        services.AddSingleton<Tournaments>();
        services.AddSingleton<TournamentEndpoints>();
        services.AddSingleton<MatchHub>();
        services.AddSingleton(settings.Rewards);
        services.AddSingleton(settings.Shop);
        services.AddSingleton<StreakEndpoints>();
        services.AddSingleton<QuestEndpoints>();
        services.AddSingleton<ScratchEndpoints>();
        services.AddSingleton<TapCardEndpoints>();
        services.AddSingleton<RewardTimers>();
        services.AddSingleton<GameClaimEndpoints>();
        services.AddSingleton<StoreEndpoints>();
        services.AddSingleton(settings.Socket);
        Limits.Add(services, settings.Limits, clock);
        services.AddSingleton(s => new SocketServer(settings.Socket, s.GetRequiredService<Database>(),
            s.GetRequiredService<Tokens>(), s.GetRequiredService<ILogger<SocketServer>>()));
        builder.WebHost.ConfigureKestrel(k =>
        {
            k.AddServerHeader = false;
            k.Limits.MaxRequestBodySize = settings.Http.MaxBodyBytes;
        });

        var app = builder.Build();
        app.Services.GetRequiredService<MatchLedger>().RefundInterrupted();
        app.Services.GetRequiredService<MatchHub>();
        app.Use(ServeRequestsInPool);
        app.UseMiddleware<Guard>();
        app.UseSlashCollapse();
        app.Use(SocketStream.Capture);
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero });
        app.UseRouting();
        app.UseRateLimiter();
        var api = app.MapGroup("/api/v2");
        ShellEndpoints.Map(app, api);
        LoginEndpoints.Map(api);
        ProfileEndpoints.Map(api);
        PlayEndpoints.Map(api);
        RoomEndpoints.Map(api);
        TournamentEndpoints.Map(api);
        StreakEndpoints.Map(api);
        QuestEndpoints.Map(api);
        ScratchEndpoints.Map(api);
        TapCardEndpoints.Map(api);
        GameClaimEndpoints.Map(api);
        StoreEndpoints.Map(api);
        PictureEndpoints.Map(app);
        SocketServer.Map(app);
        app.MapFallback((HttpContext c) => Replies.Flat(StatusCodes.Status404NotFound, "Not found"));
        return app;
    }

    private static Uri AddressOf(WebApplication app)
    {
        var server = app.Services.GetRequiredService<IServer>();
        var address = server.Features.Get<IServerAddressesFeature>()!.Addresses.First();
        return new Uri(address.TrimEnd('/') + "/");
    }
}
