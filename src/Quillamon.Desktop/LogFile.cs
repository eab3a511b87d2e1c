using Microsoft.Extensions.Logging;

namespace Quillamon.Desktop;

/// <summary>The log of one run: game.log in the data folder, with warnings and errors on the console too.</summary>
public sealed class LogFile(LogLevel lowest) : ILogger, IDisposable
{
    public const string Name = "game.log";

    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const int MostEntries = 10_000;

    private readonly Lock gate = new();
    private TextWriter file = new StringWriter();
    private int entries;

    /// <summary>
    /// Replaces the last run's log, starting with what was logged so far. A folder that cannot be written keeps none.
    /// </summary>
    public void MoveTo(string folder)
    {
        lock (gate)
        {
            var earlier = file.ToString();
            Guarded(() => file = new StreamWriter(Path.Combine(folder, Name)) { AutoFlush = true });
            Guarded(() => file.Write(earlier));
        }
    }

    public void Warn(string message) => Log(LogLevel.Warning, default, message, null, static (text, _) => text);

    public bool IsEnabled(LogLevel logLevel) => logLevel >= lowest && entries < MostEntries;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        var entry = $"{logLevel}: {formatter(state, exception)}{(exception is null ? "" : Environment.NewLine + exception)}";
        lock (gate)
        {
            entries++;
            Guarded(() => file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}"));
            if (logLevel >= LogLevel.Warning)
                Console.Error.WriteLine(entry);
        }
    }

    public void Dispose() => Guarded(file.Dispose);

    private void Guarded(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (FileFailure.Is(error))
        {
            file = TextWriter.Null;
        }
    }
}
