using Quorvane.Client.Platform;

namespace Quorvane.Bench.Monkey;

/// <summary>Makes the game's match connections, each with a cable the monkey may pull.</summary>
public sealed class ChaosSockets
{
    private readonly List<Cuttable> live = [];

    /// <summary>While true, a new connection fails as it opens, as with no network.</summary>
    public bool Away { get; set; }

    /// <summary>How many connections were cut.</summary>
    public int Cuts { get; private set; }

    /// <summary>A new connection, for the game's services.</summary>
    public IMatchSocket Make()
    {
        var socket = new Cuttable(this);
        lock (live) live.Add(socket);
        return socket;
    }

    /// <summary>Takes every open connection down under the game's feet; false when none was open.</summary>
    public bool CutAll()
    {
        Cuttable[] open;
        lock (live) open = [.. live];
        foreach (var socket in open) socket.Cut();
        Cuts += open.Length;
        return open.Length > 0;
    }

    private void Forget(Cuttable socket)
    {
        lock (live) live.Remove(socket);
    }

    private sealed class Cuttable : IMatchSocket
    {
        private readonly ChaosSockets owner;
        private readonly SocketIoMatchSocket inner = new();
        private int down;

        public Cuttable(ChaosSockets owner)
        {
            this.owner = owner;
            inner.Connected += sid => Connected?.Invoke(sid);
            inner.Dropped += reason => GoDown(() => Dropped?.Invoke(reason));
            inner.Failed += error => GoDown(() => Failed?.Invoke(error));
            inner.Received += (name, text) => Received?.Invoke(name, text);
        }

        public event Action<string>? Connected;

        public event Action<string>? Dropped;

        public event Action<string>? Failed;

        public event Action<string, string>? Received;

        public void Open(Uri address, Func<string> authorization, TimeSpan timeout)
        {
            if (owner.Away)
            {
                _ = Task.Run(() => GoDown(() => Failed?.Invoke("network unreachable")));
                return;
            }
            inner.Open(address, authorization, timeout);
        }

        public void Emit(string eventName, string json) => inner.Emit(eventName, json);

        public void EmitWithAck(string eventName, string json, Action<string> ack) => inner.EmitWithAck(eventName, json, ack);

        public void Close()
        {
            Interlocked.Exchange(ref down, 1);
            owner.Forget(this);
            inner.Close();
        }

        public void Cut()
        {
            owner.Forget(this);
            inner.Close();
            GoDown(() => Dropped?.Invoke("transport close"));
        }

        public void Dispose()
        {
            owner.Forget(this);
            inner.Dispose();
        }

        // A connection goes down once: a cut and the closing it causes tell the game one story.
        private void GoDown(Action tell)
        {
            if (Interlocked.Exchange(ref down, 1) == 0) tell();
        }
    }
}
