using Quillamon.Driver;

namespace Quillamon.Tests.Level;

/// <summary>A character at (-2, 0) heading for a flag at x = 3, under a spare block that can be cut any number of times.</summary>
internal static class Stroll
{
    public const string Flat = """{ "kind": "ground", "rect": [-4.3, -7, 4.3, 0] }""";

    /// <param name="goals">How many goals win it: the flag and, for more, what <paramref name="objects"/> brings.</param>
    public static string Json(string objects = Flat, float flagHeight = 0, int par = 1, int goals = 1) => FormattableString.Invariant($$"""
        { "objects": [
            { "kind": "girder", "rect": [-4.2, 4, -1, 4.2] },
            { "kind": "block", "rect": [-4, 4.2, -1.2, 4.6] },
            { "kind": "player", "at": [-2, 0] },
            { "kind": "flag", "at": [3, {{flagHeight}}] },
            {{objects}}
          ],
          "solution": [{{string.Join(",", Enumerable.Repeat("""{ "time": 0, "from": [-3.5, 5], "to": [-3.5, 3.8] }""", par))}}],
          "rule": { "kind": "goals", "target": {{goals}} } }
        """);

    public static GameDriver Play(string objects = Flat, float flagHeight = 0, int goals = 1) =>
        GameDriver.Play(Json(objects, flagHeight, goals: goals), number: 5);

    public static void CutSpareBlock(this GameDriver game, int times = 1)
    {
        for (var cut = 0; cut < times; cut++)
            game.Swipe(-3.5f + 0.4f * cut, 5, -3.5f + 0.4f * cut, 3.8f);
    }
}
