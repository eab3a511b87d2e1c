namespace Quillamon.Platform.Graphics;

/// <summary>Draws lines. Plain ones fade out over one screen pixel, so they are smooth without multisampling.</summary>
public static class LineDrawing
{
    /// <summary>The widest angle, in radians, that one straight piece of a round join covers.</summary>
    private const float ArcStep = 0.6f;

    // Below this cosine of half the turn, a mitre would spike, and the corner is rounded instead.
    private const float GentleTurn = 0.94f;

    extension(DrawList list)
    {
        /// <summary>A plain line through points, with round joins and ends.</summary>
        public void DrawStroke(ReadOnlySpan<Vector2> points, bool isClosed, float width, Color color)
        {
            if (points.Length < 2 || color.A <= 0)
                return;
            var pen = new Pen(list, width, color);
            var segments = isClosed ? points.Length : points.Length - 1;
            for (var i = 0; i < segments; i++)
            {
                var next = (i + 1) % points.Length;
                var normal = Normal(points, i);
                var startsSquare = !TryMitre(points, i, isClosed, out var startMitre);
                var endsSquare = !TryMitre(points, next, isClosed, out var endMitre);
                pen.Band(points[i], startsSquare ? normal : startMitre, points[next], endsSquare ? normal : endMitre);
                if (startsSquare && (isClosed || i > 0))
                    pen.Join(points[i], Normal(points, (i + points.Length - 1) % points.Length), normal);
            }
            if (!isClosed)
            {
                pen.Fan(points[0], Normal(points, 0), MathF.PI);
                pen.Fan(points[^1], Normal(points, segments - 1), -MathF.PI);
            }
        }

        /// <summary>A picture repeated along a line, its height scaled to the line's width, shifted by a number of tiles.</summary>
        public void DrawRibbon(Sprite sprite, ReadOnlySpan<Vector2> points, bool isClosed, float width, float offset, Color color)
        {
            if (points.Length < 2 || color.A <= 0)
                return;
            var tileLength = width * sprite.Bounds.Size.X / sprite.Bounds.Size.Y;
            var packed = list.Pack(color);
            list.Use(sprite, width / (sprite.Bounds.Size.Y * list.ArtPixel), isTiled: true);
            var segments = isClosed ? points.Length : points.Length - 1;
            for (var i = 0; i < segments; i++)
            {
                var next = (i + 1) % points.Length;
                var start = (TryMitre(points, i, isClosed, out var startMitre) ? startMitre : Normal(points, i)) * width / 2;
                var end = (TryMitre(points, next, isClosed, out var endMitre) ? endMitre : Normal(points, i)) * width / 2;
                var endOffset = offset + Vector2.Distance(points[i], points[next]) / tileLength;
                list.AddQuad(
                    list.AddVertex(points[i] + start, new Vector2(offset, 0), packed),
                    list.AddVertex(points[i] - start, new Vector2(offset, 1), packed),
                    list.AddVertex(points[next] - end, new Vector2(endOffset, 1), packed),
                    list.AddVertex(points[next] + end, new Vector2(endOffset, 0), packed));
                offset = endOffset;
            }
        }
    }

    private static Vector2 Normal(ReadOnlySpan<Vector2> points, int segment) =>
        (points[(segment + 1) % points.Length] - points[segment]).Normalised().Perpendicular();

    private static bool TryMitre(ReadOnlySpan<Vector2> points, int corner, bool isClosed, out Vector2 mitre)
    {
        mitre = default;
        if (!isClosed && (corner == 0 || corner == points.Length - 1))
            return false;
        var after = Normal(points, corner);
        var between = (Normal(points, (corner + points.Length - 1) % points.Length) + after).Normalised();
        var cosine = Vector2.Dot(between, after);
        if (cosine < GentleTurn)
            return false;
        mitre = between / cosine;
        return true;
    }

    private readonly struct Pen
    {
        private readonly DrawList list;
        private readonly float inner;
        private readonly float outer;
        private readonly uint solid;

        public Pen(DrawList list, float width, Color color)
        {
            var pixel = 1 / Math.Max(list.Magnification * list.ScreenPixelsPerUnit, 1e-3f);
            this.list = list;
            inner = Math.Max(width - pixel, 0) / 2;
            outer = inner + pixel;
            solid = list.Pack(color.WithAlpha(color.A * Math.Min(width / pixel, 1)));
            list.Use(null);
        }

        public void Band(Vector2 from, Vector2 fromSide, Vector2 to, Vector2 toSide)
        {
            var start = CrossSection(from, fromSide);
            var end = CrossSection(to, toSide);
            for (var i = 0; i < 3; i++)
                list.AddQuad(start + i, start + i + 1, end + i + 1, end + i);
        }

        /// <summary>Fills the gap on the outside of a corner, given the normals before and after it.</summary>
        public void Join(Vector2 corner, Vector2 before, Vector2 after)
        {
            var turn = MathF.Atan2(Vector2.Dot(before.Perpendicular(), after), Vector2.Dot(before, after));
            Fan(corner, turn > 0 ? -before : before, turn);
        }

        /// <param name="sweep">In radians, anticlockwise from <paramref name="spoke"/>.</param>
        public void Fan(Vector2 centre, Vector2 spoke, float sweep)
        {
            var steps = (int)MathF.Ceiling(Math.Abs(sweep) / ArcStep);
            var rotation = Matrix3x2.CreateRotation(sweep / Math.Max(steps, 1));
            var hub = list.AddVertex(centre, default, solid);
            for (var i = 0; i <= steps; i++, spoke = Vector2.Transform(spoke, rotation))
            {
                var rim = list.AddVertex(centre + spoke * inner, default, solid);
                list.AddVertex(centre + spoke * outer, default, 0);
                if (i == 0)
                    continue;
                list.AddTriangle(hub, rim - 2, rim);
                list.AddQuad(rim - 2, rim - 1, rim + 1, rim);
            }
        }

        private int CrossSection(Vector2 point, Vector2 side)
        {
            var first = list.AddVertex(point + side * outer, default, 0);
            list.AddVertex(point + side * inner, default, solid);
            list.AddVertex(point - side * inner, default, solid);
            list.AddVertex(point - side * outer, default, 0);
            return first;
        }
    }
}
