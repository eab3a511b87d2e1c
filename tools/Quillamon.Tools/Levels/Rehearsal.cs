using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>Plays one level over and over in one game, each attempt on a clean save and with a seed of its own.</summary>
public sealed class Rehearsal(GameDriver game, LevelFile file, int number)
{
    /// <summary>Seconds from the first cut within which a solution must win.</summary>
    public const float TimeLimit = 20;

    /// <summary>For tries other than the solution, where a slow win is a win too.</summary>
    public const float LenientTimeLimit = 1.5f * TimeLimit;

    public GameDriver Game => game;
    public LevelFile File => file;
    public int Number => number;

    public bool MovesByItself => file.Objects.Any(entry => entry.MovesByItself());

    public void Begin(int seed)
    {
        Prefs.DeleteAll();
        SavePresets.SkipIntroductions();
        game.Engine.Reseed(seed);
        game.Enter(file, number);
    }

    /// <param name="patience">Seconds from the first cut after which an undecided attempt is given up.</param>
    public Ending Play(IEnumerable<SolutionCut> cuts, int seed, float patience = TimeLimit)
    {
        Begin(seed);
        return Finish(cuts, patience);
    }

    /// <summary>Plays the attempt that has been begun to its end.</summary>
    public Ending Finish(IEnumerable<SolutionCut> cuts, float patience = TimeLimit)
    {
        float? firstCut = null;
        foreach (var cut in cuts)
        {
            firstCut ??= cut.Time;
            game.PlayCuts([cut]);
        }
        var start = firstCut ?? 0;
        var outcome = game.RunToOutcome(start + patience - game.SolutionTime);
        return new Ending(outcome, game.SolutionTime - start, LevelMap.Current.currentTotalSlice)
        {
            Stars = GameController.Instance.EarnedStars,
            MissedItem = file.Objects.OfType<ItemObject>().Any() && !GameController.Instance.isItem,
        };
    }

    /// <summary>How many of a number of unsteady repeats of some cuts win.</summary>
    public int CountWins(IReadOnlyList<SolutionCut> cuts, Rng rng, int tries, float reach, float timing) =>
        Enumerable.Range(0, tries)
            .Count(_ => Play(Cuts.Shaken(cuts, rng, reach, timing), rng.Range(0, int.MaxValue), LenientTimeLimit).IsWin);
}
