/*
 * Lays a text out, turns its visible letters into glyph paths and paints them on a raster just
 * large enough to hold them. Paths are in pixels from the centre of the text's box, and the
 * raster's Corner says where its top left lies in that space, so a caller can put it back in
 * place.
 */
using Quillamon.Media.Pictures;
using SkiaSharp;

namespace Quillamon.Media.Text;

/// <summary>Turns a text into pixels, on any thread.</summary>
public static class TextRasteriser
{
    /// <summary>In ems. The main face's boldest weight is a little light beside the ink outlines.</summary>
    private const float ExtraWeight = 0.035f;

    /// <param name="scale">Pixels to an art pixel.</param>
    public static Raster Rasterise(TextBlock text, float scale)
    {
        var layout = new TextLayout(text);
        // Pens from the layout are already shrunk and need only this factor; letter sizes and the
        // outline need the shrink as well.
        var unit = scale / View.CanvasUnitsPerArtPixel;
        var shapes = layout.Place()
            .Where(placed => placed.Letter.Color.A > 0)
            .Select(placed => Shape.Of(placed.Letter, placed.Pen * unit, placed.Letter.Size * layout.Shrink * unit))
            .ToList();
        var outline = text.OutlineWidth * layout.Shrink * unit;
        var bounds = Bounds(shapes, outline);
        var raster = Raster.Paint(bounds.Width, bounds.Height, canvas =>
        {
            // Moves the bounds' top left, which is usually negative, to the raster's origin.
            canvas.Translate(-bounds.Left, -bounds.Top);
            if (outline > 0)
                shapes.ForEach(shape => Paint(canvas, shape.Path,
                    text.OutlineColor.WithAlpha(text.OutlineColor.A * shape.Color.A), 2 * outline));
            // Fills come after all the outlines, so that no outline covers a neighbouring letter.
            // An outline's stroke is twice its width because half of it falls inside the path.
            shapes.ForEach(shape => Paint(canvas, shape.Path, shape.Color, shape.Weight));
        });
        // The paths hold native memory and are used by the painting above, so they are freed only
        // now.
        shapes.ForEach(shape => shape.Path.Dispose());
        return raster with { Corner = new Vector2(bounds.Left, bounds.Top) };
    }

    private static SKRectI Bounds(List<Shape> shapes, float outline)
    {
        // Empty paths, such as a space's, are left out because their zero bounds would stretch the
        // union to the origin. With nothing inked, an empty rectangle stands in.
        var inked = shapes.Where(shape => !shape.Path.IsEmpty).Select(shape => shape.Path.Bounds).DefaultIfEmpty()
            .Aggregate(SKRect.Union);
        // One pixel more than the widest stroke needs, for the antialiased edge.
        var margin = 1 + Math.Max(outline, shapes.Select(shape => shape.Weight).DefaultIfEmpty().Max());
        return SKRectI.Ceiling(SKRect.Inflate(inked, margin, margin), outwards: true);
    }

    private static void Paint(SKCanvas canvas, SKPath path, Color color, float stroke)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorF = new SKColorF(color.R, color.G, color.B, color.A),
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
        // Skia draws a stroke of width 0 as a hairline, so it has to be skipped here.
        if (stroke <= 0)
            return;
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, stroke);
        canvas.DrawPath(path, paint);
    }

    private sealed record Shape(SKPath Path, Color Color, float Weight)
    {
        public static Shape Of(Letter letter, Vector2 pen, float size)
        {
            using var font = Faces.Font(letter.Glyph.Face, size);
            var path = font.GetGlyphPath(letter.Glyph.Id) ?? new SKPath();
            // Letters of a line share one pen height, so rounding it keeps them level on a whole
            // pixel; x keeps its fraction.
            path.Transform(SKMatrix.CreateTranslation(pen.X, MathF.Round(pen.Y)));
            // At a size of 100 pixels the stroke is 3.5 wide and thickens each edge by 1.75.
            return new Shape(path, letter.Color, letter.Glyph.Face == Faces.Main ? size * ExtraWeight : 0);
        }
    }
}
