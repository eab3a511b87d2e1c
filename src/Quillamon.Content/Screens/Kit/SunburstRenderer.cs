namespace Quillamon.Content.Screens;

/// <summary>
/// Rays of light around a point: twelve narrow wedges that fade out from the middle, and whose sides fade over one
/// screen pixel. As triangles they cost a fraction of a picture that would cover the screen.
/// </summary>
public sealed class SunburstRenderer : Renderer
{
    private const int Rays = 12;

    /// <summary>A ray's half width at the rim, over the radius.</summary>
    private const float Spread = 28f / 256;

    /// <summary>Halfway out, a ray keeps this much of its colour; at the rim, none.</summary>
    private const float HalfwayStrength = 0.6f;

    public float Radius { get; set; }

    protected override void Draw(DrawList list)
    {
        var pixel = 1 / Math.Max(list.Magnification * list.ScreenPixelsPerUnit, 1e-3f);
        var (full, halfway, clear) = (list.Pack(Color), list.Pack(Color.WithAlpha(Color.A * HalfwayStrength)), list.Pack(Color.Clear));
        list.Use(null);
        for (var ray = 0; ray < Rays; ray++)
        {
            var along = Angles.Direction(360f * ray / Rays);
            var across = along.Perpendicular() * Spread;
            var (middle, rim) = (along * Radius / 2, along * Radius);
            var centre = list.AddVertex(Vector2.Zero, default, full);
            var (leftMiddle, rightMiddle) = (Corner(list, middle + across * Radius / 2, halfway), Corner(list, middle - across * Radius / 2, halfway));
            var (leftRim, rightRim) = (Corner(list, rim + across * Radius, clear), Corner(list, rim - across * Radius, clear));
            list.AddTriangle(centre, leftMiddle, rightMiddle);
            list.AddQuad(leftMiddle, leftRim, rightRim, rightMiddle);
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                var outward = (along.Perpendicular() * side - along * Spread).Normalised() * pixel;
                var edge = side > 0 ? (leftMiddle, leftRim) : (rightMiddle, rightRim);
                var softCentre = list.AddVertex(outward, default, 0);
                var softMiddle = Corner(list, middle + across * side * Radius / 2 + outward, 0);
                var softRim = Corner(list, rim + across * side * Radius + outward, 0);
                list.AddQuad(centre, edge.Item1, softMiddle, softCentre);
                list.AddQuad(edge.Item1, edge.Item2, softRim, softMiddle);
            }
        }
    }

    private static int Corner(DrawList list, Vector2 point, uint color) => list.AddVertex(point, default, color);
}
