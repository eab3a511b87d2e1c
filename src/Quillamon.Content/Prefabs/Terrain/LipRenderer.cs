namespace Quillamon.Content.Prefabs;

/// <summary>Draws the grass, sand, coping or moss along a stretch of ground, with a rounded end on either side.</summary>
public sealed class LipRenderer : Renderer
{
    /// <summary>How far from a corner the strip bends; beyond that it is not distorted.</summary>
    private const float Bend = 0.3f;

    private readonly Sprite strip;
    private readonly Sprite end;
    private readonly List<Rib> ribs = [];
    private readonly float tilesPerUnit;

    /// <param name="path">The surface, from left to right.</param>
    public LipRenderer(WorldLook world, IReadOnlyList<Vector2> path)
    {
        (strip, end) = (world.Picture("lip"), world.Picture("lip-end"));
        var length = 0f;
        var before = (path[1] - path[0]).Normalised();
        for (var i = 0; i < path.Count - 1; i++)
        {
            var span = Vector2.Distance(path[i], path[i + 1]);
            var along = (path[i + 1] - path[i]) / span;
            ribs.Add(new Rib(path[i], (before + along).Perpendicular() / (1 + Vector2.Dot(before, along)), length));
            if (span > 2 * Bend)
            {
                ribs.Add(new Rib(path[i] + along * Bend, along.Perpendicular(), length + Bend));
                ribs.Add(new Rib(path[i + 1] - along * Bend, along.Perpendicular(), length + span - Bend));
            }
            (length, before) = (length + span, along);
        }
        ribs.Add(new Rib(path[^1], before.Perpendicular(), length));

        // The ends only fit a whole number of tiles.
        tilesPerUnit = Math.Max(1, MathF.Round(length * View.ArtPixelsPerUnit / strip.Bounds.Size.X)) / length;
    }

    protected override void Draw(DrawList list)
    {
        var color = list.Pack(Color);
        list.Use(strip, isTiled: true);
        for (var i = 1; i < ribs.Count; i++)
            AddBand(list, strip, ribs[i - 1], ribs[i], tilesPerUnit, color);

        list.Use(end);
        AddEnd(list, ribs[0], -ribs[0].Up.Perpendicular(), color);
        AddEnd(list, ribs[^1], ribs[^1].Up.Perpendicular(), color);
    }

    private static void AddBand(DrawList list, Sprite picture, Rib from, Rib to, float uPerUnit, uint color)
    {
        var (top, bottom) = (picture.Bounds.Max.Y * list.ArtPixel, picture.Bounds.Min.Y * list.ArtPixel);
        list.AddQuad(
            list.AddVertex(from.Point + from.Up * top, new Vector2(from.Distance * uPerUnit, 0), color),
            list.AddVertex(from.Point + from.Up * bottom, new Vector2(from.Distance * uPerUnit, 1), color),
            list.AddVertex(to.Point + to.Up * bottom, new Vector2(to.Distance * uPerUnit, 1), color),
            list.AddVertex(to.Point + to.Up * top, new Vector2(to.Distance * uPerUnit, 0), color));
    }

    private void AddEnd(DrawList list, Rib rib, Vector2 inwards, uint color) => AddBand(list, end,
        new Rib(rib.Point + inwards * end.Bounds.Min.X * list.ArtPixel, rib.Up, 0),
        new Rib(rib.Point + inwards * end.Bounds.Max.X * list.ArtPixel, rib.Up, 1), 1, color);

    /// <summary>A cross-section of the strip, at a distance along it.</summary>
    private readonly record struct Rib(Vector2 Point, Vector2 Up, float Distance);
}
