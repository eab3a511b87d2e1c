using Microsoft.Extensions.Logging;

namespace Quillamon.Platform.Hosting;

/// <summary>Writes to the host's log. An error is a fault in the game, and fails any test that causes one.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message, null);

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    /// <summary>Something outside the game went wrong, and the game goes on.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    private static void Write(LogLevel level, string message, Exception? cause)
    {
        if (Engine.CurrentOrNull?.Options.Logger is { } logger && logger.IsEnabled(level))
            logger.Log(level, default, message, cause, static (text, _) => text);
    }
}
