namespace Quillamon.Content.Prefabs;

/// <summary>The edges, bands and rivets of solid shapes. Outlines run anticlockwise.</summary>
public static class Steelwork
{
    public static readonly Color Steel = Color.Hex(0x9aa8c0);
    public static readonly Color Shine = Color.Hex(0xd3dcec);

    private const float BandWidth = 0.15f;
    private const float RivetSpacing = 0.9f;

    public static PolygonRenderer InkEdge(Vector2[] outline, int order) =>
        new() { Points = outline, Color = Color.Clear, OutlineColor = Palette.Ink, OutlineWidth = Palette.InkWidth, Order = order };

    /// <summary>A steel band just inside an outline.</summary>
    public static Node Band(Vector2[] outline, int order)
    {
        var width = WidthFor(outline);
        return new Node("Band").With(
            Line(Inset(outline, width / 2), width, Steel, order),
            Line(Inset(outline, width), Palette.InkWidth * 0.55f, Palette.Ink, order),
            InkEdge(outline, order));
    }

    /// <summary>Rivets just inside the sharp corners of an outline and along its long edges.</summary>
    public static Node Rivets(Vector2[] outline, int order)
    {
        var path = Inset(outline, WidthFor(outline) * 0.56f);
        List<Vector2> spots = [];
        for (var i = 0; i < path.Length; i++)
        {
            var (from, to) = (path[i], path[(i + 1) % path.Length]);
            var count = Math.Max((int)(Vector2.Distance(from, to) / RivetSpacing), 1);
            for (var step = 0; step < count; step++)
            {
                var spot = Vector2.Lerp(from, to, (float)step / count);
                if (spots.All(other => Vector2.Distance(other, spot) > 2 * BandWidth))
                    spots.Add(spot);
            }
        }
        return new Node("Rivets").With(spots.Select(spot => WorldPicture.Of("blocks/rivet", order).At(spot)));
    }

    public static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((corner, i) =>
        {
            var before = (corner - outline[(i + outline.Length - 1) % outline.Length]).Normalised().Perpendicular();
            var after = (outline[(i + 1) % outline.Length] - corner).Normalised().Perpendicular();
            return corner + (before + after) * distance / Math.Max(1 + Vector2.Dot(before, after), 0.05f);
        }),
    ];

    // Area over perimeter is about half the thickness of a thin shape, which must keep some wood in its middle.
    private static float WidthFor(Vector2[] outline) => Math.Min(BandWidth, 0.8f * Polygon.Area(outline) / Polygon.Perimeter(outline));

    private static LineRenderer Line(Vector2[] points, float width, Color color, int order) =>
        new() { Points = [.. points], IsClosed = true, Width = width, Color = color, Order = order };
}
