/*
 * Films each level asked for by playing its cuts twice with the same seed in a game of its own.
 * The first run only tells when the play ends, from which the moments to show are chosen. The
 * second stops for a picture before the cuts, then takes the others from a callback after each
 * frame as the solution's clock passes them. All levels share one sheet, saved once at the end,
 * while the endings go to the console.
 */
using System.CommandLine;
using System.Text.Json;
using Quillamon.Desktop.Drawing;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>./dev levels film: a level's solution as a strip of moments, and in words.</summary>
public static class FilmCommand
{
    private const int Columns = 6;

    /// <summary>Seconds after a cut at which its pieces are caught on their way, and then where they have come to.</summary>
    private static readonly float[] AfterCut = [0.5f, 1.4f];

    private static readonly Framing Frame = new(252, 448);

    public static Command Create()
    {
        var levels = LevelRange.Argument();
        var seed = ToolOptions.Seed();
        var picture = ToolOptions.OutPicture();
        var times = new Option<float[]>("--at")
        {
            Description = "The moments to show, on the solution's clock.",
            AllowMultipleArgumentsPerToken = true,
        };
        var fewer = new Option<FileInfo>("--fewer")
        {
            Description = "Watch instead the win with fewer cuts than par that a check found, from its --json.",
        };
        var lucky = new Option<FileInfo>("--lucky")
        {
            Description = "Watch instead the first random swipes that won in a check, from its --json.",
        };
        var command = new Command("film", "Watch a level's solution.") { levels, seed, picture, times, fewer, lucky };
        command.SetAction(line =>
        {
            using var studio = new Studio();
            // With both options given, --fewer wins. Null means that the levels' own solutions are
            // played.
            var found = line.GetValue(fewer) is { } fewerJson ? Found(fewerJson, report => report.Fewer.Cuts)
                : line.GetValue(lucky) is { } luckyJson ? Found(luckyJson, report => report.Lucky) : null;
            var moments = line.GetValue(times) ?? [];
            // The extra column is for the opening picture: three moments make four columns. Beyond
            // six, a level's pictures no longer fit in one row.
            var strip = new Sheet(
                "Red: cuts. Violet: the character. White: pieces.", moments.Length > 0 ? Math.Min(moments.Length + 1, Columns) : Columns);
            // Counting is what runs the films, one level after another. A level missing from the
            // check's results gets an empty array, not null, so its solution is not played in
            // their place.
            var losses = line.GetValue(levels).Numbers.Count(level =>
                !Film(studio, strip, level, line.GetValue(seed), moments, found is null ? null : found.GetValueOrDefault(level, [])));
            // A level of which the check found nothing leaves nothing to show.
            if (!strip.IsEmpty)
                strip.Compose().SavePng(line.GetRequiredValue(picture).FullName);
            return losses == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Cuts that a check found, by level; of a check under several seeds, the first seed's that found any.</summary>
    private static Dictionary<int, SolutionCut[]> Found(FileInfo json, Func<LevelReport, SolutionCut[]> cuts) =>
        JsonSerializer.Deserialize<LevelReport[]>(File.ReadAllText(json.FullName), LevelReport.Json)!
            .GroupBy(report => report.Level)
            .ToDictionary(level => level.Key, level => level.Select(cuts).FirstOrDefault(found => found.Length > 0) ?? []);

    /// <param name="instead">Cuts to film in place of the solution.</param>
    private static bool Film(Studio studio, Sheet strip, int level, int seed, float[] times, SolutionCut[]? instead)
    {
        using var game = GameDriver.Start(new DriverOptions { IsWatched = true });
        var rehearsal = new Rehearsal(game, LevelFile.Load(level), level);
        SolutionCut[] cuts = instead ?? [.. rehearsal.File.Solution];
        if (cuts.Length == 0)
        {
            Console.WriteLine($"{level}: the check found no such cuts");
            // Having nothing to film is not a loss, so it leaves the exit code at 0.
            return true;
        }
        rehearsal.Play(cuts, seed);
        // Has to be in ascending order, since the callback looks only at the head: an early moment
        // behind a late one would be pictured too late.
        var moments = new Queue<float>(times.Length > 0 ? times.Order() : ChooseMoments(cuts, game.SolutionTime));

        rehearsal.Begin(seed);
        // Stops 0.1 s short of the lead-in, so that the opening picture shows the level still
        // whole, with the coming cuts drawn over it.
        game.Run(SolutionCut.LeadIn - 0.1f);
        strip.Add(studio.Take(game.Engine, Frame, list => Tracks.DrawCuts(list, cuts)), $"level {level}");

        var tracks = new Tracks();
        game.AfterFrame = () =>
        {
            tracks.Note();
            // A loop, since two moments can fall within one frame and each needs its picture. The
            // label gives the moment asked for, which the frame may have passed slightly.
            while (moments.TryPeek(out var next) && game.SolutionTime >= next)
                strip.Add(studio.Take(game.Engine, Frame, tracks.Draw), $"{moments.Dequeue():0.0} s");
        };
        var ending = rehearsal.Finish(cuts);
        // Both descriptions read the level as it stands, so they are made while this game is still
        // alive.
        Console.WriteLine(string.Join("\n", LooseBodies().Append($"{level}: {ending.Describe()}")));
        // Moments the run did not reach all show its last state, which keeps the number of
        // pictures as planned.
        while (moments.TryDequeue(out _))
            strip.Add(studio.Take(game.Engine, Frame, tracks.Draw), $"the end, {game.SolutionTime:0.0} s");
        return ending.IsWin;
    }

    /// <summary>Just after each cut, then evenly to the end.</summary>
    private static List<float> ChooseMoments(SolutionCut[] cuts, float end)
    {
        const int Count = Columns - 1;
        // One cut gives two moments, several give one each. Stopping at four leaves at least one
        // of the five for the end.
        List<float> moments =
            [.. cuts.SelectMany(cut => (cuts.Length == 1 ? AfterCut : [0.9f]).Select(after => cut.Time + after)).Take(Count - 1)];
        // A single cut at 0 in a run of 4.4 s gives 0.5 and 1.4; the three left are spaced evenly
        // from there, at 2.4, 3.4 and 4.4. Should the run end before the last of the cuts'
        // moments, the rest repeat that moment instead of going back in time.
        var (from, left) = (moments.LastOrDefault(), Count - moments.Count);
        return [.. moments, .. Enumerable.Range(1, left).Select(step => float.Lerp(from, Math.Max(end, from), (float)step / left))];
    }

    /// <summary>
    /// Looks only at direct children of the level's content, and yields nothing when there is no
    /// content.
    /// </summary>
    private static IEnumerable<string> LooseBodies() => (LevelMap.Current.content?.Children ?? [])
        .Where(node => node.IsActive && node.Tag != Tags.Player && node.Find<Body>() is { Kind: BodyKind.Dynamic })
        .Select(node => node.Get<Body>())
        .Select(body => $"     {body.Node.Name} of mass {body.Mass:0.00} ends "
            + (View.Bounds.Contains(body.Position) ? $"at {Words.Point(body.Position)}, turned {body.Rotation:0}" : "off the screen"));
}
