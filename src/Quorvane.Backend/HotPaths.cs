using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvane.Backend;

/// <summary>
/// Compiles the code of a match and of its sockets before the first player needs it. The framework comes compiled
/// ahead, but our own methods are compiled, optimised, at their first call, and the first move of a server runs some
/// sixty of them at once: on the socket thread, every message behind that move waited tens of milliseconds for the
/// compiler. Compiled here, in the background as the server starts, they cost that once, before the first match.
/// </summary>
internal static class HotPaths
{
    /// <summary>The namespaces whose code every move runs.</summary>
    private static readonly string[] Hot =
        [typeof(Matches.Match).Namespace!, typeof(Realtime.SocketServer).Namespace!, typeof(Protocol.ProtocolJson).Namespace!];

    /// <summary>Compiles every method of the hot namespaces that can be compiled without a type argument.</summary>
    /// <returns>The methods it compiled.</returns>
    public static List<MethodBase> Compile()
    {
        var compiled = new List<MethodBase>();
        foreach (var assembly in new[] { typeof(HotPaths).Assembly, typeof(Protocol.ProtocolJson).Assembly })
            foreach (var type in assembly.GetTypes())
                if (!type.ContainsGenericParameters && IsHot(type.Namespace))
                    CompileMethods(type, compiled);
        return compiled;
    }

    private static bool IsHot(string? space) =>
        space is not null && Hot.Any(hot => space == hot || space.StartsWith(hot + ".", StringComparison.Ordinal));

    private static void CompileMethods(Type type, List<MethodBase> compiled)
    {
        const BindingFlags declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var method in type.GetMethods(declared).Cast<MethodBase>().Concat(type.GetConstructors(declared)))
        {
            // What has no body of ours (a delegate's Invoke, a native import) is left to the runtime.
            if (method.IsAbstract || method.ContainsGenericParameters
                || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0
                || (method.Attributes & MethodAttributes.PinvokeImpl) != 0)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                compiled.Add(method);
            }
            catch (Exception fault) when (fault is ArgumentException or TypeLoadException)
            {
                // A method that the runtime will not compile ahead is compiled at its first call, as before.
            }
        }
    }
}
