namespace Quillamon.Tools;

/// <summary>Makes variations of a solution, and cuts out of nothing.</summary>
public static class Cuts
{
    /// <summary>How far a random cut reaches beyond the block that it is aimed at.</summary>
    private const float Overshoot = 0.25f;

    /// <summary>Every end off by up to a distance, and every time by up to some seconds.</summary>
    public static SolutionCut[] Shaken(IEnumerable<SolutionCut> cuts, Rng rng, float reach, float timing) =>
    [
        .. cuts.Select(cut => new SolutionCut(
            cut.Time + rng.Range(-timing, timing), cut.From + rng.InUnitCircle() * reach, cut.To + rng.InUnitCircle() * reach)),
    ];

    public static SolutionCut[] Delayed(IEnumerable<SolutionCut> cuts, float seconds) =>
        [.. cuts.Select(cut => cut with { Time = cut.Time + seconds })];

    /// <summary>
    /// Cuts at the given times, each right through a block at a random spot and angle. Each is aimed only when it is
    /// asked for and its time has nearly come, so that it meets the blocks as they are by then.
    /// </summary>
    public static IEnumerable<SolutionCut> ThroughBlocks(Rehearsal rehearsal, IEnumerable<float> times, Rng rng)
    {
        const float AimingTime = 0.1f;
        foreach (var time in times)
        {
            rehearsal.Game.RunToOutcome(time - AimingTime - rehearsal.Game.SolutionTime);
            var outlines = CuttableOutlines();
            if (outlines.Count == 0)
                yield break;

            var share = rng.Value() * outlines.Sum(outline => Polygon.Area(outline));
            var target = outlines.Find(outline => (share -= Polygon.Area(outline)) <= 0) ?? outlines[^1];
            var spot = SpotInside(target, rng);
            var direction = Angles.Direction(rng.Range(0f, 360f));
            yield return new SolutionCut(time, Beyond(target, spot, -direction), Beyond(target, spot, direction));
        }
    }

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
        return Vector2.Clamp(spot + direction * Overshoot, View.Bounds.Min, View.Bounds.Max);
    }
}
