using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>What every level must pass, played through the real game as a player plays it. Each check gives what is wrong, or nothing.</summary>
public sealed class LevelChecks(Rehearsal rehearsal, int seed)
{
    public const float LeastCutGap = 1;

    /// <summary>Of this many tries of the solution by a player's hand, at least so many must win with all the stars.</summary>
    public const int HandTries = 20;
    public const int LeastHandWins = 16;

    /// <summary>Of this many tries with a player's random swipes, at most so many may win, with any stars.</summary>
    public const int RandomTries = 50;
    public const int MostRandomWins = 5;

    /// <summary>The first levels teach by letting any cut win.</summary>
    private const int LastLuckyLevel = 3;

    /// <summary>The least time between two random swipes.</summary>
    private const float RandomGap = 0.5f;

    /// <summary>A search from nothing with one cut fewer than par spends this many tries.</summary>
    public const int FewerTries = 1000;

    /// <summary>A win it finds is repeated so often by a careful hand, and must hold fewer than so many times.</summary>
    public const int FewerRepeats = 20;
    public const int LeastHoldingFewer = 8;

    /// <summary>How many of its wins are repeated at most, and when one holds so often that the rest would tell nothing more.</summary>
    private const int MostFewerWinsRepeated = 5;
    private const int PlainlyHolding = 16;

    /// <summary>Variations of a found win whose middle is tried as well, since a search lands near the edge of what wins.</summary>
    private const int CentringSamples = 12;

    private const float LateStart = 5;
    private const float LongestWaitForAnotherChance = 10;
    private const float RestingDistance = 0.15f;
    private const float RestingAngle = 6;

    /// <summary>
    /// A player who has found a win and means to repeat it aims with care: half a player's reach, and a player's timing.
    /// Whatever holds for such a hand, players will find and take.
    /// </summary>
    private static readonly Hand CarefulHand = Hand.Player with { Reach = Hand.Player.Reach / 2 };

    private IReadOnlyList<SolutionCut> Solution => rehearsal.File.Solution;

    public LevelReport RunAll()
    {
        var unsolved = Solved();
        var restless = Still();
        if (unsolved is not null)
            return Report(0, (0, []), FewerWin.None, (CheckNames.Solved, unsolved), (CheckNames.Still, restless));

        var forgiving = rehearsal.CountWins(Solution, new Rng(seed), HandTries, Hand.Player, ending => ending.HasAllStars);
        var random = RandomWins();
        var fewer = FewerWins();
        return Report(
            forgiving,
            random,
            fewer,
            (CheckNames.Still, restless),
            (CheckNames.Forgiving, forgiving < LeastHandWins ? $"only {forgiving} of {HandTries} tries by a player's hand win with all the stars" : null),
            (CheckNames.Forgiving, Unhurried()),
            (CheckNames.Earned, EveryCutNeeded()),
            (CheckNames.Random, random.Wins > MostRandomWins && rehearsal.Number > LastLuckyLevel ? $"{random.Wins} of {RandomTries} tries with random swipes win, first {Words.Cuts(random.First)}" : null),
            (CheckNames.Fewer, fewer.Holds >= LeastHoldingFewer
                ? $"{Solution.Count - 1} cuts win with all the stars, {fewer.Holds} of {FewerRepeats} times: {Words.Cuts(fewer.Cuts)}" : null),
            (CheckNames.ItsOwn, Likeness.FindTwin(rehearsal.File, rehearsal.Number) is { } twin ? $"it is level {twin} again" : null));
    }

    public string? Solved()
    {
        if (Solution.Count == 0)
            return "it has no solution";
        if (Solution[0].Time < 0 || Solution.Zip(Solution.Skip(1)).Any(pair => pair.Second.Time - pair.First.Time < LeastCutGap - 1e-3f))
            return $"its cuts must start at 0 or later and be at least {LeastCutGap} s apart";
        if (!Solution.All(Cuts.IsReachable))
            return "a cut ends off the screen or under the HUD";
        var ending = rehearsal.Play(Solution, seed);
        return ending.IsPerfect(Solution.Count) ? null : $"its solution is {ending.Describe()}";
    }

    public string? Still()
    {
        rehearsal.Begin(seed);
        var resting = rehearsal.File.Objects.Zip(LevelMap.Current.content!.Children).Index()
            .Where(each => !each.Item.First.MovesByItself() && !each.Item.First.IsScenery())
            .SelectMany(
                each => each.Item.Second.AllBelow<Body>(),
                (each, body) => (each.Index, each.Item.First.Kind, body, body.Position, body.Rotation))
            .ToList();
        if (rehearsal.Game.RunToOutcome(Rehearsal.TimeLimit) is var outcome and not Outcome.Playing)
            return $"untouched, it is {outcome} at {rehearsal.Game.SolutionTime:0.0} s";

        var moved = resting.Where(each => !each.body.Node.IsActive
            || Vector2.Distance(each.Position, each.body.Position) > RestingDistance
            || (each.body.Node.Find<CircleCollider>() is not { IsTrigger: false }
                && Math.Abs(Angles.AroundZero(each.body.Rotation - each.Rotation)) > RestingAngle));
        var complaints = moved.DistinctBy(each => each.Index).Select(each =>
            $"objects[{each.Index}] ({each.Kind}) goes from {Words.Point(each.Position)} "
            + $"to {Words.Point(each.body.Position)} at {each.body.Rotation:0} degrees").ToList();
        return complaints.Count == 0 ? null : $"untouched, {string.Join(", ", complaints)}";
    }

    private LevelReport Report(int forgiving, (int Wins, SolutionCut[] First) random, FewerWin fewer, params (string Check, string? Text)[] findings)
    {
        LevelFault[] faults = [.. findings.Where(finding => finding.Text is not null).Select(finding => new LevelFault(finding.Check, finding.Text!))];
        return new LevelReport(
            rehearsal.Number, Solution.Count, faults.All(fault => fault.Check != CheckNames.Solved), faults.All(fault => fault.Check != CheckNames.Still),
            forgiving, random.Wins, random.First, fewer, faults)
        { Seed = seed };
    }

    private string? Unhurried()
    {
        bool WinsAfter(float delay) => rehearsal.Play(Cuts.Delayed(Solution, delay), seed).IsWin;

        if (!rehearsal.MovesByItself)
            return WinsAfter(LateStart) ? null : $"starting {LateStart} s later does not win: {rehearsal.Play(Cuts.Delayed(Solution, LateStart), seed).Describe()} {Time.Scale}";

        // Looking only beyond the first second and a half keeps the same chance from counting twice.
        for (var delay = LongestWaitForAnotherChance; delay > 1.5f; delay -= 0.25f)
        {
            if (WinsAfter(delay))
                return null;
        }
        return $"the chance does not come round again within {LongestWaitForAnotherChance} s";
    }

    private string? EveryCutNeeded()
    {
        for (var skipped = 0; skipped < Solution.Count && Solution.Count > 1; skipped++)
        {
            if (rehearsal.Play(Solution.Where((_, index) => index != skipped), seed, Rehearsal.LenientTimeLimit).IsWin)
                return $"it is won without cut {skipped + 1}";
        }
        return null;
    }

    /// <summary>
    /// Tries of between one swipe and the most that the budget allows before the last star goes, at random moments:
    /// how many win, and the swipes of the first that did.
    /// </summary>
    private (int Wins, SolutionCut[] First) RandomWins()
    {
        var rng = new Rng(~seed);
        var (wins, first) = (0, Array.Empty<SolutionCut>());
        for (var attempt = 0; attempt < RandomTries; attempt++)
        {
            var moments = Cuts.Moments(rng, rng.Range(1, Solution.Count + 3), rehearsal.Span, RandomGap);
            List<SolutionCut> made = [];
            var swipes = Cuts.Swipes(rehearsal, moments, rng).Select(cut =>
            {
                made.Add(cut);
                return cut;
            });
            if (!rehearsal.Play(swipes, seed + attempt, Rehearsal.LenientTimeLimit).IsWin)
                continue;
            wins++;
            if (first.Length == 0)
                first = [.. made];
        }
        return (wins, first);
    }

    /// <summary>The wins with one cut fewer than par that a search from nothing finds, each with its middle, repeated by an unsteady hand.</summary>
    private FewerWin FewerWins()
    {
        if (Solution.Count < 2)
            return FewerWin.None;

        static bool Counts(Ending ending) => ending.HasAllStars;
        var search = new CutSearch(rehearsal, seed);
        var best = FewerWin.None;
        foreach (var win in search.FindAnywhere(Solution.Count - 1, FewerTries, (ending, _) => Counts(ending)).Take(MostFewerWinsRepeated))
        {
            foreach (var cuts in new[] { win, search.MiddleOf(win, CentringSamples, Hand.Player, Counts) }.OfType<SolutionCut[]>())
            {
                var holds = rehearsal.CountWins(cuts, new Rng(seed), FewerRepeats, CarefulHand, Counts);
                if (holds > best.Holds || best.Cuts.Length == 0)
                    best = new FewerWin(holds, cuts);
            }
            if (best.Holds >= PlainlyHolding)
                break;
        }
        return best;
    }
}
