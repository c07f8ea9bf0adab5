namespace Quorvane.Client.Platform;

/// <summary>
/// One real-time connection to the match server, opened once and closed once; a new attempt takes a new connection.
/// Every event argument travels as one JSON text. Notices may come on any thread, one at a time and in the order
/// the server sent them; the caller moves them to the main loop.
/// </summary>
public interface IMatchSocket : IDisposable
{
    /// <summary>The connection is up; the argument is the id the server gave it.</summary>
    event Action<string>? Connected;

    /// <summary>The connection went down without <see cref="Close"/>; the argument is the reason.</summary>
    event Action<string>? Dropped;

    /// <summary>The connection could not be made or failed; the argument is the error text.</summary>
    event Action<string>? Failed;

    /// <summary>An event arrived: its name and its first argument as text.</summary>
    event Action<string, string>? Received;

    /// <summary>
    /// Starts connecting to <paramref name="address"/>. <paramref name="authorization"/> is read as the connect packet
    /// is built, so the token stored at that moment is the one sent.
    /// </summary>
    void Open(Uri address, Func<string> authorization, TimeSpan timeout);

    /// <summary>Queues an event with one JSON object as its argument; queued events leave in order.</summary>
    void Emit(string eventName, string json);

    /// <summary>Queues an event that asks for an acknowledgement; <paramref name="ack"/> gets its first argument as text.</summary>
    void EmitWithAck(string eventName, string json, Action<string> ack);

    /// <summary>Closes the connection after everything queued before has left. No <see cref="Dropped"/> follows.</summary>
    void Close();
}
