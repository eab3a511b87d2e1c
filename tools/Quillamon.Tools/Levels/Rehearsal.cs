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

    /// <summary>
    /// Seconds on the solution's clock over which a player's cuts are spread: where something moves by itself, as long
    /// as its chance takes to come round again; elsewhere, a little past the solution's last cut.
    /// </summary>
    public float Span => Math.Max((file.Solution.Count > 0 ? file.Solution[^1].Time : 0) + 2, MovesByItself ? 10 : 4);

    public void Begin(int seed)
    {
        Prefs.DeleteAll();
        SavePresets.SkipIntroductions();
        game.Engine.Reseed(seed);
        game.Enter(file, number);
        if (game.All<Panel>() is [var panel, ..])
            throw new DriverException($"{panel.Node.Name} is open over the level as an attempt begins, and would hold the cuts up.");

        // A tutorial shows its hint by itself, and the hint draws cuts to its ends: the checks measure the level instead.
        CutController.instance.snapsToHint = !file.Tutorial;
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

    /// <summary>How many of a number of repeats of some cuts by an unsteady hand end as asked.</summary>
    public int CountWins(IReadOnlyList<SolutionCut> cuts, Rng rng, int tries, Hand hand, Func<Ending, bool> counts) =>
        Enumerable.Range(0, tries)
            .Count(_ => counts(Play(Cuts.Shaken(cuts, rng, hand), rng.Range(0, int.MaxValue), LenientTimeLimit)));
}
