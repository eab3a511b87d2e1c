namespace Quillamon.Platform.Animation;

/// <summary>A point that laps a closed path at a steady speed, for as long as its owner advances it.</summary>
public sealed class PathTween
{
    /// <summary>Straight stretches that stand in for each leg of a curve.</summary>
    private const int Resolution = 10;

    private readonly Vector2[] corners;
    private readonly double length;
    private readonly float lapSeconds;
    private double seconds;

    public PathTween(Vector2[] points, PathType type, float lapSeconds)
    {
        corners = Trace(points, type);
        length = Polygon.Perimeter(corners);
        this.lapSeconds = lapSeconds;
        Position = points[0];
    }

    public Vector2 Position { get; private set; }

    /// <summary>The corners of the closed line that is followed.</summary>
    public static Vector2[] Trace(Vector2[] points, PathType type)
    {
        if (type == PathType.Linear)
            return points;
        var curve = new Vector2[points.Length * Resolution];
        for (var i = 0; i < curve.Length; i++)
        {
            Vector2 Point(int ahead) => points[(i / Resolution + ahead + points.Length) % points.Length];
            var (before, from, to, after) = (Point(-1), Point(0), Point(1), Point(2));
            var t = (float)(i % Resolution) / Resolution;
            curve[i] = from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
        }
        return curve;
    }

    public void Advance(float elapsed)
    {
        seconds += elapsed;
        var distance = (float)(seconds / lapSeconds % 1 * length);
        for (var i = 0; i < corners.Length && distance >= 0; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            Position = from.MovedTowards(to, distance);
            distance -= Vector2.Distance(from, to);
        }
    }
}
