namespace Quillamon.Platform.Graphics;

/// <summary>Draws lines. Plain ones fade out over one screen pixel, so they are smooth without multisampling.</summary>
public static class LineDrawing
{
    /// <summary>Screen pixels from the rim of the <see cref="Nib"/> to where it is opaque.</summary>
    public const float NibFade = 1.5f;

    // Below this cosine of half the turn, a mitre would spike, and the corner is rounded instead.
    private const float GentleTurn = 0.94f;

    /// <summary>
    /// The round tip that plain lines are drawn with, which the host rasterises itself: a white disc that fills its
    /// bounds, opaque to <see cref="NibFade"/> screen pixels inside its rim and fading to nothing over the next pixel.
    /// </summary>
    public static Sprite Nib { get; } = new("nib", Rect.Centred(new Vector2(16)));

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

    /// <summary>
    /// Lays a line down with the nib: a band along each piece, which takes the nib's profile through its middle, and
    /// round joins and ends cut from the nib's rim. The soft edge is the host's, so a corner costs two triangles.
    /// </summary>
    private readonly struct Pen
    {
        private static readonly float HalfDiagonal = MathF.Sqrt(0.5f);

        private readonly DrawList list;

        /// <summary>From the middle of the line to the nib's rim.</summary>
        private readonly float reach;

        private readonly uint solid;

        public Pen(DrawList list, float width, Color color)
        {
            var pixel = 1 / Math.Max(list.Magnification * list.ScreenPixelsPerUnit, 1e-3f);
            this.list = list;
            reach = Math.Max(width - pixel, 0) / 2 + NibFade * pixel;
            solid = list.Pack(color.WithAlpha(color.A * Math.Min(width / pixel, 1)));
            list.Use(Nib, 2 * reach / (Nib.Bounds.Size.X * list.ArtPixel));
        }

        public void Band(Vector2 from, Vector2 fromSide, Vector2 to, Vector2 toSide) =>
            list.AddQuad(Across(from, fromSide, 0), Across(from, fromSide, 1), Across(to, toSide, 1), Across(to, toSide, 0));

        /// <summary>Fills the gap on the outside of a corner, given the normals before and after it.</summary>
        public void Join(Vector2 corner, Vector2 before, Vector2 after)
        {
            var turn = MathF.Atan2(Vector2.Dot(before.Perpendicular(), after), Vector2.Dot(before, after));
            Fan(corner, turn > 0 ? -before : before, turn);
        }

        /// <summary>
        /// The nib's rim around a point, in steps of at most a right angle: each is two triangles that hold the arc
        /// between the step's ends and the point where the tangents there meet.
        /// </summary>
        /// <param name="spoke">A unit vector.</param>
        /// <param name="sweep">In radians, anticlockwise from <paramref name="spoke"/>.</param>
        public void Fan(Vector2 centre, Vector2 spoke, float sweep)
        {
            var steps = Math.Max((int)MathF.Ceiling(Math.Abs(sweep) / (MathF.PI / 2) - 1e-3f), 1);
            var half = sweep / steps / 2;
            var (toMiddle, toEnd) = (Matrix3x2.CreateRotation(half), Matrix3x2.CreateRotation(2 * half));
            for (var i = 0; i < steps; i++)
            {
                var (middle, end) = (Vector2.Transform(spoke, toMiddle), Vector2.Transform(spoke, toEnd));
                var (hub, tip) = (OnNib(centre, Vector2.Zero, middle), OnNib(centre, middle / MathF.Cos(half), middle));
                list.AddTriangle(hub, OnNib(centre, spoke, middle), tip);
                list.AddTriangle(hub, tip, OnNib(centre, end, middle));
                spoke = end;
            }
        }

        /// <param name="along">0 on the side that <paramref name="side"/> points to, 1 on the other.</param>
        private int Across(Vector2 point, Vector2 side, float along) =>
            list.AddVertex(point + side * (reach * (1 - 2 * along)), new Vector2(0.5f, along), solid);

        /// <summary>
        /// A point near <paramref name="centre"/>, <paramref name="offset"/> in reaches, on the nib. Being round, the nib
        /// may be turned for each step of a fan, so that the step's middle runs to a corner of the nib's square, and its
        /// tip stays on the nib.
        /// </summary>
        private int OnNib(Vector2 centre, Vector2 offset, Vector2 middle)
        {
            var (along, aside) = (Vector2.Dot(offset, middle), Vector2.Dot(offset, middle.Perpendicular()));
            var uv = new Vector2(0.5f) + new Vector2(along - aside, along + aside) * (HalfDiagonal / 2);
            return list.AddVertex(centre + offset * reach, uv, solid);
        }
    }
}
