/*
 * Renders a chapter as one picture, each level with its solution's cuts and the tracks its bodies
 * took. Run begins every level twice in one shared game: first it plays the solution to its end
 * while Tracks notes each frame, then it begins the level afresh, so that the picture shows it
 * uncut beneath the tracks.
 */
using System.CommandLine;
using Quillamon.Desktop.Drawing;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>./dev levels sheet: a chapter's twelve levels with their solutions.</summary>
public static class SheetCommand
{
    private static readonly Framing Frame = new(297, 528);

    public static Command Create()
    {
        var chapter = new Argument<int>("chapter") { Description = "From 1." };
        var picture = ToolOptions.OutPicture();
        var command = new Command("sheet", "Show a chapter's levels with their solutions.") { chapter, picture };
        command.SetAction(line => Run(line.GetValue(chapter), line.GetRequiredValue(picture).FullName));
        return command;
    }

    private static int Run(int chapter, string path)
    {
        int[] levels = [.. LevelRange.OfChapter(chapter).Numbers];
        using var studio = new Studio();
        using var game = GameDriver.Start(new DriverOptions { IsWatched = true });
        var sheet = new Sheet($"Chapter {chapter}", LevelData.LevelsPerChapter / 2);
        foreach (var level in levels)
        {
            var rehearsal = new Rehearsal(game, LevelFile.Load(level), level);
            var cuts = rehearsal.File.Solution;
            var tracks = new Tracks();
            rehearsal.Begin(seed: 1);
            // Hooked up after Begin and taken off before the next one, so the tracks hold the
            // frames of this attempt and not those spent entering the level.
            game.AfterFrame = tracks.Note;
            var ending = rehearsal.Finish(cuts);
            game.AfterFrame = null;

            // Long enough for the last attempt's sparks to die down.
            rehearsal.Begin(seed: 1);
            game.Run(SolutionCut.LeadIn + 0.5f);
            Action<DrawList> annotate = tracks.Draw;
            // Combined delegates run in order, so the cuts are drawn over the tracks.
            sheet.Add(
                studio.Take(game.Engine, Frame, annotate + (list => Tracks.DrawCuts(list, cuts))),
                $"{level}: par {cuts.Count}, {(ending.IsWin ? $"{ending.Seconds:0} s" : "NOT SOLVED")}");
        }
        sheet.Compose().SavePng(path);
        Console.WriteLine($"{levels.Length} levels written to {path}");
        return 0;
    }
}
