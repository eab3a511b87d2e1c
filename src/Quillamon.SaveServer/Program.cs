/*
 * Builds the web host from the command line and configuration, opens the database, maps the routes
 * and runs until shutdown, giving exit code 0, or 1 with a line on standard error for the listed
 * failures.
 */
using Microsoft.Data.Sqlite;

namespace Quillamon.SaveServer;

/// <summary>The stand-alone server: <c>[--urls URL] [--data-dir DIR]</c>, and ASP.NET Core's own settings for certificates.</summary>
internal static class Program
{
    private const string DefaultUrls = "http://127.0.0.1:3001";

    private static int Main(string[] args)
    {
        var builder = WebApplication.CreateSlimBuilder(args);
        // The slim builder leaves HTTPS out, so an https URL or a configured certificate needs
        // this call.
        builder.WebHost.UseKestrelHttpsConfiguration().UseUrls(builder.Configuration["urls"] ?? DefaultUrls);
        builder.Logging
            .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);

        try
        {
            var saves = new SaveDatabase(builder.Configuration["data-dir"] ?? DefaultFolder(), TimeProvider.System);
            var app = builder.Build();
            new SaveRoutes(saves).MapOnto(app);
            // Blocks until shutdown. A port already in use surfaces here as an IOException.
            app.Run();
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException
            or FormatException or InvalidOperationException)
        {
            Console.Error.WriteLine($"The save server cannot start: {error.Message}");
            return 1;
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even when it does not exist yet; SaveDatabase creates the
    /// folder.
    /// </summary>
    private static string DefaultFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "QuillamonSaveServer");
}
