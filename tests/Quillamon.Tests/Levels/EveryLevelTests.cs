using Quillamon.Driver;
using Quillamon.Tools;

namespace Quillamon.Tests.Levels;

public sealed class EveryLevelTests
{
    /// <summary>The kept worlds have every check played on them by ./test, which spreads them over processes.</summary>
    public static TheoryData<int> Levels => [.. LevelRange.All.Numbers.Where(level => !KeptWorlds.Holds(level))];

    [Theory, MemberData(nameof(Levels))]
    public void A_level_is_solved_still_and_its_own(int level)
    {
        using var game = GameDriver.Start();
        var file = LevelFile.Load(level);
        var checks = new LevelChecks(new Rehearsal(game, file, level), seed: 1);
        Assert.Null(checks.Solved());
        Assert.Null(checks.Still());
        Assert.Null(Likeness.FindTwin(file, level));
    }
}
