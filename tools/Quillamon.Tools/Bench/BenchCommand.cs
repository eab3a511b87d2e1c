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
        WindowBench.Run(levels, report, isStartOnly);
        if (!isStartOnly)
            ReplayBench.Run(levels, report);
        Console.WriteLine(report.Missed == 0 ? "Every target is met." : $"{report.Missed} targets missed.");
        return report.Missed == 0 ? 0 : 1;
    }

    private static double MillisecondsToFirstFrame()
    {
        using var folder = new TempFolder();
        using var game = GameProcess.Start(folder.Path);
        var line = Match.Empty;
        SpinWait.SpinUntil(() => (line = FirstFrame().Match(folder.Read(LogFile.Name))).Success || game.WaitForExit(100), Patience);
        game.Kill();
        game.WaitForExit();
        return line.Success
            ? double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture)
            : throw new StartException($"The game showed no frame. {game.StandardError.ReadToEnd()}");
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex FirstFrame();
}
