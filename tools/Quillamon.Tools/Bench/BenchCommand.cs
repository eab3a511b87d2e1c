using System.CommandLine;
using System.Globalization;
using System.Text.RegularExpressions;
using Quillamon.Desktop;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>
/// ./dev bench: the game's speed and memory beside their targets. The figures mean most on an otherwise idle computer.
/// </summary>
public static partial class BenchCommand
{
    private const int Starts = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static Command Create()
    {
        var startOnly = new Option<bool>("--start-only") { Description = "Only the first frames and the first music." };
        var command = new Command("bench", "Measure speed and memory.") { startOnly };
        command.SetAction(result => Run(result.GetValue(startOnly)));
        return command;
    }

    private static int Run(bool isStartOnly)
    {
        int[] levels = [.. LevelRange.All.Numbers];
        var report = new BenchReport();
        var starts = Enumerable.Range(0, Starts).Select(_ => MillisecondsToFirstFrame()).Order();
        report.AtMost($"process start to first frame, median of {Starts}", starts.ElementAt(Starts / 2), 1000, "ms");
        var music = Enumerable.Range(0, Starts).Select(_ => MillisecondsToHomeMusic()).ToList();
        report.AtMost($"home screen's music asked for to begun, longest of {Starts} starts: {string.Join(", ", music)} ms",
            music.Max(), 100, "ms");
        WindowBench.Run(levels, report, isStartOnly);
        if (!isStartOnly)
            ReplayBench.Run(levels, report);
        Console.WriteLine(report.Missed == 0 ? "Every target is met." : $"{report.Missed} targets missed.");
        return report.Missed == 0 ? 0 : 1;
    }

    private static double MillisecondsToFirstFrame() => FromLog(FirstFrame(), "showed no frame", isHeardByNobody: false);

    /// <summary>The music is asked for in the frame that builds the home screen.</summary>
    private static double MillisecondsToHomeMusic() => FromLog(MusicBegan(), "started no music", isHeardByNobody: true);

    /// <returns>The number in the first log line of a fresh start that matches.</returns>
    private static double FromLog(Regex pattern, string failure, bool isHeardByNobody)
    {
        using var folder = new TempFolder();
        using var game = GameProcess.Start(folder.Path, isHeardByNobody);
        var line = Match.Empty;
        SpinWait.SpinUntil(() => (line = pattern.Match(folder.Read(LogFile.Name))).Success || game.WaitForExit(100), Patience);
        game.Kill();
        game.WaitForExit();
        return line.Success
            ? double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture)
            : throw new StartException($"The game {failure}. {game.StandardError.ReadToEnd()}");
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"The loop ambience\d began (\d+) ms after")]
    private static partial Regex MusicBegan();
}
