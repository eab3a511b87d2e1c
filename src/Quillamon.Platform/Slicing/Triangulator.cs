using Aether = nkast.Aether.Physics2D.Common;

namespace Quillamon.Platform.Slicing;

/// <summary>Splits outlines into triangles for drawing.</summary>
public static class Triangulator
{
    /// <summary>Three corners a triangle, for a simple polygon that winds either way.</summary>
    public static Vector2[] Triangulate(Vector2[] outline)
    {
        var vertices = new Aether.Vertices(outline.Select(point => new Aether.Vector2(point.X, point.Y)));
        var parts = Aether.Decomposition.Triangulate.ConvexPartition(
            vertices, Aether.Decomposition.TriangulationAlgorithm.Earclip, discardAndFixInvalid: false);
        return [.. parts.SelectMany(Fan).Select(point => new Vector2(point.X, point.Y))];
    }

    private static IEnumerable<Aether.Vector2> Fan(Aether.Vertices convex) =>
        Enumerable.Range(1, convex.Count - 2).SelectMany(i => new[] { convex[0], convex[i], convex[i + 1] });
}
