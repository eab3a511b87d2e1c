/*
 * Opens the desktop game on a save prepared so that one level starts at once. The action passes
 * Enter to the game as its Prepare step, and Enter keeps an order: first the save, then the game
 * scene that reads it, then the level. Of a range, just the first level is used.
 */
using System.CommandLine;
using Quillamon.Desktop;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>./dev play: the window, straight into a level, with the earlier ones done and the tutorials seen.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var level = LevelRange.Argument();
        var folder = new Option<DirectoryInfo>("--data-dir") { Description = "Keep the save here; otherwise nothing is kept." };
        var command = new Command("play", "Open the window at a level.") { level, folder };
        command.SetAction(line => new DesktopGame
        {
            DataFolder = line.GetValue(folder)?.FullName,
            Prepare = engine => Enter(engine, line.GetValue(level).From),
        }.Run());
        return command;
    }

    private static void Enter(Engine engine, int level)
    {
        SavePresets.SkipIntroductions();
        SavePresets.ReachLevel(level);
        engine.Scenes.Load(SceneIndex.Game);
        // Half a second of frames lets the newly loaded scene settle before its controller is
        // asked to start the level.
        for (var frame = 0; frame < Time.FramesPerSecond / 2; frame++)
            engine.StepFrame();
        Controller.Instance.ActiveGame(DataLoader.Instance.Load()[0].Get(level));
    }
}
