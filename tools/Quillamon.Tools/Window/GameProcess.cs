using System.Diagnostics;
using Quillamon.Desktop;

namespace Quillamon.Tools;

/// <summary>Starts the game's own program, as a player does.</summary>
internal static class GameProcess
{
    /// <param name="isHeardByNobody">
    /// With an audio device that plays to nowhere, so that sound is made and started as for a player even on a computer
    /// without one, and with the debug lines that tell when music began.
    /// </param>
    public static Process Start(string dataFolder, bool isHeardByNobody = false)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, "--data-dir", dataFolder])
        {
            RedirectStandardError = true,
        };
        if (isHeardByNobody)
        {
            start.ArgumentList.Add("--verbose");
            start.Environment["ALSOFT_DRIVERS"] = "null";
        }
        return Process.Start(start)!;
    }
}
