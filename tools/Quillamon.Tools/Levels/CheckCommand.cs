using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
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
        var seeds = new Option<int>("--seeds")
        {
            Description = "Play the checks under this many seeds, from --seed on; a level passes only under all of them.",
            DefaultValueFactory = _ => 1,
        };
        var kept = new Option<bool>("--kept") { Description = "Check the worlds that must keep passing every check, instead of a range." };
        var worker = new Option<bool>("--worker") { Hidden = true };
        var command = new Command("check", "Play the checks that every level must pass.") { levels, seed, seeds, json, jobs, kept, worker };
        command.SetAction(line =>
        {
            if (line.GetValue(worker))
                return Work();
            int[] numbers = line.GetValue(kept) ? [.. KeptWorlds.Levels] : [.. line.GetValue(levels).Numbers];
            if (numbers.Length == 0)
            {
                Console.WriteLine("No world is kept to every check yet.");
                return 0;
            }
            var first = line.GetValue(seed);
            (int Level, int Seed)[] jobsToDo = [.. numbers.SelectMany(level => Enumerable.Range(first, Math.Max(line.GetValue(seeds), 1)).Select(each => (level, each)))];
            return Report(CheckAll(jobsToDo, line.GetValue(jobs)), line.GetValue(json));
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
            return LevelReport.Refused(level, error.Message) with { Seed = seed };
        }
    }

    /// <summary>As a worker: checks each level and seed named on a line of the standard input, and answers with its report on a line.</summary>
    private static int Work()
    {
        while (Console.ReadLine()?.Split(' ') is [var level, var seed])
        {
            var report = Check(int.Parse(level, CultureInfo.InvariantCulture), int.Parse(seed, CultureInfo.InvariantCulture));
            Console.WriteLine(JsonSerializer.Serialize(report, LevelReport.Json));
        }
        return 0;
    }

    private static List<LevelReport> CheckAll((int Level, int Seed)[] jobs, int processes)
    {
        var progress = new Progress(jobs.Length);
        processes = Math.Clamp(processes, 1, jobs.Length);
        if (processes == 1)
            return [.. jobs.Select(job => progress.Done(Check(job.Level, job.Seed)))];

        // The longest first, so that no process is left with a long one at the end: par says roughly how long.
        var queue = new ConcurrentQueue<(int Level, int Seed)>(jobs.OrderByDescending(job => LevelsCommand.Loaded(job.Level)?.Solution.Count ?? 0));
        var workers = Enumerable.Range(0, processes).Select(_ => Task.Run(() => Deal(queue, progress))).ToArray();
        return [.. Task.WhenAll(workers).Result.SelectMany(reports => reports).OrderBy(report => report.Level).ThenBy(report => report.Seed)];
    }

    private static List<LevelReport> Deal(ConcurrentQueue<(int Level, int Seed)> queue, Progress progress)
    {
        List<LevelReport> reports = [];
        while (!queue.IsEmpty)
        {
            var start = OwnProcess.StartInfo("levels", "check", "--worker");
            (start.RedirectStandardInput, start.RedirectStandardOutput) = (true, true);
            using var worker = Process.Start(start)!;
            while (queue.TryDequeue(out var job))
            {
                worker.StandardInput.WriteLine($"{job.Level} {job.Seed}");
                worker.StandardInput.Flush();
                if (worker.StandardOutput.ReadLine() is not { } answer)
                {
                    // A process that died takes only its level with it; the next process takes up the rest.
                    var why = $"its check ended the process with code {ExitCode(worker)}";
                    reports.Add(progress.Done(LevelReport.Refused(job.Level, why) with { Seed = job.Seed }));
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

    /// <summary>Every report, then the levels that failed each check, and how many levels passed under every seed.</summary>
    private static int Report(List<LevelReport> reports, FileInfo? json)
    {
        var seeds = reports.Select(report => report.Seed).Distinct().Count();
        reports.ForEach(report => Console.WriteLine(seeds > 1 ? $"seed {report.Seed}: {report}" : $"{report}"));
        if (json is not null)
            File.WriteAllText(json.FullName, JsonSerializer.Serialize(reports, LevelReport.Json));
        foreach (var check in reports.SelectMany(report => report.FailedChecks).Distinct())
        {
            var failing = reports.Where(report => report.FailedChecks.Contains(check)).Select(report => report.Level).Distinct();
            Console.WriteLine($"{check}: {string.Join(" ", failing)}");
        }
        var levels = reports.GroupBy(report => report.Level).ToList();
        var failed = levels.Count(level => level.Any(report => !report.Passed));
        Console.WriteLine($"{levels.Count - failed} passed, {failed} failed");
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
