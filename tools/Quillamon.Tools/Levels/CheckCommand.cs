using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>./dev levels check. One process holds one game, so the levels are dealt out to a process a core.</summary>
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
        var share = new Option<int[]>("--share") { Hidden = true, AllowMultipleArgumentsPerToken = true };
        var command = new Command("check", "Play the five checks that every level must pass.") { levels, seed, json, jobs, share };
        command.SetAction(line =>
        {
            if (line.GetValue(share) is { Length: > 0 } mine)
            {
                Console.WriteLine(JsonSerializer.Serialize(CheckHere(mine, line.GetValue(seed)), JsonSerializerOptions.Web));
                return 0;
            }
            return Report(CheckAll([.. line.GetValue(levels).Numbers], line.GetValue(seed), line.GetValue(jobs)), line.GetValue(json));
        });
        return command;
    }

    private static List<LevelReport> CheckAll(int[] levels, int seed, int jobs)
    {
        jobs = Math.Clamp(jobs, 1, levels.Length);
        if (jobs == 1)
            return CheckHere(levels, seed);
        var workers = levels.GroupBy(level => level % jobs).Select(share => CheckElsewhere(share, seed)).ToArray();
        return [.. Task.WhenAll(workers).Result.SelectMany(reports => reports).OrderBy(report => report.Level)];
    }

    private static async Task<LevelReport[]> CheckElsewhere(IEnumerable<int> levels, int seed)
    {
        string[] arguments = ["levels", "check", "--seed", $"{seed}", "--share", .. levels.Select(level => $"{level}")];
        var start = OwnProcess.StartInfo(arguments);
        start.RedirectStandardOutput = true;
        using var worker = Process.Start(start)!;
        return JsonSerializer.Deserialize<LevelReport[]>(await worker.StandardOutput.ReadToEndAsync(), JsonSerializerOptions.Web)!;
    }

    private static List<LevelReport> CheckHere(int[] levels, int seed) => [.. levels.Select(level => Check(level, seed))];

    private static LevelReport Check(int level, int seed)
    {
        try
        {
            using var game = GameDriver.Start();
            return new LevelChecks(new Rehearsal(game, LevelFile.Load(level), level), seed).RunAll();
        }
        catch (Exception error) when (error is ContentException or DriverException)
        {
            return new LevelReport(level, Solved: false, Still: false, Forgiving: 0, Random: 0, [error.Message]);
        }
    }

    private static int Report(List<LevelReport> reports, FileInfo? json)
    {
        reports.ForEach(Console.WriteLine);
        if (json is not null)
            File.WriteAllText(json.FullName, JsonSerializer.Serialize(reports, JsonSerializerOptions.Web));
        var failed = reports.Count(report => !report.Passed);
        Console.WriteLine($"{reports.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
