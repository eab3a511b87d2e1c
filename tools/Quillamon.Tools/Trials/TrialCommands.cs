/*
 * Builds two commands that play the game through GameDriver, with the same seed and save-file
 * options. The campaign is a single play: an exception from the play or from the check of the
 * save's keys ends it before anything is written or reported. The monkey makes one run for each
 * seed in a range, wraps each in LevelsCommand.Guarded, and turns the sum of the results into its
 * exit code.
 */
using System.CommandLine;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>./dev campaign and ./dev monkey.</summary>
public static class TrialCommands
{
    public static Command CreateCampaign()
    {
        var seed = ToolOptions.Seed();
        var last = new Option<int>("--to") { Description = "Stop after this level.", DefaultValueFactory = _ => LevelRange.All.To };
        var saveTo = SaveTo();
        var command = new Command("campaign", "Play the whole game by pointer, from an empty data folder.") { seed, last, saveTo };
        command.SetAction(line =>
        {
            // Disposal goes in reverse order, so the game is closed before the folder it saves in.
            using var folder = new TempFolder();
            using var game = GameDriver.Start(Campaign.OptionsFor(folder.Path, line.GetValue(seed)));
            new Campaign(game, Console.WriteLine).Play(line.GetValue(last));
            SaveListing.CheckKnown(game.Engine.Options.Store);
            if (line.GetValue(saveTo) is { } path)
                SaveListing.Write(game.Engine.Options.Store, path);
            Console.WriteLine($"The campaign is won up to level {line.GetValue(last)}.");
            // Sounds that were not played are only listed; they do not fail the command.
            var unheard = Enum.GetNames<SFX>().Except(game.Sounds.Played.Select(sound => sound.Name)).ToList();
            Console.WriteLine($"Sounds heard: {Enum.GetValues<SFX>().Length - unheard.Count} of {Enum.GetValues<SFX>().Length}" +
                (unheard.Count == 0 ? "." : $"; not on the way: {string.Join(", ", unheard)}."));
        });
        return command;
    }

    public static Command CreateMonkey()
    {
        var seed = ToolOptions.Seed();
        var frames = new Option<long>("--frames") { Description = "How long each run lasts.", DefaultValueFactory = _ => 50_000 };
        var runs = new Option<int>("--runs") { Description = "How many seeds to run, counting up.", DefaultValueFactory = _ => 1 };
        var saveTo = SaveTo();
        var command = new Command("monkey", "Abuse the game at random. Even seeds start fresh, odd ones late in the game.")
        {
            seed, frames, runs, saveTo,
        };
        command.SetAction(line =>
        {
            // Seed 7 with 3 runs plays 7, 8 and 9, one after another. A run that ends well adds 0,
            // and the tally below needs Guarded to give 1 for a failed one.
            var failed = Enumerable.Range(line.GetValue(seed), line.GetValue(runs)).Sum(each => LevelsCommand.Guarded(() =>
            {
                // The seed is appended so that runs do not overwrite each other's save: "out"
                // becomes "out.7" for seed 7.
                Monkey.Run(each, line.GetValue(frames), line.GetValue(saveTo) is { } path ? $"{path}.{each}" : null);
                return 0;
            }));
            Console.WriteLine($"{line.GetValue(runs) - failed} passed, {failed} failed");
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    private static Option<string?> SaveTo() =>
        new("--save-to") { Description = "Write the save as it ends to this file, one sorted key a line, to compare two runs by." };
}
