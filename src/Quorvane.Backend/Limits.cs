using System.Net;
using System.Runtime.InteropServices;
using System.Threading.RateLimiting;
using Quorvane.Backend.Accounts;
using Quorvane.Backend.Storage;
using Quorvane.Protocol;

namespace Quorvane.Backend;

/// <summary>The kinds of request that cost the server something lasting, or guess at a secret, and so are limited.</summary>
internal enum Limited
{
    /// <summary>A log-in, which can make an account, or a token renewal.</summary>
    Login,

    /// <summary>Taking a seat, which can make a room.</summary>
    Room,

    /// <summary>Making a tournament.</summary>
    Tournament,

    /// <summary>Looking a room or a tournament up by its code.</summary>
    Lookup,
}

/// <summary>How many requests of each limited kind one address and one account may make in a window.</summary>
public sealed class LimitSettings
{
    /// <summary>
    /// The window in which the counts below are allowed, on the back end's clock; each count comes back whole at its end.
    /// </summary>
    public TimeSpan Window { get; set; } = TimeSpan.FromMinutes(1);

    public int LoginsPerAddress { get; set; } = 60;
    public int LoginsPerAccount { get; set; } = 30;
    public int RoomsPerAddress { get; set; } = 120;
    public int RoomsPerAccount { get; set; } = 60;
    public int TournamentsPerAddress { get; set; } = 30;

    /// <summary>A creator's repeated making returns the tournament still open, so this only bounds the asking.</summary>
    public int TournamentsPerAccount { get; set; } = 30;
    public int LookupsPerAddress { get; set; } = 120;
    public int LookupsPerAccount { get; set; } = 60;

    internal int PerAddress(Limited kind) => kind switch
    {
        Limited.Login => LoginsPerAddress,
        Limited.Room => RoomsPerAddress,
        Limited.Tournament => TournamentsPerAddress,
        _ => LookupsPerAddress,
    };

    internal int PerAccount(Limited kind) => kind switch
    {
        Limited.Login => LoginsPerAccount,
        Limited.Room => RoomsPerAccount,
        Limited.Tournament => TournamentsPerAccount,
        _ => LookupsPerAccount,
    };
}

/// <summary>
/// The request limits, on the framework's rate limiter: every limited request counts against its address and, when it
/// carries a token of an account, against that account too. A request over either count is refused the usual way, a
/// reply with code 0 and a message for the player, before the endpoint does anything.
/// </summary>
internal static class Limits
{
    public const string TooMany = "Too many requests in a short time. Please wait a minute and try again.";

    private sealed record LimitedAs(Limited Kind);

    /// <summary>Marks an endpoint as limited as <paramref name="kind"/>.</summary>
    public static TBuilder Limit<TBuilder>(this TBuilder endpoint, Limited kind) where TBuilder : IEndpointConventionBuilder =>
        endpoint.WithMetadata(new LimitedAs(kind));

    public static void Add(IServiceCollection services, LimitSettings settings, TimeProvider clock)
    {
        services.AddRateLimiter(options =>
        {
            options.GlobalLimiter = new Windows(settings, clock);
            options.OnRejected = async (rejected, cancel) =>
            {
                var context = rejected.HttpContext;
                if (rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out var after))
                    context.Response.Headers.RetryAfter = ((int)Math.Ceiling(after.TotalSeconds)).ToString(
                        System.Globalization.CultureInfo.InvariantCulture);
                context.RequestServices.GetRequiredService<ILoggerFactory>().CreateLogger(typeof(Limits))
                    .LogInformation("Limited a {Kind} request to {Path}", KindOf(context), context.Request.Path);
                await Replies.Status(ReplyCodes.Refused, TooMany).ExecuteAsync(context);
            };
        });
    }

    private static Limited? KindOf(HttpContext context) => context.GetEndpoint()?.Metadata.GetMetadata<LimitedAs>()?.Kind;

    private static string AddressOf(HttpContext context) =>
        context.Connection.RemoteIpAddress is { } address
            ? (address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address).ToString()
            : IPAddress.None.ToString();

    /// <summary>The account whose live or dead token the request carries; null for none or an unknown one.</summary>
    private static string? AccountOf(HttpContext context)
    {
        var token = AuthGate.TokenOf(context);
        if (token.Length == 0)
            return null;
        var services = context.RequestServices;
        var tokens = services.GetRequiredService<Tokens>();
        return services.GetRequiredService<Database>().Read(c => tokens.Find(c, TokenKind.Auth, token))?.PlayerId;
    }

    /// <summary>
    /// Fixed windows of so many permits on the back end's own clock, as every other count of the back end runs: one
    /// for the address of a limited request and one for its account, in that order; a request past either waits for
    /// nothing and is refused. A window whose time is over is forgotten, looked for once a window's length has passed
    /// since the last look, on the way of a request: nothing runs between requests.
    /// </summary>
    private sealed class Windows(LimitSettings settings, TimeProvider clock) : PartitionedRateLimiter<HttpContext>
    {
        private readonly Lock gate = new();
        private readonly Dictionary<string, (DateTimeOffset Opened, int Taken)> open = [];
        private DateTimeOffset nextSweep = clock.GetUtcNow() + settings.Window;

        public override RateLimiterStatistics? GetStatistics(HttpContext resource) => null;

        protected override RateLimitLease AttemptAcquireCore(HttpContext context, int permitCount)
        {
            if (KindOf(context) is not { } kind)
                return Lease.Granted;
            var address = $"{kind}:address:{AddressOf(context)}";
            var account = AccountOf(context) is { } player ? $"{kind}:account:{player}" : null;
            lock (gate)
            {
                var now = clock.GetUtcNow();
                if (now >= nextSweep)
                    Sweep(now);
                return Take(address, settings.PerAddress(kind), permitCount, now) ??
                       (account is null ? null : Take(account, settings.PerAccount(kind), permitCount, now)) ??
                       Lease.Granted;
            }
        }

        protected override ValueTask<RateLimitLease> AcquireAsyncCore(HttpContext context, int permitCount,
            CancellationToken cancel) => ValueTask.FromResult(AttemptAcquireCore(context, permitCount));

        /// <summary>Takes permits from the key's window; the refusal, or null when they were taken.</summary>
        private Lease? Take(string key, int permits, int count, DateTimeOffset now)
        {
            ref var window = ref CollectionsMarshal.GetValueRefOrAddDefault(open, key, out var known);
            if (!known || now - window.Opened >= settings.Window)
                window = (now, 0);
            if (window.Taken + count > Math.Max(1, permits))
                return new Lease(false, window.Opened + settings.Window - now);
            window.Taken += count;
            return null;
        }

        private void Sweep(DateTimeOffset now)
        {
            foreach (var (key, window) in open)
                if (now - window.Opened >= settings.Window)
                    open.Remove(key);
            nextSweep = now + settings.Window;
        }
    }

    private sealed class Lease(bool acquired, TimeSpan? retryAfter = null) : RateLimitLease
    {
        public static readonly Lease Granted = new(true);

        public override bool IsAcquired => acquired;

        public override IEnumerable<string> MetadataNames =>
            retryAfter is null ? [] : [MetadataName.RetryAfter.Name];

        public override bool TryGetMetadata(string metadataName, out object? metadata)
        {
            metadata = retryAfter;
            return retryAfter is not null && metadataName == MetadataName.RetryAfter.Name;
        }
    }
}
