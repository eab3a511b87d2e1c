namespace Quillamon.Tools;

/// <summary>Makes variations of a solution, and cuts out of nothing.</summary>
public static class Cuts
{
    /// <summary>How far a cut through a block reaches beyond it.</summary>
    private const float Overshoot = 0.25f;

    /// <summary>The least time between two swipes of one hand.</summary>
    private const float QuickestSwipes = 0.25f;

    /// <summary>How long before its moment a cut out of nothing is aimed, so that it meets the blocks as they are by then.</summary>
    private const float AimingTime = 0.1f;

    /// <summary>Where a hand can start and end a cut: on the screen, and below the HUD's plate.</summary>
    public static readonly Rect Reachable = new(-4.15f, -7.4f, 4.15f, 5.5f);

    public static bool IsReachable(SolutionCut cut) => Reachable.Contains(cut.From) && Reachable.Contains(cut.To);

    /// <summary>
    /// The cuts as a hand makes them: every end anywhere within its reach, and every moment off by up to its timing, but
    /// in their order, never before the clock starts, and never quicker than a hand can swipe.
    /// </summary>
    public static SolutionCut[] Shaken(IEnumerable<SolutionCut> cuts, Rng rng, Hand hand)
    {
        List<SolutionCut> shaken = [];
        foreach (var cut in cuts)
        {
            var earliest = shaken.Count == 0 ? 0 : shaken[^1].Time + QuickestSwipes;
            var time = Math.Max(cut.Time + rng.Range(-hand.Timing, hand.Timing), earliest);
            shaken.Add(new SolutionCut(time, cut.From + rng.InUnitCircle() * hand.Reach, cut.To + rng.InUnitCircle() * hand.Reach));
        }
        return [.. shaken];
    }

    public static SolutionCut[] Delayed(IEnumerable<SolutionCut> cuts, float seconds) =>
        [.. cuts.Select(cut => cut with { Time = cut.Time + seconds })];

    /// <summary>Moments spread at random over a span from the clock's start, in order, at least some seconds apart.</summary>
    public static float[] Moments(Rng rng, int count, float span, float apart)
    {
        var free = Math.Max(span - apart * (count - 1), 0);
        var draws = Enumerable.Range(0, count).Select(_ => rng.Range(0, free)).Order();
        return [.. draws.Select((draw, index) => draw + apart * index)];
    }

    /// <summary>
    /// Swipes at the given moments, each aimed only when it is asked for and its moment has nearly come. Half go right
    /// across the view, as a player slashes; half through a block at a random spot and angle, and a little past it.
    /// </summary>
    public static IEnumerable<SolutionCut> Swipes(Rehearsal rehearsal, IEnumerable<float> moments, Rng rng)
    {
        foreach (var time in moments)
        {
            rehearsal.Game.RunToOutcome(time - AimingTime - rehearsal.Game.SolutionTime);
            var (from, to) = rng.Chance(0.5f) ? AcrossView(rng) : ThroughBlock(rng) ?? AcrossView(rng);
            yield return new SolutionCut(time, from, to);
        }
    }

    /// <summary>Cuts at the given moments, each right through a block as it is by then.</summary>
    public static IEnumerable<SolutionCut> ThroughBlocks(Rehearsal rehearsal, IEnumerable<float> moments, Rng rng)
    {
        foreach (var time in moments)
        {
            rehearsal.Game.RunToOutcome(time - AimingTime - rehearsal.Game.SolutionTime);
            if (ThroughBlock(rng) is not var (from, to))
                yield break;
            yield return new SolutionCut(time, from, to);
        }
    }

    /// <summary>A straight line at a random place and angle, from one edge of what a hand can reach to the other.</summary>
    public static (Vector2 From, Vector2 To) AcrossView(Rng rng)
    {
        Vector2 spot;
        do
            spot = Reachable.Min + Reachable.Size * new Vector2(rng.Value(), rng.Value());
        while (!IsFree(spot));
        var direction = Angles.Direction(rng.Range(0f, 180f));
        return (ToEdge(spot, -direction), ToEdge(spot, direction));
    }

    private static (Vector2 From, Vector2 To)? ThroughBlock(Rng rng)
    {
        var outlines = CuttableOutlines();
        if (outlines.Count == 0)
            return null;

        var share = rng.Value() * outlines.Sum(outline => Polygon.Area(outline));
        var target = outlines.Find(outline => (share -= Polygon.Area(outline)) <= 0) ?? outlines[^1];
        var spot = SpotInside(target, rng);
        var direction = Angles.Direction(rng.Range(0f, 360f));
        var (from, to) = (Beyond(target, spot, -direction), Beyond(target, spot, direction));
        return IsFree(from) && IsFree(to) ? (from, to) : null;
    }

    /// <summary>
    /// The last point from a spot along a direction that a hand can reach and that is no button, where a press would
    /// go to the button instead of starting a cut.
    /// </summary>
    private static Vector2 ToEdge(Vector2 spot, Vector2 direction, float farthest = float.MaxValue)
    {
        const float Step = 0.05f;
        var point = spot;
        for (var gone = 0f; gone < farthest && IsFree(point + direction * Step); gone += Step)
            point += direction * Step;
        return point;
    }

    private static bool IsFree(Vector2 point) => Reachable.Contains(point) && PointerRouter.Instance.WidgetAt(point) is null;

    private static List<Vector2[]> CuttableOutlines() =>
    [
        .. LevelMap.Current.content!.AllBelow<Block>()
            .Where(block => block.isCutable && block.Node.IsActive && View.Bounds.Contains(block.Node.Position))
            .Select(block => block.Node.Get<PolygonCollider>().Points.Select(block.Node.ToWorld).ToArray()),
    ];

    private static Vector2 SpotInside(Vector2[] outline, Rng rng)
    {
        var bounds = Rect.Around(outline);
        while (true)
        {
            var spot = bounds.Min + bounds.Size * new Vector2(rng.Value(), rng.Value());
            if (Polygon.Contains(outline, spot))
                return spot;
        }
    }

    private static Vector2 Beyond(Vector2[] outline, Vector2 spot, Vector2 direction)
    {
        while (Polygon.Contains(outline, spot))
            spot += direction * Overshoot / 4;
        return ToEdge(spot, direction, Overshoot);
    }
}
