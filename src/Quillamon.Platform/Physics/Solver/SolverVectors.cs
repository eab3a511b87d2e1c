/*
 * Copies vectors component by component between the game's type and the solver's, with no change
 * of scale or axes; an outline keeps its corner order.
 */
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Quillamon.Platform.Physics;

/// <summary>Converts between the game's vectors and the solver's.</summary>
internal static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vertices ToSolver(this Vector2[] outline) => new(outline.Select(corner => corner.ToSolver()));

    public static Vector2 ToGame(this SolverVector vector) => new(vector.X, vector.Y);
}
