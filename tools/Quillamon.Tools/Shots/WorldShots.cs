using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>
/// The same terrain in each of the four worlds, with water and every kind of scenery; and a level of each world as a
/// player first sees it, which the README shows.
/// </summary>
public sealed class WorldShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Gallery("west-field", 10, """{ "kind": "cloud", "at": [-2.5, 3.6] }, { "kind": "prop", "at": [2.9, 2] }"""),
        Gallery("tide-coast", 70, """{ "kind": "sandfall", "rect": [2.4, -2.6, 2.8, 1] }"""),
        Gallery("cog-works", 130, """{ "kind": "gear", "at": [-2.4, 0.1] }"""),
        Gallery("moon-hollow", 190, """{ "kind": "eyes", "at": [2.6, 1.3] }, { "kind": "mist", "rect": [-4.3, -3.6, 4.3, -2.4] }"""),
        .. new[] { 12, 108, 150, 232 }.Select(level => new Shot($"world-level-{level}", ShowHint)
        {
            Level = level,
            Prepare = () =>
            {
                PrefInfo.SetLevelHint(level, GameMode.Normal);
                PrefInfo.SetLevelSingleHint(level, GameMode.Normal, 0);
            },
        }),
    ];

    /// <summary>The first step of a hint that has been paid for already, which is shown again for nothing.</summary>
    private static void ShowHint(GameDriver game)
    {
        game.Run(1.5f);
        game.Click("Hud/Hint");
        game.Run(0.6f);
    }

    private static Shot Gallery(string world, int level, string scenery) => new($"world-{world}", game => game.Run(2.5f))
    {
        Level = level,
        LevelJson = $$"""
            { "objects": [
              { "kind": "ground", "points": [[-4.3, -7.6], [4.3, -7.6], [4.3, -2.4], [2.4, -2.4], [1.6, -3.2], [1.2, -3.2], [1.2, -6],
                [-1.2, -6], [-1.2, -3.2], [-4.3, -3.2]] },
              { "kind": "ground", "rect": [-3.4, 0.2, -1.1, 0.9] },
              { "kind": "ground", "points": [[1.5, 2], [1.8, 1.2], [2.6, 0.7], [3.6, 1.3], [3.9, 2]] },
              { "kind": "ground", "rect": [-0.4, 3.6, 1.2, 4.2] },
              { "kind": "pond", "rect": [-1.2, -6, 1.2, -3.7] },
              { "kind": "waterfall", "rect": [0, -3.7, 0.8, 3.6] },
              { "kind": "block", "rect": [-2.4, 0.9, -0.6, 1.5] },
              { "kind": "block", "rect": [-0.9, -5, -0.2, -4.3], "material": "plastic" },
              { "kind": "block", "rect": [0.1, -6, 0.9, -5.3], "material": "metal" },
              { "kind": "player", "at": [-2.4, -3.2] },
              { "kind": "flag", "at": [3.2, -2.4] },
              {{scenery}}
            ] }
            """,
    };
}
