/*
 * Searches for cuts that win a level and prints those that an unsteady hand repeats best. Solve
 * gets its leads from CutSearch, near the drafted solution or from nothing, centres each, keeps
 * the highest score and, if asked, writes it into the level's file.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>./dev levels solve: finds winning cuts and prints the most forgiving.</summary>
public static partial class SolveCommand
{
    private const int MostLeads = 3;

    public static Command Create()
    {
        var levels = LevelRange.Argument();
        var seed = ToolOptions.Seed();
        var cuts = new Option<int?>("--cuts") { Description = "Ignore the drafted solution and search from nothing with this many cuts." };
        var tries = new Option<int>("--tries")
        {
            Description = "How many attempts to spend on finding a win.",
            DefaultValueFactory = _ => 150,
        };
        var write = new Option<bool>("--write") { Description = "Put what is found into the level's file." };
        var command = new Command("solve", "Search for winning cuts, near the drafted ones or from nothing.")
        {
            levels, seed, cuts, tries, write,
        };
        // Max makes the exit code 1 if any level fails, while Guarded lets the levels after a
        // refused one still run.
        command.SetAction(line => line.GetValue(levels).Numbers.Max(level => LevelsCommand.Guarded(() =>
            Solve(level, line.GetValue(seed), line.GetValue(cuts), line.GetValue(tries), line.GetValue(write)))));
        return command;
    }

    private static int Solve(int level, int seed, int? cuts, int tries, bool write)
    {
        using var game = GameDriver.Start();
        var file = LevelFile.Load(level);
        var search = new CutSearch(new Rehearsal(game, file, level), seed);
        // A given number of cuts overrides the draft; without either, the search tries a single
        // cut. Near a draft there is at most one lead, and OfType drops it when it is null,
        // leaving the list empty for the test below.
        var leads = cuts is not null || file.Solution.Count == 0
            ? search.FindAnywhere(cuts ?? 1, tries).Take(MostLeads).ToList()
            : [.. new[] { search.FindNear(file.Solution, tries) }.OfType<SolutionCut[]>()];
        if (leads.Count == 0)
        {
            Console.WriteLine($"{level}: no win in {tries} tries");
            return 1;
        }

        var best = leads.Select(search.Centre).MaxBy(found => found.Score);
        Console.WriteLine($"  {Words.Solution(best.Cuts)}");
        if (write)
        {
            var path = ContentFolder.PathOf(LevelFile.NameOf(level));
            // Replaces just the matched text instead of writing the level out anew, so the rest of
            // the file keeps its layout. A file without a match is written back unchanged.
            File.WriteAllText(path, SolutionMember().Replace(File.ReadAllText(path), Words.Solution(best.Cuts)));
        }
        Console.WriteLine($"{level}: wins {best.Score} of {LevelChecks.HandTries} tries of a hand twice as unsteady as the check's");
        return 0;
    }

    /// <summary>
    /// Matches the whole member, whether its list is empty or holds several cuts. A cut runs to its
    /// first closing brace, so it must not contain nested objects.
    /// </summary>
    [GeneratedRegex("""
        "solution"\s*:\s*\[(\s*\{[^}]*\}\s*,?)*\s*\]
        """)]
    private static partial Regex SolutionMember();
}
