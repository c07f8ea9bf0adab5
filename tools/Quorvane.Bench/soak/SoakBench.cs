using System.Globalization;
using System.Reflection;
using Quorvane.Client.Core;
using Quorvane.Desktop.Hosting;
using Quorvane.Engine;

namespace Quorvane.Bench.Soak;

/// <summary>
/// Plays many matches against the computer through the game's own input, from the hub and back, and prints the
/// managed heap, the scene's nodes, the running routines and tweens, and the class-wide event listeners after
/// every few: after the first matches have warmed the caches, they must stay flat.
/// </summary>
public static class SoakBench
{
    private const int Every = 10;

    /// <summary>Runs "soak [--matches N] [--seed N]"; 0 when everything stayed flat.</summary>
    public static int Run(string[] args)
    {
        var matches = 200;
        var seed = 1;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            if (args[i] == "--matches") matches = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            else if (args[i] == "--seed") seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            else
            {
                Console.Error.WriteLine("usage: Quorvane.Bench soak [--matches N] [--seed N]");
                return 2;
            }
        }
        Log.Sink = static line =>
        {
            if (line.StartsWith("error: ", StringComparison.Ordinal)) Console.Error.WriteLine(line);
        };
        var folder = Directory.CreateTempSubdirectory("quorvane-soak-");
        try
        {
            using var game = GameLauncher.Create(new LaunchOptions { DataFolder = folder.FullName, Seed = seed });
            var player = new SoakPlayer(game.App, new Random(seed));
            player.ReachHub();
            var rows = new List<SoakRow>();
            Console.WriteLine("match  heap MB  nodes  routines  tweens  listeners");
            for (var match = 1; match <= matches; match++)
            {
                player.PlayOneMatch();
                if (match % Every != 0 && match != matches) continue;
                var row = SoakRow.Measure(match, game.App.Stage);
                rows.Add(row);
                Console.WriteLine(row);
            }
            return Verdict(rows);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // The first row is taken once the caches are warm; the last may not have grown past what a match leaves behind.
    private static int Verdict(List<SoakRow> rows)
    {
        if (rows.Count < 2)
        {
            Console.WriteLine("too few matches to judge");
            return 0;
        }
        var (first, last) = (rows[0], rows[^1]);
        List<string> grown = [];
        if (last.HeapMb - first.HeapMb > 8) grown.Add($"the heap grew by {last.HeapMb - first.HeapMb:0.0} MB");
        if (last.Nodes > first.Nodes * 1.02 + 20) grown.Add($"nodes grew from {first.Nodes} to {last.Nodes}");
        if (last.Routines > first.Routines + 5) grown.Add($"routines grew from {first.Routines} to {last.Routines}");
        if (last.Tweens > first.Tweens + 5) grown.Add($"tweens grew from {first.Tweens} to {last.Tweens}");
        if (last.Listeners > first.Listeners + 5) grown.Add($"listeners grew from {first.Listeners} to {last.Listeners}");
        Console.WriteLine(grown.Count == 0 ? "flat" : "not flat: " + string.Join("; ", grown));
        return grown.Count == 0 ? 0 : 1;
    }
}

/// <summary>One checkpoint of the soak.</summary>
public sealed record SoakRow(int Match, double HeapMb, int Nodes, int Routines, int Tweens, int Listeners)
{
    private static readonly List<MemberInfo> Events = FindEvents();

    /// <summary>Measures after a full collection.</summary>
    public static SoakRow Measure(int match, Stage stage)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return new SoakRow(match, GC.GetTotalMemory(true) / 1048576.0, stage.CountNodes(), stage.Routines.Count, stage.Tweens.Count, CountListeners());
    }

    /// <inheritdoc />
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Match,5}  {HeapMb,7:0.0}  {Nodes,5}  {Routines,8}  {Tweens,6}  {Listeners,9}");

    // Every class-wide event of the game and the engine, found once.
    private static List<MemberInfo> FindEvents()
    {
        const BindingFlags flags = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var found = new List<MemberInfo>();
        foreach (var assembly in new[] { typeof(GameApp).Assembly, typeof(Node).Assembly })
            foreach (var type in assembly.GetTypes().Where(static t => !t.ContainsGenericParameters))
            {
                found.AddRange(type.GetFields(flags).Where(static f => !f.Name.StartsWith('<') && (IsEvent(f.FieldType) || typeof(Delegate).IsAssignableFrom(f.FieldType))));
                found.AddRange(type.GetProperties(flags).Where(static p => IsEvent(p.PropertyType) && p.GetIndexParameters().Length == 0));
            }
        return found;
    }

    private static bool IsEvent(Type type) => type == typeof(GameEvent) || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(GameEvent<>));

    private static int CountListeners()
    {
        var total = 0;
        foreach (var member in Events)
        {
            var value = member is FieldInfo field ? field.GetValue(null) : ((PropertyInfo)member).GetValue(null);
            if (value is Delegate handlers) total += handlers.GetInvocationList().Length;
            else if (value?.GetType().GetProperty(nameof(GameEvent.Count))?.GetValue(value) is int count) total += count;
        }
        return total;
    }
}
