using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.PolygonManipulation;

namespace Quillamon.Platform.Physics;

/// <summary>Turns a collider's form into the convex shapes that the solver works with.</summary>
internal sealed class ConvexParts
{
    /// <summary>
    /// The solver wraps every polygon in a skin of 0.01. Cores are shrunk by just under that, so that shapes meet where they
    /// are drawn to meet: freshly cut pieces touch without pushing, and a plug fits a hole of its own size.
    /// </summary>
    private const float Inset = 0.0095f;

    private const int MaxCorners = 8;
    private const float Tolerance = 1e-3f;
    private const float MinArea = 1e-6f;

    /// <summary>The form as it is drawn: for rays, triggers and mass.</summary>
    public List<Shape> Exact { get; } = [];

    /// <summary>The form less the skin: for collisions.</summary>
    public List<Shape> Cores { get; } = [];

    public void AddCircle(Vector2 centre, float radius)
    {
        if (radius < Tolerance)
            return;
        var circle = new CircleShape(radius, 1) { Position = centre.ToSolver() };
        Exact.Add(circle);
        Cores.Add(circle);
    }

    /// <summary>Adds a simple outline, its points taken through a transform.</summary>
    public void AddOutline(ReadOnlySpan<Vector2> points, Matrix3x2 transform)
    {
        var placed = points.ToArray();
        for (var i = 0; i < placed.Length; i++)
            placed[i] = Vector2.Transform(placed[i], transform);
        if (Polygon.Area(placed) < MinArea)
            return;

        var outline = Polygon.Tidy(placed);
        foreach (var part in Decompose(outline))
        {
            AddConvex(Exact, part, hasSkin: false);
            var core = Shrink(part, outline);
            AddConvex(Cores, Polygon.Area(core) < MinArea ? part : core, hasSkin: true);
        }
    }

    private static IEnumerable<Vector2[]> Decompose(Vector2[] outline)
    {
        if (outline.ToSolver().IsConvex())
            return [outline];
        return SimpleCombiner.PolygonizeTriangles(Triangulator.Triangles(outline), tolerance: 0)
            .Select(part => Polygon.Tidy([.. part.Select(corner => corner.ToGame())]));
    }

    /// <summary>Pulls a part back from the outline's edges, but not from the parts beside it.</summary>
    private static Vector2[] Shrink(Vector2[] part, Vector2[] outline)
    {
        var core = part;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            if (part.Any(corner => Polygon.DistanceToEdge(a, b, corner) < Tolerance)
                && part.All(corner => Polygon.LeftOf(a, b, corner) > -Tolerance))
                core = ClipInside(core, a, b);
        }
        return core;
    }

    private static Vector2[] ClipInside(Vector2[] convex, Vector2 a, Vector2 b)
    {
        List<Vector2> kept = [];
        for (var i = 0; i < convex.Length; i++)
        {
            var (here, next) = (convex[i], convex[(i + 1) % convex.Length]);
            var (depth, nextDepth) = (Polygon.LeftOf(a, b, here) - Inset, Polygon.LeftOf(a, b, next) - Inset);
            if (depth >= 0)
                kept.Add(here);
            if (depth >= 0 != nextDepth >= 0)
                kept.Add(Vector2.Lerp(here, next, depth / (depth - nextDepth)));
        }
        return Polygon.Tidy([.. kept], Tolerance);
    }

    private static void AddConvex(List<Shape> shapes, Vector2[] corners, bool hasSkin)
    {
        for (var first = 1; first < corners.Length - 1; first += MaxCorners - 2)
        {
            Vector2[] fan = [corners[0], .. corners[first..Math.Min(first + MaxCorners - 1, corners.Length)]];
            if (Polygon.Area(fan) < MinArea)
                continue;
            var shape = new PolygonShape(fan.ToSolver(), 1);
            if (!hasSkin)
                shape.Radius = 0;
            shapes.Add(shape);
        }
    }
}
