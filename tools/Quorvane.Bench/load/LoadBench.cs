/*
 * Starts a back end as a child process with a throwaway data folder, loads it with two-player
 * matches and prints one JSON line of measurements. Run parses the options and blocks on RunAsync,
 * which takes the steps in a fixed order: wait until the server answers, log in and seat the
 * players over HTTP, connect them, wait for the tables, then play. A LoadMatch holds the state of
 * each match and a LoadSocket each player's connection, while Play sets the pace of the moves.
 * Memory is read before connecting and again before play, and processor time around the play, so
 * the order of those readings decides what the figures mean.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Quorvane.Protocol;

namespace Quorvane.Bench.Load;

/// <summary>
/// Many matches at once against a back end in a process of its own on loopback: every match plays a move a second
/// for a bounded time. Prints the move's round trip (p50, p99), the server's CPU per move and its memory per match.
/// </summary>
public static class LoadBench
{
    private const string Pool = "pool-500";
    /// <summary>
    /// Serves as both the number of items ForEach works on at once and the HTTP connection limit,
    /// so a parallel login does not queue for a connection.
    /// </summary>
    private const int Parallel = 32;

    /// <summary>Arguments: [--matches N] (1,000 by default) [--seconds S] (60 by default).</summary>
    public static int Run(string[] args)
    {
        // A missing or unreadable number falls back to the default, so "--matches abc" runs 1,000
        // matches, while "--matches 0" parses and ends in the usage text with exit code 2.
        var matches = Option(args, "--matches", 1000);
        var seconds = Option(args, "--seconds", 60);
        if (matches < 1 || seconds < 1)
        {
            Console.Error.WriteLine("usage: Quorvane.Bench load [--matches N] [--seconds S]");
            return 2;
        }
        // GetResult blocks until the run ends and rethrows a failure as itself, not wrapped in an
        // AggregateException.
        return RunAsync(matches, TimeSpan.FromSeconds(seconds)).GetAwaiter().GetResult();
    }

    /// <summary>
    /// Returns 0 when the run saw no errors and 1 otherwise; a failed setup step throws, after the
    /// finally block has cleaned up.
    /// </summary>
    private static async Task<int> RunAsync(int count, TimeSpan length)
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-load-");
        var port = FreePort();
        var root = new Uri($"http://127.0.0.1:{port}/");
        using var server = Process.Start(new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                Path.Combine(AppContext.BaseDirectory, "Quorvane.Backend.dll"), "--urls", root.ToString(),
                "--data", folder.FullName, "--Backend:Matches:StartDelay", "00:00:00",
                "--Backend:Matches:ComputerAfter", "01:00:00", "--Logging:LogLevel:Default", "Warning",
                // Every player of the load comes from this one address.
                "--Backend:Limits:LoginsPerAddress", "1000000", "--Backend:Limits:RoomsPerAddress", "1000000",
                "--Backend:Limits:LookupsPerAddress", "1000000",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Both redirected streams have to be drained, because a child process blocks on writing
        // once a pipe nobody reads is full.
        _ = server.StandardOutput.ReadToEndAsync();
        _ = server.StandardError.ReadToEndAsync();
        using var cancel = new CancellationTokenSource();
        var sockets = new List<LoadSocket>();
        try
        {
            using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = Parallel })
            {
                BaseAddress = root,
            };
            await WaitUntilServing(http);
            Console.Error.WriteLine($"seating {count} matches");
            var seated = await Seat(http, count);
            // Taken after the rooms exist but before any socket opens, so the memory per match
            // covers connections and laid tables, not logins and seating.
            var baseline = Resident(server);

            // Pairs the players by the room the server gave them; a room that did not get exactly
            // two of them is left out, and the report counts the remaining games.
            var games = seated.GroupBy(s => s.Room.room_id)
                .Where(g => g.Count() == 2)
                .Select(g => (Match: new LoadMatch(g.Key, g.First().Room.board_row, g.First().Room.board_col),
                    Players: g.ToList()))
                .ToList();
            Console.Error.WriteLine($"connecting {games.Count * 2} players");
            await ForEach(games, async game =>
            {
                for (var i = 0; i < 2; i++)
                {
                    var (id, token, _) = game.Players[i];
                    var socket = await LoadSocket.Open(root, token, cancel.Token);
                    lock (sockets)
                        sockets.Add(socket);
                    // Seating sets the socket's message handler, so it has to come before Listen
                    // starts, or early messages would find no handler.
                    game.Match.Seat(i, new LoadPlayer(id, token, socket));
                    _ = Task.Run(() => socket.Listen(cancel.Token));
                }
                // Join sends for both seats, so it waits until the loop has filled them.
                await game.Match.Join(cancel.Token);
            });
            // Play begins once every table is laid; after two minutes without that, the wait
            // throws a TimeoutException and the run ends.
            await Task.WhenAll(games.Select(g => g.Match.Started)).WaitAsync(TimeSpan.FromMinutes(2));
            var resident = Resident(server);

            Console.Error.WriteLine($"playing for {length.TotalSeconds:0} s");
            var cpuBefore = server.TotalProcessorTime;
            var clock = Stopwatch.StartNew();
            // Spreads the first moves evenly over one second so that the matches do not all move
            // together: with four matches the offsets are 0, 0.25, 0.5 and 0.75 s. The sequence is
            // lazy, so the Play tasks start when WhenAll walks it.
            var players = games.Select((g, i) => Play(g.Match, TimeSpan.FromSeconds((double)i / games.Count),
                length, cancel.Token));
            await Task.WhenAll(players);
            // Process can hold on to values it has already read, so it is refreshed before the
            // second processor reading.
            server.Refresh();
            var cpu = server.TotalProcessorTime - cpuBefore;
            var elapsed = clock.Elapsed;

            // Sorted because Percentile picks by position.
            var trips = games.SelectMany(g => g.Match.RoundTrips).Order().ToList();
            // Adds the missed turns the players heard of to the matches whose last move has waited
            // over five seconds; any such error makes the exit code 1.
            var errors = games.Sum(g => g.Match.Errors) + games.Count(g => g.Match.Stuck(TimeSpan.FromSeconds(5)));
            var report = new
            {
                matches = games.Count,
                seconds = Math.Round(elapsed.TotalSeconds, 1),
                moves = trips.Count,
                errors,
                p50_ms = Math.Round(Percentile(trips, 0.50), 2),
                p99_ms = Math.Round(Percentile(trips, 0.99), 2),
                cpu_us_per_move = trips.Count == 0 ? 0 : Math.Round(cpu.TotalMicroseconds / trips.Count, 1),
                kb_per_match = Math.Round((resident - baseline) / 1024.0 / games.Count, 1),
                server_mb = Math.Round(resident / 1048576.0, 1),
            };
            Console.WriteLine(JsonSerializer.Serialize(report));
            return errors == 0 ? 0 : 1;
        }
        finally
        {
            // Cancelling first ends the listeners before their sockets are disposed. The folder
            // goes last, after the server has exited, since a running server may still hold its
            // files open.
            await cancel.CancelAsync();
            foreach (var socket in sockets)
                await socket.DisposeAsync();
            if (!server.HasExited)
                server.Kill(entireProcessTree: true);
            await server.WaitForExitAsync();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Plays a move a second from the given offset until the time is up or the match is over.</summary>
    private static async Task Play(LoadMatch match, TimeSpan offset, TimeSpan length, CancellationToken cancel)
    {
        await Task.Delay(offset, cancel);
        // Ticks that pass while a Step is still running merge into one, so a slow send is not
        // followed by a burst of moves.
        using var beat = new PeriodicTimer(TimeSpan.FromSeconds(1));
        var until = Stopwatch.StartNew();
        // The time is checked before the wait for the tick, so the last move can fall just after
        // the length has passed.
        while (until.Elapsed < length && !match.Over && await beat.WaitForNextTickAsync(cancel))
            await match.Step(cancel);
    }

    /// <summary>Logs in two players a match, then seats them in order, so that each pair fills a room of its own.</summary>
    private static async Task<List<(string Id, string Token, RES_QuickJoinResponseData Room)>> Seat(HttpClient http,
        int count)
    {
        // Logins run in parallel without a lock because each writes only its own slot, but the
        // joins below run one at a time, since neighbours in the array are meant to share a room.
        var logins = new (string Id, string Token)[count * 2];
        await ForEach(Enumerable.Range(0, logins.Length).ToList(), async i => logins[i] = await Login(http));
        var seated = new List<(string, string, RES_QuickJoinResponseData)>(logins.Length);
        foreach (var (id, token) in logins)
            seated.Add((id, token, await Join(http, token)));
        return seated;
    }

    /// <summary>
    /// Sends a new random device id each time, so that no two logins present the same device.
    /// </summary>
    private static async Task<(string Id, string Token)> Login(HttpClient http)
    {
        var reply = await Post<RES_NewLoginResponse>(http, "guest-login",
            new REQ_GuestLoginData { deviceId = Guid.NewGuid().ToString(), deviceType = 2, country_id = "India" });
        return (reply.data.userId, reply.meta.token);
    }

    private static async Task<RES_QuickJoinResponseData> Join(HttpClient http, string token) =>
        (await Post<RES_QuickJoinResponse>(http, "public-join",
            new Res_OnlinePublic_UserRoomData { poolId = Pool }, token)).data;

    /// <summary>
    /// Sends the body as JSON and reads the reply as T; a status outside the 2xx range throws,
    /// which ends the run.
    /// </summary>
    private static async Task<T> Post<T>(HttpClient http, string path, object body, string? token = null)
        where T : new()
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "api/v2/" + path)
        {
            Content = new StringContent(ProtocolJson.Write(body), System.Text.Encoding.UTF8, "application/json"),
        };
        // Added without validation so that the bare token goes out as it stands.
        if (token is not null)
            request.Headers.TryAddWithoutValidation("Authorization", token);
        using var response = await http.SendAsync(request);
        response.EnsureSuccessStatusCode();
        return ProtocolJson.Read<T>(await response.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Runs the work on up to 32 items at once; when one fails, no further items are started and
    /// the await throws. The full name of the framework's Parallel is needed because the constant
    /// of this class hides it.
    /// </summary>
    private static async Task ForEach<T>(IReadOnlyList<T> items, Func<T, Task> work) =>
        await System.Threading.Tasks.Parallel.ForEachAsync(items,
            new ParallelOptions { MaxDegreeOfParallelism = Parallel }, async (item, _) => await work(item));

    /// <summary>
    /// Asks for the root page up to 200 times, 100 ms apart, so it gives up after 20 seconds of
    /// pauses plus the time of the requests. A refused connection and a status other than 200 both
    /// count as not ready yet.
    /// </summary>
    private static async Task WaitUntilServing(HttpClient http)
    {
        for (var tries = 0; tries < 200; tries++)
        {
            try
            {
                if ((await http.GetAsync("")).StatusCode == HttpStatusCode.OK)
                    return;
            }
            catch (HttpRequestException)
            {
            }
            await Task.Delay(100);
        }
        throw new TimeoutException("the back end did not start");
    }

    /// <summary>The server's resident memory in bytes.</summary>
    private static long Resident(Process server)
    {
        server.Refresh();
        return server.WorkingSet64;
    }

    /// <summary>
    /// Expects an ascending list and takes the item at share times count, rounded down: of ten
    /// values, 0.50 gives index 5 and 0.99 gives index 9. The cap keeps a share of 1 inside the
    /// list, and an empty list gives 0.
    /// </summary>
    private static double Percentile(List<double> sorted, double share) =>
        sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];

    /// <summary>
    /// Binding to port 0 lets the system choose a free port; the listener closes on return, which
    /// leaves the port for the server to bind.
    /// </summary>
    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>
    /// Returns the number after the first occurrence of the name, or the fallback when the name is
    /// absent, comes last or is followed by something that is no integer.
    /// </summary>
    private static int Option(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], out var value) ? value : fallback;
    }
}
