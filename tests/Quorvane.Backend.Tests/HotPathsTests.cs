/*
 * Checks which methods HotPaths.Compile reports as compiled: it must reach the move, heartbeat,
 * protocol and socket code and stay inside those namespaces.
 */
using Quorvane.Backend.Matches;
using Quorvane.Backend.Realtime;

namespace Quorvane.Backend.Tests;

public sealed class HotPathsTests
{
    [Fact]
    public void The_code_of_a_move_and_of_its_socket_is_compiled_and_nothing_else()
    {
        var compiled = HotPaths.Compile();

        Assert.Contains(compiled, m => m.DeclaringType == typeof(Match) && m.Name == nameof(Match.Move));
        Assert.Contains(compiled, m => m.DeclaringType == typeof(Heartbeat) && m.Name == "Tick");
        Assert.Contains(compiled, m => m.DeclaringType == typeof(Protocol.ProtocolJson));
        // Closures and the state machines of async methods are compiled with the methods they serve.
        Assert.Contains(compiled, m => m.DeclaringType!.DeclaringType == typeof(SocketConnection) && m.Name == "MoveNext");
        // The closing group admits sub-namespaces but not a longer name that merely starts the
        // same way.
        Assert.All(compiled, m => Assert.Matches(@"^Quorvane\.(Backend\.(Matches|Realtime)|Protocol)(\.|$)", m.DeclaringType!.Namespace));
        // Abstract methods have no body, and open generics have no concrete code until their type
        // arguments are known.
        Assert.DoesNotContain(compiled, m => m.IsAbstract || m.ContainsGenericParameters || typeof(Delegate).IsAssignableFrom(m.DeclaringType));
    }
}
