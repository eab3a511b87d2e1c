/*
 * Runs DesktopGame on a temporary data folder with a WindowPlayer placed in its scene, then judges
 * the result from outside. Run writes the settings first, blocks while the game is open, and
 * afterwards looks at the exit code, the player's IsDone, the log and the save. The command
 * returns 0 only when all of them hold.
 */
using System.CommandLine;
using Quillamon.Desktop;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>./dev window-check: the real game in a real window, won with real mouse events.</summary>
public static class WindowCheckCommand
{
    public static Command Create()
    {
        var command = new Command("window-check", "Win level 1 in a real window on a virtual screen, with the mouse.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var folder = new TempFolder();

        // With no addresses to try, the game reaches nothing beyond this computer.
        File.WriteAllText(folder["settings.json"], """{ "timeServers": [], "probeAddresses": [] }""");
        var player = new WindowPlayer(folder.Path);
        var game = new DesktopGame
        {
            DataFolder = folder.Path,
            Prepare = engine =>
            {
                SavePresets.SkipIntroductions();
                // As a component in the scene, the player is driven by the game's own loop, and it
                // is what quits the game.
                engine.Scenes.Root.Add(new Node("Window Player").With(player));
            },
        };

        // The first fault ends the chain, so the save is opened only after the game has stopped
        // and its log is clear.
        var fault = game.Run() != 0 || !player.IsDone ? "level 1 was not played to its end"
            : folder.Read(LogFile.Name).Contains(" Error: ", StringComparison.Ordinal) ? "the log holds an error"
            : !IsWinSaved(folder) ? "the win is not in the save"
            : null;
        Console.WriteLine(fault is null ? "Level 1 was won in the real window." : $"The window check failed: {fault}.");
        return fault is null ? 0 : 1;
    }

    private static bool IsWinSaved(TempFolder folder)
    {
        using var game = GameDriver.Start(new DriverOptions { DataFolder = folder.Path });
        return PrefInfo.GetTotalStar(1, GameMode.Normal) == LevelMap.MaxStars;
    }
}
