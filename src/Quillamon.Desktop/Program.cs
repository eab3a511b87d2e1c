/*
 * Turns the command line into one run of the game or of a named test scene, whose result becomes
 * the exit code.
 */
using System.CommandLine;
using Quillamon.Desktop;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where the save, the settings and the log are kept.",
    DefaultValueFactory = _ => new DirectoryInfo(DesktopGame.UsualDataFolder),
};
var scene = new Option<string>("--scene") { Description = "Open one of the developers' test scenes instead of the game." };
var verbose = new Option<bool>("--verbose") { Description = "Write debug lines to the log too." };
var root = new RootCommand("Quillamon: cut the blocks, clear the way.") { dataFolder, scene, verbose };
root.SetAction(line =>
{
    var game = new DesktopGame { DataFolder = line.GetRequiredValue(dataFolder).FullName, IsVerbose = line.GetValue(verbose) };
    if (line.GetValue(scene) is not { } name)
        return game.Run();
    // The copy keeps IsVerbose but drops the data folder, so --data-dir has no effect on a test
    // scene.
    if (SceneList.ForDevelopers.TryGetValue(name, out var build))
        return (game with { DataFolder = null, Scenes = [build] }).Run();
    Console.Error.WriteLine($"There is no scene called {name}. The scenes are: {string.Join(", ", SceneList.ForDevelopers.Keys)}.");
    return 1;
});
// The action above runs only from here; for --help or a parse error the library answers instead
// and no game is made.
return root.Parse(args).Invoke();
