using Microsoft.AspNetCore.Http.Features;

namespace Quorvane.Backend.Realtime;

/// <summary>
/// The byte stream under a connection's WebSocket, taken from the transport or when the request is upgraded, so that
/// the connection can write its frames itself, several in one write. Writes go one at a time: the WebSocket writes its own control
/// frames (a pong, a close) from the reading side, and they must never land inside one of ours.
/// </summary>
internal sealed class SocketStream(Stream reading, Stream writing) : Stream
{
    /// <summary>Over a stream that both reads and writes.</summary>
    public SocketStream(Stream inner) : this(inner, inner)
    {
    }

    private readonly SemaphoreSlim turn = new(1, 1);

    public override bool CanRead => true;
    public override bool CanWrite => true;
    public override bool CanSeek => false;
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default) =>
        reading.ReadAsync(buffer, cancel);

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
        reading.ReadAsync(buffer, offset, count, cancel);

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default)
    {
        if (!turn.Wait(0))
            return WriteAfterTurn(buffer, cancel);
        ValueTask write;
        try
        {
            write = writing.WriteAsync(buffer, cancel);
        }
        catch
        {
            turn.Release();
            throw;
        }
        if (!write.IsCompletedSuccessfully)
            return Finish(write);
        turn.Release();
        return ValueTask.CompletedTask;
    }

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
        WriteAsync(buffer.AsMemory(offset, count), cancel).AsTask();

    private async ValueTask WriteAfterTurn(ReadOnlyMemory<byte> buffer, CancellationToken cancel)
    {
        await turn.WaitAsync(cancel).ConfigureAwait(false);
        try
        {
            await writing.WriteAsync(buffer, cancel).ConfigureAwait(false);
        }
        finally
        {
            turn.Release();
        }
    }

    private async ValueTask Finish(ValueTask write)
    {
        try
        {
            await write.ConfigureAwait(false);
        }
        finally
        {
            turn.Release();
        }
    }

    public override Task FlushAsync(CancellationToken cancel) => writing.FlushAsync(cancel);

    public override void Flush() => writing.Flush();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            reading.Dispose();
            writing.Dispose();
        }
        base.Dispose(disposing);
    }

    public override async ValueTask DisposeAsync()
    {
        await reading.DisposeAsync();
        if (writing != reading)
            await writing.DisposeAsync();
    }

    /// <summary>
    /// Puts itself in front of the server's upgrade of a request on the real-time path, so that the WebSocket is
    /// made over a <see cref="SocketStream"/>; must come before the WebSocket middleware.
    /// </summary>
    internal static Task Capture(HttpContext context, RequestDelegate next)
    {
        if (context.Request.Path.StartsWithSegments(SocketServer.Path))
        {
            if (context.Features.Get<IHttpUpgradeFeature>() is { } upgrade)
                context.Features.Set<IHttpUpgradeFeature>(new Upgrade(upgrade));
            if (context.Features.Get<IHttpExtendedConnectFeature>() is { } connect)
                context.Features.Set<IHttpExtendedConnectFeature>(new ExtendedConnect(connect));
        }
        return next(context);
    }

    /// <summary>The stream that the request was upgraded to, once it has been; null before or otherwise.</summary>
    internal static SocketStream? Of(HttpContext context) =>
        (context.Features.Get<IHttpUpgradeFeature>() as Upgrade)?.Stream ??
        (context.Features.Get<IHttpExtendedConnectFeature>() as ExtendedConnect)?.Stream;

    private sealed class Upgrade(IHttpUpgradeFeature inner) : IHttpUpgradeFeature
    {
        public SocketStream? Stream { get; private set; }

        public bool IsUpgradableRequest => inner.IsUpgradableRequest;

        public async Task<Stream> UpgradeAsync() => Stream = new SocketStream(await inner.UpgradeAsync());
    }

    private sealed class ExtendedConnect(IHttpExtendedConnectFeature inner) : IHttpExtendedConnectFeature
    {
        public SocketStream? Stream { get; private set; }

        public bool IsExtendedConnect => inner.IsExtendedConnect;

        public string? Protocol => inner.Protocol;

        public async ValueTask<Stream> AcceptAsync() => Stream = new SocketStream(await inner.AcceptAsync());
    }
}
