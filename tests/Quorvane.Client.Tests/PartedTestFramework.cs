using System.Reflection;
using System.Text;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quorvane.Client.Tests;

/// <summary>
/// Runs this assembly's part of the game's tests. Every part is built from the same sources and finds every test; a
/// stable hash of a test's name then puts it in exactly one part, so that the parts, each in a process of its own,
/// share the suite between them. A class in a collection of its own stays whole, in the part that its collection's
/// name picks, as what it makes once (a rendered sound bank) serves all its tests.
/// </summary>
public sealed class PartedTestFramework(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new PartDiscoverer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>Which part of how many a test belongs to, from 1.</summary>
    internal static int PartOf(string name, int parts)
    {
        // FNV-1a: the same in every process, unlike string.GetHashCode.
        var hash = 2166136261u;
        foreach (var b in Encoding.UTF8.GetBytes(name)) hash = (hash ^ b) * 16777619u;
        return (int)(hash % (uint)parts) + 1;
    }

    private sealed class PartDiscoverer(IAssemblyInfo assembly, ISourceInformationProvider sources, IMessageSink sink)
        : XunitTestFrameworkDiscoverer(assembly, sources, sink)
    {
        private readonly (int Part, int Parts) part = ReadPart(assembly);

        protected override bool FindTestsForMethod(ITestMethod testMethod, bool includeSourceInformation, IMessageBus messageBus,
            ITestFrameworkDiscoveryOptions discoveryOptions) =>
            base.FindTestsForMethod(testMethod, includeSourceInformation, new PartBus(messageBus, IsMine), discoveryOptions);

        private bool IsMine(ITestCase test)
        {
            var collection = test.TestMethod.TestClass.Class.GetCustomAttributes(typeof(CollectionAttribute)).SingleOrDefault();
            var name = collection?.GetConstructorArguments().Single() as string ?? test.DisplayName;
            return PartOf(name, part.Parts) == part.Part;
        }

        private static (int, int) ReadPart(IAssemblyInfo assembly)
        {
            var value = assembly.GetCustomAttributes(typeof(AssemblyMetadataAttribute))
                .Select(static a => a.GetConstructorArguments().Cast<string>().ToArray())
                .Single(static a => a[0] == "TestPart")[1].Split('/');
            return (int.Parse(value[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(value[1], System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Passes on what discovery reports, less the tests of other parts.</summary>
    private sealed class PartBus(IMessageBus inner, Func<ITestCase, bool> isMine) : IMessageBus
    {
        public bool QueueMessage(IMessageSinkMessage message) =>
            message is ITestCaseDiscoveryMessage found && !isMine(found.TestCase) || inner.QueueMessage(message);

        // The bus is the discovery's own, closed by it.
        public void Dispose()
        {
        }
    }
}
