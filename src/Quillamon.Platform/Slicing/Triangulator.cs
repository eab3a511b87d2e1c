using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Quillamon.Platform.Slicing;

/// <summary>Splits simple outlines, of either winding, into triangles.</summary>
public static class Triangulator
{
    /// <summary>Three corners a triangle.</summary>
    public static Vector2[] Triangulate(Vector2[] outline) =>
        [.. Triangles(Polygon.Tidy(outline)).SelectMany(triangle => triangle).Select(corner => corner.ToGame())];

    // The library's ear clippers cover hollows when three corners are in line, as they often are in terrain.
    internal static List<Vertices> Triangles(Vector2[] tidyOutline) =>
        nkast.Aether.Physics2D.Common.Decomposition.Triangulate.ConvexPartition(
            tidyOutline.ToSolver(), TriangulationAlgorithm.Delauny, discardAndFixInvalid: false);
}
