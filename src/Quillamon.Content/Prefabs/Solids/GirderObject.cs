/*
 * Turns one outline into a fixed node without a Body: the collider and the filled polygon use it
 * as it is, while the shine and the rivets lie on copies drawn inwards.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>Fixed steel: a shelf, a chute or a post, where terrain would be too thick.</summary>
[Kind("girder")]
public sealed record GirderObject : ShapedObject
{
    private const float ShineInset = 0.075f;

    public override Node Build(LevelBuilder level)
    {
        var outline = Outline();
        var inner = Steelwork.Inset(outline, ShineInset);
        // The shine goes on the inner edge that runs furthest to the left, so it depends on the
        // order of the corners: an edge from (2, 1) to (0, 1) scores 2, and its reverse scores -2.
        var (from, to) = inner.Select((point, i) => (From: point, To: inner[(i + 1) % inner.Length]))
            .MaxBy(edge => Vector2.Dot(edge.From - edge.To, new Vector2(1, 0.3f)));
        return new Node("Girder") { Tag = Tags.Ground }
            .With(
                new PolygonCollider { Points = outline },
                new PolygonRenderer { Points = outline, Color = Steelwork.Steel, Order = Depth.Blocks },
                new LineRenderer { Points = [from, to], Width = 0.045f, Color = Steelwork.Shine, Order = Depth.Blocks },
                Steelwork.InkEdge(outline, Depth.Blocks))
            .With(Steelwork.Rivets(Steelwork.Inset(outline, ShineInset * 0.8f), Depth.Blocks));
    }
}
