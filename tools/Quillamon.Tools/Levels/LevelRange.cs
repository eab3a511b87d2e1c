/*
 * Turns a command-line word into an inclusive run of level numbers, which the commands then walk
 * through Numbers. The parser checks both ends against All and reports an error for a range that
 * is reversed or leaves the game's levels.
 */
using System.CommandLine;

namespace Quillamon.Tools;

/// <summary>The levels from one number to another, written FROM or FROM-TO.</summary>
public readonly record struct LevelRange(int From, int To)
{
    public static LevelRange All => new(1, Controller.GetTotalLevel(GameMode.Normal));

    public IEnumerable<int> Numbers => Enumerable.Range(From, To - From + 1);

    public static LevelRange OfChapter(int chapter) =>
        new((chapter - 1) * LevelData.LevelsPerChapter + 1, chapter * LevelData.LevelsPerChapter);

    public static Argument<LevelRange> Argument() => new("levels")
    {
        Description = "A level, or FROM-TO.",
        CustomParser = given =>
        {
            // Text that is no number becomes 0, which the test below refuses; a lone "7" is both
            // first and last, giving 7-7.
            var ends = given.Tokens[0].Value.Split('-').Select(text => int.TryParse(text, out var number) ? number : 0).ToArray();
            if (ends.Length > 2 || ends[0] < All.From || ends[^1] < ends[0] || ends[^1] > All.To)
                given.AddError($"Give a level from {All.From} to {All.To}, or FROM-TO.");
            return new LevelRange(ends[0], ends[^1]);
        },
    };

    public override string ToString() => $"{From}-{To}";
}
