namespace Quorvane.Backend;

/// <summary>
/// The lifetime of a back end inside another program: it leaves Ctrl+C and SIGTERM to that program, which
/// stops the back end when it ends. The usual console lifetime would take the signals and stop the back end
/// alone, leaving the program running.
/// </summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
