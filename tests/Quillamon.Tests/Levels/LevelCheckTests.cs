using Quillamon.Tools;

namespace Quillamon.Tests.Levels;

/// <summary>Each check fails the level that it is there to catch, and only that check fails it.</summary>
public sealed class LevelCheckTests
{
    /// <summary>Stands in for a level in the middle of a chapter, where luck is not excused and no tutorial meets the player.</summary>
    private const int Number = 20;

    public static TheoryData<string, string, string[]> Cases => new()
    {
        { "bridge", Bridge(), [] },
        { "bridge lifted off its shelf", Bridge(lift: 0.5f), [CheckNames.Still] },
        { "bridge over a pit wider than the recess", Bridge(pit: 1.25f), [CheckNames.Solved] },
        { "bridge whose cut has a window 0.1 wide", Bridge(pit: 1f, cut: 1.13f), [CheckNames.Forgiving] },
        { "fruit on a stalk that any cut drops onto its star", Fruit(), [CheckNames.Random] },
        { "two stars", TwoStars(), [] },
        { "two stars, one plank lowered so far that one steep line meets both", TwoStars(secondPlank: -3.3f), [CheckNames.Fewer] },
    };

    [Theory, MemberData(nameof(Cases))]
    public void A_level_fails_exactly_the_checks_that_catch_its_fault(string level, string json, string[] failing)
    {
        var report = CheckCommand.Check(Number, seed: 1, LevelFile.Parse(json));
        Assert.True(failing.Order().SequenceEqual(report.FailedChecks.Order()), $"{level}:\n{report}");
    }

    /// <summary>
    /// A notch 2.4 wide and as deep as a thin plank, with a pit across its middle, in the walker's way; over it the plank,
    /// which stands on a shelf at its heavy end, and whose overhang, cut off, falls into the notch against its far wall and
    /// spans the pit. The walker crosses it, steps down at its end, and climbs the notch's sloping near wall. The cut works
    /// anywhere from a little past the pit to the notch's end.
    /// </summary>
    /// <param name="pit">Half the pit's width.</param>
    /// <param name="lift">How far above its shelf the plank is.</param>
    private static string Bridge(float pit = 0.5f, float lift = 0, float cut = 0.9f) => $$"""
        { "rule": { "kind": "goals", "target": 1 }, "objects": [
          { "kind": "ground", "points": [[-4.3, -7.6], [-4.3, -2], [-1.2, -2], [-1.2, -2.2], [{{-pit}}, -2.2], [{{-pit}}, -7.6]] },
          { "kind": "ground", "points": [[{{pit}}, -7.6], [{{pit}}, -2.2], [1.2, -2.2], [1.4, -2], [4.3, -2], [4.3, -7.6]] },
          { "kind": "ground", "rect": [1.2, 0.4, 4.3, 1] },
          { "kind": "block", "points": [[-1.2, {{1 + lift}}], [4, {{1 + lift}}], [4, {{3 + lift}}], [2.6, {{3 + lift}}], [2.6, {{1.2f + lift}}], [-1.2, {{1.2f + lift}}]] },
          { "kind": "player", "at": [-3.5, -2] },
          { "kind": "flag", "at": [3, -2] }
        ], "solution": [{ "time": 0, "from": [{{cut}}, 2.5], "to": [{{cut}}, 0.6] }] }
        """;

    /// <summary>A star on the ground, and over it a fruit that hangs from a long stalk: whatever cuts the stalk, wins.</summary>
    private static string Fruit() => """
        { "rule": { "kind": "goals", "target": 1 }, "objects": [
          { "kind": "ground", "rect": [-4.3, -7.6, 4.3, -3] },
          { "kind": "block", "points": [[-0.1, 5], [0.1, 5], [0.1, 0], [0.45, 0], [0.45, -0.8], [-0.45, -0.8], [-0.45, 0], [-0.1, 0]] },
          { "kind": "pin", "at": [0, 4.9] },
          { "kind": "star", "at": [0, -2.5] }
        ], "solution": [{ "time": 0, "from": [-1, 2.5], "to": [1, 2.5] }] }
        """;

    /// <summary>
    /// Two planks, each on a shelf with an overhang over a star, far apart: each overhang is cut off on its own, since a
    /// line through both cuts the planks lengthwise and drops nothing, unless one plank lies so far below the other that a
    /// steep line meets both.
    /// </summary>
    /// <param name="secondPlank">The height of the right-hand plank's underside.</param>
    private static string TwoStars(float secondPlank = 3) => $$"""
        { "rule": { "kind": "goals", "target": 2 }, "objects": [
          { "kind": "ground", "rect": [-4.3, -7.6, 4.3, -5] },
          { "kind": "ground", "rect": [-4.3, 2.5, -2.2, 3] },
          { "kind": "block", "rect": [-4, 3, -1, 3.5] },
          { "kind": "star", "at": [-2, 1.8] },
          { "kind": "ground", "rect": [2.2, {{secondPlank - 0.5f}}, 4.3, {{secondPlank}}] },
          { "kind": "block", "rect": [1, {{secondPlank}}, 4, {{secondPlank + 0.5f}}] },
          { "kind": "star", "at": [2, {{secondPlank - 1.2f}}] }
        ], "solution": [
          { "time": 0, "from": [-1.95, 4], "to": [-1.95, 2.6] },
          { "time": 1.5, "from": [1.95, {{secondPlank + 1}}], "to": [1.95, {{secondPlank - 0.4f}}] }
        ] }
        """;
}
