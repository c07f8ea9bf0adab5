/*
 * Collects the back end's log output as plain text in one queue, which all loggers of the provider
 * share and may fill from several threads at once.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Quorvane.Backend.Tests;

/// <summary>Keeps every log line, with its scopes' and exceptions' text.</summary>
public sealed class LogCapture : ILoggerProvider
{
    public ConcurrentQueue<string> Lines { get; } = new();

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    public void Dispose()
    {
    }

    private sealed class Logger(LogCapture sink, string category) : ILogger
    {
        /// <summary>
        /// A scope is recorded once, when it opens. Later lines do not repeat it, and null means
        /// there is nothing to close.
        /// </summary>
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull
        {
            sink.Lines.Enqueue($"{category} scope {state}");
            return null;
        }

        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
            Func<TState, Exception?, string> formatter) =>
            sink.Lines.Enqueue($"{category} {formatter(state, exception)} {exception}");
    }
}
