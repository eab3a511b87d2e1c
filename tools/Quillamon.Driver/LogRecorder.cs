/*
 * Sorts log entries by severity into two lists; the driver looks at the error list after each
 * stepped frame and throws on its first entry.
 */
using Microsoft.Extensions.Logging;

namespace Quillamon.Driver;

/// <summary>Keeps what a driven game logs.</summary>
public sealed class LogRecorder : ILogger
{
    /// <summary>Everything below the level of an error.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>
    /// GameDriver.Step empties this before it throws, so a later step fails only on a new error.
    /// </summary>
    public List<string> Errors { get; } = [];

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        (logLevel >= LogLevel.Error ? Errors : Lines).Add($"{formatter(state, exception)}{(exception is null ? "" : $": {exception}")}");
}
