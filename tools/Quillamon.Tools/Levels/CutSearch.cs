namespace Quillamon.Tools;

/// <summary>Looks for cuts that win a level, and moves them to the middle of the range that wins.</summary>
public sealed class CutSearch(Rehearsal rehearsal, int seed)
{
    private const int CentringRounds = 5;
    private const int SamplesPerRound = 24;
    private const float WidestReach = 0.7f;
    private const float LongestWait = 6;

    /// <summary>Candidates are scored with a hand this much less steady than a player's, so that the best has room to spare.</summary>
    private const float Margin = 1.5f;

    private readonly Rng rng = new(seed);

    private bool TimeMatters => rehearsal.MovesByItself || rehearsal.File.Solution.Count != 1;

    /// <summary>The draft if it wins; else the first of its ever wilder variations that does.</summary>
    public SolutionCut[]? FindNear(IReadOnlyList<SolutionCut> draft, int tries) =>
        Enumerable.Range(0, tries)
            .Select(attempt => Vary(draft, WidestReach * attempt / tries, LongestWait * attempt / tries)).FirstOrDefault(Wins);

    /// <summary>
    /// Every winner among swipes out of nothing, through the blocks and across the view, at moments spread over the
    /// level's time. A win counts when <paramref name="counts"/> says so; by default, with all the stars and the item.
    /// </summary>
    public IEnumerable<SolutionCut[]> FindAnywhere(int cuts, int tries, Func<Ending, int, bool>? counts = null)
    {
        counts ??= (ending, swipes) => ending.IsPerfect(swipes);
        for (var attempt = 0; attempt < tries; attempt++)
        {
            var moments = Cuts.Moments(rng, cuts, rehearsal.Span, LevelChecks.LeastCutGap);
            List<SolutionCut> made = [];
            var aimed = Cuts.Swipes(rehearsal, moments, rng).Select(cut =>
            {
                made.Add(cut);
                return cut;
            });
            if (counts(rehearsal.Play(aimed, seed), cuts) && Tidy(made) is var found && counts(rehearsal.Play(found, seed), cuts))
                yield return found;
        }
    }

    /// <summary>Moves winning cuts towards the mean of their winning neighbours for as long as that makes them safer.</summary>
    public (SolutionCut[] Cuts, int Score) Centre(SolutionCut[] cuts)
    {
        var best = (Cuts: cuts, Score: Score(cuts));
        for (var round = 0; round < CentringRounds && best.Score < LevelChecks.HandTries; round++)
        {
            var reach = round % 2 == 0 ? 0.15f : 0.3f;
            var winners = Enumerable.Range(0, SamplesPerRound).Select(_ => Vary(best.Cuts, reach, 4 * reach)).Where(Wins).ToList();
            foreach (var candidate in winners.Take(2).Prepend(winners.Count > 0 ? Mean(winners) : best.Cuts).Where(Wins))
            {
                if (Score(candidate) is var score && score > best.Score)
                    best = (candidate, score);
            }
        }
        return best;
    }

    /// <summary>The mean of those of some variations of a win that end as asked, if that does too.</summary>
    public SolutionCut[]? MiddleOf(SolutionCut[] cuts, int samples, Hand hand, Func<Ending, bool> counts)
    {
        var winners = Enumerable.Range(0, samples).Select(_ => Cuts.Shaken(cuts, rng, hand))
            .Where(variation => counts(rehearsal.Play(variation, seed, Rehearsal.LenientTimeLimit))).ToList();
        return winners.Count > 1 && Mean(winners) is var middle && counts(rehearsal.Play(middle, seed, Rehearsal.LenientTimeLimit))
            ? middle : null;
    }

    private static SolutionCut[] Mean(List<SolutionCut[]> solutions) => Tidy(solutions[0].Select((_, index) => new SolutionCut(
        solutions.Average(cuts => cuts[index].Time),
        solutions.Aggregate(Vector2.Zero, (sum, cuts) => sum + cuts[index].From) / solutions.Count,
        solutions.Aggregate(Vector2.Zero, (sum, cuts) => sum + cuts[index].To) / solutions.Count)));

    /// <summary>Rounded as the file will hold them, and far enough apart in time.</summary>
    private static SolutionCut[] Tidy(IEnumerable<SolutionCut> cuts)
    {
        static Vector2 Round(Vector2 point) => Vector2.Round(point * 100) / 100;

        List<SolutionCut> tidy = [];
        foreach (var cut in cuts)
        {
            var earliest = tidy.Count == 0 ? 0 : tidy[^1].Time + LevelChecks.LeastCutGap;
            tidy.Add(new SolutionCut(MathF.Round(Math.Max(cut.Time, earliest), 1), Round(cut.From), Round(cut.To)));
        }
        return [.. tidy];
    }

    private SolutionCut[] Vary(IEnumerable<SolutionCut> cuts, float reach, float timing)
    {
        var slid = cuts.Select(cut =>
            rng.InUnitCircle() * reach is var slide ? cut with { From = cut.From + slide, To = cut.To + slide } : cut);
        var varied = Cuts.Shaken(slid, rng, new Hand(reach * 0.7f, TimeMatters ? timing / 2 : 0));
        return Tidy(rehearsal.MovesByItself ? varied : Cuts.Delayed(varied, -varied[0].Time));
    }

    private bool Wins(SolutionCut[] cuts) => cuts.All(Cuts.IsReachable) && rehearsal.Play(cuts, seed).IsPerfect(cuts.Length);

    private int Score(SolutionCut[] cuts) =>
        rehearsal.CountWins(cuts, new Rng(seed + 1), LevelChecks.HandTries, Hand.Player.Times(Margin), ending => ending.HasAllStars);
}
