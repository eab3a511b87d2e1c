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
        var heard = Enumerable.Range(0, Starts).Select(_ => HeardStart()).ToList();
        report.AtMost($"home screen's music asked for to begun, longest of {Starts} starts: {string.Join(", ", heard.Select(start => start.Music))} ms",
            heard.Max(start => start.Music), 100, "ms");
        report.AtMost($"the window's longest frame up to then: {string.Join(", ", heard.Select(start => start.LongestFrame))} ms",
            heard.Max(start => start.LongestFrame), 33, "ms");
        WindowBench.Run(levels, report, isStartOnly);
        if (!isStartOnly)
            ReplayBench.Run(levels, report);
        Console.WriteLine(report.Missed == 0 ? "Every target is met." : $"{report.Missed} targets missed.");
        return report.Missed == 0 ? 0 : 1;
    }

    private static double MillisecondsToFirstFrame() => Number(FromLog(FirstFrame(), "showed no frame", isHeardByNobody: false).Line);

    /// <summary>
    /// A fresh start in the window, up to the home screen's music, which is asked for in the frame that builds the home
    /// screen: how long after that it began, and the longest that a frame was shown after the one before until then.
    /// </summary>
    private static (double Music, double LongestFrame) HeardStart()
    {
        var (line, log) = FromLog(MusicBegan(), "started no music", isHeardByNobody: true);
        var frames = LateFrame().Matches(log[..line.Index]).Select(Number).DefaultIfEmpty(0);
        return (Number(line), frames.Max());
    }

    private static double Number(Match line) => double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);

    /// <returns>The first log line of a fresh start that matches, and the log up to then.</returns>
    private static (Match Line, string Log) FromLog(Regex pattern, string failure, bool isHeardByNobody)
    {
        using var folder = new TempFolder();
        using var game = GameProcess.Start(folder.Path, isHeardByNobody);
        var (line, log) = (Match.Empty, "");
        SpinWait.SpinUntil(() => (line = pattern.Match(log = folder.Read(LogFile.Name))).Success || game.WaitForExit(100), Patience);
        game.Kill();
        game.WaitForExit();
        return line.Success ? (line, log) : throw new StartException($"The game {failure}. {game.StandardError.ReadToEnd()}");
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrame();

    // The first loop of a start is the home screen's tune.
    [GeneratedRegex(@"The loop \S+ began (\d+) ms after")]
    private static partial Regex MusicBegan();

    [GeneratedRegex(@"A frame was shown (\d+) ms after")]
    private static partial Regex LateFrame();
}
