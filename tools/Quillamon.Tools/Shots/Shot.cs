using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>One area's shots. Every class that implements this is found by <see cref="Shot.All"/>.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>
/// A named picture: a fresh game is started, on the home page unless it is given a level, and driven to the moment to
/// show.
/// </summary>
public sealed record Shot(string Name, Action<GameDriver> Drive)
{
    /// <summary>Writes to the save before the game starts.</summary>
    public Action? Prepare { get; init; }

    public DriverOptions Options { get; init; } = new();

    /// <summary>The number of the level to start in.</summary>
    public int? Level { get; init; }

    /// <summary>The text of a level file to start in, in place of the game's own.</summary>
    public string? LevelJson { get; init; }

    public static IEnumerable<Shot> All => typeof(Shot).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>The same shot, driven a step further and then left to run for a while.</summary>
    public Shot Then(Action<GameDriver> step, float seconds = 0.8f) => this with { Drive = Drive + step + (game => game.Run(seconds)) };

    /// <summary>The game at the moment of the picture, for the caller to dispose.</summary>
    public GameDriver Reach(Language language)
    {
        Action chooseLanguage = () => PrefInfo.SetLanguage((int)language);
        var options = Options with { IsWatched = true, Prepare = chooseLanguage + Options.Prepare + Prepare };
        var game = LevelJson is not null ? GameDriver.Play(LevelJson, Level ?? 1, options)
            : Level is { } number ? GameDriver.Play(number, options)
            : GameDriver.Start(options);
        Drive(game);
        return game;
    }
}
