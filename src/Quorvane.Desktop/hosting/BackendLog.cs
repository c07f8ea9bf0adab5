/*
 * Passes the back end's log entries of Warning and above to the engine's log, with one stateless
 * object serving as both the provider and the logger of every category.
 */
using Microsoft.Extensions.Logging;

namespace Quorvane.Desktop.Hosting;

/// <summary>The embedded back end's warnings and errors, in the game's own log; what is routine stays out.</summary>
internal sealed class BackendLog : ILoggerProvider, ILogger
{
    public static void AddTo(ILoggingBuilder logging) => logging.AddProvider(new BackendLog()).SetMinimumLevel(LogLevel.Warning);

    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;
        // The default formatter leaves the exception out, so its type and message are added here,
        // without a stack trace: "back end: Save failed IOException: Disk full".
        var line = "back end: " + formatter(state, exception) + (exception is null ? "" : " " + exception.GetType().Name + ": " + exception.Message);
        // Critical ranks above Error and is logged as an error too. Plain Log would mean this
        // method, hence Engine.Log.
        if (logLevel >= LogLevel.Error) Engine.Log.Error(line);
        else Engine.Log.Warn(line);
    }

    public void Dispose()
    {
    }
}
