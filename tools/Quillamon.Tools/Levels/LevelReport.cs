namespace Quillamon.Tools;

/// <summary>What the checks found for one level.</summary>
/// <param name="Forgiving">Wins of the unsteady tries.</param>
/// <param name="Random">Wins of the random tries.</param>
public sealed record LevelReport(int Level, bool Solved, bool Still, int Forgiving, int Random, string[] Faults)
{
    public bool Passed => Faults.Length == 0;

    public override string ToString() =>
        $"{Level,3} {(Passed ? "ok  " : "FAIL")} forgiving {Forgiving,2}/{LevelChecks.HandTries}"
        + $"  random {Random,2}/{LevelChecks.RandomTries}"
        + string.Concat(Faults.Select(fault => $"\n      {fault}"));
}
