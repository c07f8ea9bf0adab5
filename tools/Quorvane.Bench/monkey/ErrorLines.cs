/*
 * Plugs into the logging of the back end as a provider: each category gets its own listener, and
 * all of them pass entries of level Error and above to the one callback.
 */
using Microsoft.Extensions.Logging;

namespace Quorvane.Bench.Monkey;

/// <summary>Hands every error the back end logs, with its exception, to a listener as one text.</summary>
internal sealed class ErrorLines(Action<string> heard) : ILoggerProvider
{
    public ILogger CreateLogger(string categoryName) => new Listener(categoryName, heard);

    public void Dispose() { }

    private sealed class Listener(string category, Action<string> heard) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            // Checks the level itself, because Log can be called without asking IsEnabled first;
            // an exception follows on a new line.
            if (IsEnabled(logLevel)) heard($"{category}: {formatter(state, exception)}{(exception is null ? "" : "\n" + exception)}");
        }
    }
}
