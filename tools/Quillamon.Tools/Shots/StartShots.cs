namespace Quillamon.Tools;

/// <summary>The first thing a player sees.</summary>
public sealed class StartShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("boot", game => game.Run(1)) { Options = new() { FirstScene = SceneIndex.Boot } },
    ];
}
