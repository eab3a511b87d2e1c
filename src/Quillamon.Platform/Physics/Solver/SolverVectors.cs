using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quillamon.Platform.Physics;

/// <summary>Converts between the game's vectors and the solver's.</summary>
internal static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToGame(this SolverVector vector) => new(vector.X, vector.Y);
}
