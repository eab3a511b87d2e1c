using Quillamon.Driver;

namespace Quillamon.Tests.Screens;

/// <summary>A level in which nothing happens by itself, with a hint of three steps, for trying the screens over it.</summary>
internal static class StillLevel
{
    public const string Json = """
        {
          "objects": [
            { "kind": "ground", "rect": [-4.3, -7.6, 4.3, -2] },
            { "kind": "block", "rect": [-3, -2, 3, -1] },
            { "kind": "flag", "at": [3.6, -2] }
          ],
          "solution": [
            { "time": 0, "from": [-2, 0], "to": [-2, -3] },
            { "time": 1, "from": [0, 0], "to": [0, -3] },
            { "time": 2, "from": [2, 0], "to": [2, -3] }
          ]
        }
        """;

    public static GameController Game => GameController.Instance;

    /// <summary>Enters the level and waits until the back key works.</summary>
    public static GameDriver Play(int number = 1, Action? prepare = null)
    {
        var game = GameDriver.Play(Json, number, new DriverOptions { Prepare = prepare });
        Game.levelGenerator.mapSource = key => LevelBuilder.BuildMap(LevelFile.Parse(Json), key.level);
        game.Run(1.1f);
        return game;
    }

    /// <summary>Wins with three stars and no cut, which pays 8 coins, and waits for the panel.</summary>
    public static void Win(this GameDriver game)
    {
        Game.WaitForWinning(atGoal: true);
        Game.OnFinished(Game.levelGenerator.selectedLevelMap, 3, false);
        game.RunUntilShown("WinPanel");
    }
}
