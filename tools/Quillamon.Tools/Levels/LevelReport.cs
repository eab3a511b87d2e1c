using System.Text.Json;

namespace Quillamon.Tools;

/// <summary>What the checks found for one level.</summary>
/// <param name="Forgiving">Wins with all the stars of the unsteady tries of the solution.</param>
/// <param name="Random">Wins of the tries with a player's random swipes.</param>
/// <param name="Lucky">The swipes of the first of those that won, empty when none did.</param>
/// <param name="Fewer">The best win with fewer cuts than par that the search found, and how often it held.</param>
public sealed record LevelReport(
    int Level, int Par, bool Solved, bool Still, int Forgiving, int Random, SolutionCut[] Lucky, FewerWin Fewer, LevelFault[] Faults)
{
    /// <summary>How reports are written and read: a cut's points are fields.</summary>
    public static readonly JsonSerializerOptions Json = new(JsonSerializerOptions.Web) { IncludeFields = true };

    /// <summary>The seed that the checks drew from.</summary>
    public int Seed { get; init; }

    public bool Passed => Faults.Length == 0;

    public IEnumerable<string> FailedChecks => Faults.Select(fault => fault.Check).Distinct();

    public static LevelReport Refused(int level, string why) =>
        new(level, 0, Solved: false, Still: false, 0, 0, [], FewerWin.None, [new(CheckNames.Solved, why)]);

    public override string ToString() =>
        $"{Level,3} {(Passed ? "ok  " : "FAIL")} forgiving {Forgiving,2}/{LevelChecks.HandTries}"
        + $"  random {Random,2}/{LevelChecks.RandomTries}  fewer {Fewer.Holds,2}/{LevelChecks.FewerRepeats}"
        + string.Concat(Faults.Select(fault => $"\n      {fault.Check}: {fault.Text}"));
}

/// <summary>One check that a level failed, by its name, and why.</summary>
public sealed record LevelFault(string Check, string Text);

/// <param name="Holds">Of the repeats by a careful hand; 0 when no such win was found.</param>
/// <param name="Cuts">The win, empty when none was found.</param>
public sealed record FewerWin(int Holds, SolutionCut[] Cuts)
{
    public static readonly FewerWin None = new(0, []);
}
