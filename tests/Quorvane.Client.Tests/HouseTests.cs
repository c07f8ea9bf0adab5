/*
 * Checks the direction of references between the assemblies from their compiled metadata. The
 * theory runs once per assembly in Allowed and looks it up in Ours, so a new assembly belongs in
 * both.
 */
using System.Reflection;
using Quorvane.Backend;
using Quorvane.Client.Core;
using Quorvane.Desktop.Hosting;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests;

public sealed class HouseTests
{
    // Which of our assemblies each may know; SDL is the program's alone.
    public static TheoryData<string, string[]> Allowed => new()
    {
        { "Quorvane.Engine", [] },
        { "Quorvane.Protocol", [] },
        { "Quorvane.Client", ["Quorvane.Engine", "Quorvane.Protocol"] },
        { "Quorvane.Backend", ["Quorvane.Protocol"] },
        { "Quorvane", ["Quorvane.Client", "Quorvane.Engine", "Quorvane.Protocol", "Quorvane.Backend"] },
    };

    /// <summary>
    /// One type from each assembly is enough to reach it.
    /// </summary>
    private static readonly Assembly[] Ours =
    [
        typeof(Node).Assembly, typeof(ProtocolJson).Assembly, typeof(GameApp).Assembly, typeof(BackendHost).Assembly, typeof(LaunchOptions).Assembly,
    ];

    [Theory]
    [MemberData(nameof(Allowed))]
    public void References_run_one_way_and_only_the_program_knows_the_window_library(string assembly, string[] allowed)
    {
        var references = Ours.Single(a => a.GetName().Name == assembly).GetReferencedAssemblies().Select(static r => r.Name!).ToList();
        var ourNames = Ours.Select(static a => a.GetName().Name!).ToHashSet();
        // References outside our own are ignored, and an allowed one that goes unused passes.
        Assert.Empty(references.Where(ourNames.Contains).Except(allowed));
        // Equality checks both ways: the program must reference SDL, and the others must not.
        Assert.Equal(assembly == "Quorvane", references.Any(static r => r.StartsWith("SDL", StringComparison.OrdinalIgnoreCase)));
    }
}
