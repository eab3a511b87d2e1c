using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>
/// ./dev levels check. One process holds one game, so levels are handed out one at a time to a process a core, each
/// taking the next as soon as it is free.
/// </summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var levels = LevelRange.Argument();
        levels.DefaultValueFactory = _ => LevelRange.All;
        var seed = ToolOptions.Seed();
        var json = new Option<FileInfo>("--json") { Description = "Also write the results here." };
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many processes to use.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var kept = new Option<bool>("--kept") { Description = "Check the worlds that must keep passing every check, instead of a range." };
        var worker = new Option<bool>("--worker") { Hidden = true };
        var command = new Command("check", "Play the checks that every level must pass.") { levels, seed, json, jobs, kept, worker };
        command.SetAction(line =>
        {
            if (line.GetValue(worker))
                return Work(line.GetValue(seed));
            int[] numbers = line.GetValue(kept) ? [.. KeptWorlds.Levels] : [.. line.GetValue(levels).Numbers];
            if (numbers.Length == 0)
            {
                Console.WriteLine("No world is kept to every check yet.");
                return 0;
            }
            return Report(CheckAll(numbers, line.GetValue(seed), line.GetValue(jobs)), line.GetValue(json));
        });
        return command;
    }

    /// <summary>Checks a level, from its own file or from another standing in for it.</summary>
    public static LevelReport Check(int level, int seed, LevelFile? file = null)
    {
        try
        {
            using var game = GameDriver.Start();
            return new LevelChecks(new Rehearsal(game, file ?? LevelFile.Load(level), level), seed).RunAll();
        }
        catch (Exception error) when (error is ContentException or DriverException)
        {
            return LevelReport.Refused(level, error.Message);
        }
    }

    /// <summary>As a worker: checks each level named on a line of the standard input, and answers with its report on a line.</summary>
    private static int Work(int seed)
    {
        while (Console.ReadLine() is { } line)
        {
            var level = int.Parse(line, System.Globalization.CultureInfo.InvariantCulture);
            Console.WriteLine(JsonSerializer.Serialize(Check(level, seed), LevelReport.Json));
        }
        return 0;
    }

    private static List<LevelReport> CheckAll(int[] levels, int seed, int jobs)
    {
        var progress = new Progress(levels.Length);
        jobs = Math.Clamp(jobs, 1, levels.Length);
        if (jobs == 1)
            return [.. levels.Select(level => progress.Done(Check(level, seed)))];

        // The longest first, so that no process is left with a long one at the end: par says roughly how long.
        var queue = new ConcurrentQueue<int>(levels.OrderByDescending(level => LevelsCommand.Loaded(level)?.Solution.Count ?? 0));
        var workers = Enumerable.Range(0, jobs).Select(_ => Task.Run(() => Deal(queue, seed, progress))).ToArray();
        return [.. Task.WhenAll(workers).Result.SelectMany(reports => reports).OrderBy(report => report.Level)];
    }

    private static List<LevelReport> Deal(ConcurrentQueue<int> queue, int seed, Progress progress)
    {
        List<LevelReport> reports = [];
        while (!queue.IsEmpty)
        {
            var start = OwnProcess.StartInfo("levels", "check", "--worker", "--seed", $"{seed}");
            (start.RedirectStandardInput, start.RedirectStandardOutput) = (true, true);
            using var worker = Process.Start(start)!;
            while (queue.TryDequeue(out var level))
            {
                worker.StandardInput.WriteLine(level);
                worker.StandardInput.Flush();
                if (worker.StandardOutput.ReadLine() is not { } answer)
                {
                    // A process that died takes only its level with it; the next process takes up the rest.
                    reports.Add(progress.Done(LevelReport.Refused(level, $"its check ended the process with code {ExitCode(worker)}")));
                    break;
                }
                reports.Add(progress.Done(JsonSerializer.Deserialize<LevelReport>(answer, LevelReport.Json)!));
            }
            worker.StandardInput.Close();
            worker.WaitForExit();
        }
        return reports;
    }

    private static int ExitCode(Process worker)
    {
        worker.WaitForExit();
        return worker.ExitCode;
    }

    private static int Report(List<LevelReport> reports, FileInfo? json)
    {
        reports.ForEach(Console.WriteLine);
        if (json is not null)
            File.WriteAllText(json.FullName, JsonSerializer.Serialize(reports, LevelReport.Json));
        foreach (var check in reports.SelectMany(report => report.FailedChecks).Distinct())
        {
            var failing = reports.Where(report => report.FailedChecks.Contains(check)).Select(report => report.Level);
            Console.WriteLine($"{check}: {string.Join(" ", failing)}");
        }
        var failed = reports.Count(report => !report.Passed);
        Console.WriteLine($"{reports.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>A line on the error stream as each level is done, so that a long check shows how far it has got.</summary>
    private sealed class Progress(int total)
    {
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private int done;
        private int failed;

        public LevelReport Done(LevelReport report)
        {
            var count = Interlocked.Increment(ref done);
            var failures = report.Passed ? failed : Interlocked.Increment(ref failed);
            Console.Error.WriteLine(
                $"[{count,3}/{total}] level {report.Level,3} {(report.Passed ? "ok  " : "FAIL")}, {failures} failing, {clock.Elapsed:m\\:ss}");
            return report;
        }
    }
}
