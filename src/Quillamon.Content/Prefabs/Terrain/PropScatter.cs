namespace Quillamon.Content.Prefabs;

/// <summary>Plants a world's props along level ground. The same seed always plants the same ones.</summary>
/// <param name="isFree">Whether an area of the level has room for a prop.</param>
public sealed class PropScatter(WorldLook world, int seed, Func<Rect, bool> isFree)
{
    private const float SteepestRise = 0.2f;
    private const float LeastGap = 0.2f;
    private const float GreatestGap = 1f;

    /// <summary>Room is tested this far above the surface, so that the ground itself is not in the way.</summary>
    private const float Footing = 0.15f;

    private readonly Rng rng = new(seed);
    private readonly Queue<string> deck = [];

    /// <summary>Props for the straight surface between two points of the level, the left one first.</summary>
    public IEnumerable<Node> Along(Vector2 from, Vector2 to)
    {
        var along = (to - from).Normalised();
        if (MathF.Abs(along.Y) > SteepestRise)
            yield break;
        var length = Vector2.Distance(from, to);
        for (var taken = rng.Range(0.05f, GreatestGap / 2); taken < length; taken += LeastGap)
        {
            var picture = world.Picture(Deal());
            var size = picture.Bounds.Size / View.ArtPixelsPerUnit;
            var foot = from + along * (taken + size.X / 2);
            if (taken + size.X > length || !isFree(new Rect(foot + new Vector2(-size.X / 2, Footing), foot + size.WithX(size.X / 2))))
                continue;
            var prop = WorldPicture.Of(picture, Depth.Props).At(foot);
            prop.Yaw = rng.Chance(0.5f) ? 180 : 0;
            taken += size.X + rng.Range(0, GreatestGap);
            yield return prop;
        }
    }

    /// <summary>Every prop comes up once before any comes again.</summary>
    private string Deal()
    {
        if (deck.Count == 0)
        {
            foreach (var name in world.Props.OrderBy(_ => rng.Value()))
                deck.Enqueue(name);
        }
        return deck.Dequeue();
    }
}
