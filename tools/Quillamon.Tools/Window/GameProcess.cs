using System.Diagnostics;
using Quillamon.Desktop;

namespace Quillamon.Tools;

/// <summary>Starts the game's own program, as a player does.</summary>
internal static class GameProcess
{
    public static Process Start(string dataFolder) =>
        Process.Start(new ProcessStartInfo("dotnet",
            [typeof(DesktopGame).Assembly.Location, "--data-dir", dataFolder])
        { RedirectStandardError = true })!;
}
