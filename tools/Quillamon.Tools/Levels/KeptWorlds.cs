namespace Quillamon.Tools;

/// <summary>
/// The worlds each of whose levels has passed every check, and which must go on passing them: `./test` plays the full
/// checks on these, and the quick ones on the rest. A world joins once all of its levels pass.
/// </summary>
public static class KeptWorlds
{
    public const int LevelsPerWorld = 60;

    /// <summary>From 1.</summary>
    public static readonly int[] Numbers = [];

    public static IEnumerable<int> Levels => Numbers.SelectMany(world => Enumerable.Range((world - 1) * LevelsPerWorld + 1, LevelsPerWorld));

    public static bool Holds(int level) => Numbers.Contains((level - 1) / LevelsPerWorld + 1);
}
