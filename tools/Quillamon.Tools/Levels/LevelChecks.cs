using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>What every level must pass, played through the real game. Each check gives what is wrong, or nothing.</summary>
public sealed class LevelChecks(Rehearsal rehearsal, int seed)
{
    public const float LeastCutGap = 1;

    // The unsteady hand: how far each end and each time may be off, and how many of its tries must still win.
    public const float HandReach = 0.05f;
    public const float HandTiming = 0.25f;
    public const int HandTries = 20;
    public const int LeastHandWins = 16;

    public const int RandomTries = 50;
    public const int MostRandomWins = 10;

    private const float LateStart = 5;
    private const float LongestWaitForAnotherChance = 10;
    private const float RestingDistance = 0.15f;
    private const float RestingAngle = 6;

    /// <summary>Where a hand can start and end a cut: on the screen, and below the HUD's plate.</summary>
    private static readonly Rect Reachable = new(-4.15f, -7.4f, 4.15f, 5.5f);

    private IReadOnlyList<SolutionCut> Solution => rehearsal.File.Solution;

    /// <summary>The first chapter and each chapter's first two levels teach, and may be won by luck.</summary>
    private bool Teaches => LevelData.ChapterIndexOf(rehearsal.Number) == 0 || (rehearsal.Number - 1) % LevelData.LevelsPerChapter < 2;

    public static bool IsReachable(SolutionCut cut) => Reachable.Contains(cut.From) && Reachable.Contains(cut.To);

    public LevelReport RunAll()
    {
        var unsolved = Solved();
        var restless = Still();
        var forgiving = unsolved is null ? rehearsal.CountWins(Solution, new Rng(seed), HandTries, HandReach, HandTiming) : 0;
        var random = unsolved is null ? RandomWins() : 0;
        string?[] faults = unsolved is not null ? [unsolved, restless] :
        [
            restless,
            forgiving < LeastHandWins ? $"only {forgiving} of {HandTries} unsteady tries win" : null,
            Unhurried(),
            EveryCutNeeded(),
            random > MostRandomWins && !Teaches ? $"{random} of {RandomTries} random tries win" : null,
            Likeness.FindTwin(rehearsal.File, rehearsal.Number) is { } twin ? $"it is level {twin} again" : null,
        ];
        return new LevelReport(rehearsal.Number, unsolved is null, restless is null, forgiving, random, [.. faults.OfType<string>()]);
    }

    public string? Solved()
    {
        if (Solution.Count == 0)
            return "it has no solution";
        if (Solution[0].Time < 0 || Solution.Zip(Solution.Skip(1)).Any(pair => pair.Second.Time - pair.First.Time < LeastCutGap - 1e-3f))
            return $"its cuts must start at 0 or later and be at least {LeastCutGap} s apart";
        if (!Solution.All(IsReachable))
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

    private string? Unhurried()
    {
        bool WinsAfter(float delay) => rehearsal.Play(Cuts.Delayed(Solution, delay), seed).IsWin;

        if (!rehearsal.MovesByItself)
            return WinsAfter(LateStart) ? null : $"starting {LateStart} s later does not win";

        // Looking only beyond the first second and a half keeps the same chance from counting twice.
        for (var delay = LongestWaitForAnotherChance; delay > 1.5f; delay -= HandTiming)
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

    private int RandomWins()
    {
        var rng = new Rng(~seed);
        var times = Solution.Select(cut => cut.Time);
        return Enumerable.Range(0, RandomTries).Count(attempt =>
            rehearsal.Play(Cuts.ThroughBlocks(rehearsal, times, rng), seed + attempt, Rehearsal.LenientTimeLimit).IsWin);
    }
}
