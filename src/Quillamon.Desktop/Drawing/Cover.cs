namespace Quillamon.Desktop.Drawing;

/// <summary>
/// The parts of a raster that show anything, as a few rectangles. A large picture that is mostly empty, such as a ring,
/// is drawn over these alone: software GL pays for every pixel a triangle covers, even where the texture is clear.
/// </summary>
public static class Cover
{
    /// <summary>In raster pixels.</summary>
    private const int Cell = 16;

    /// <summary>
    /// The pixels a rectangle beyond the first must save to be worth its two triangles. Software GL pays about as much
    /// for a triangle as for this many pixels.
    /// </summary>
    private const int PixelsPerRectangle = 1000;

    /// <summary>A cover must leave out at least this share of the picture, or the picture is drawn whole.</summary>
    private const float LeastSaving = 0.5f;

    /// <returns>
    /// Rectangles in texture coordinates of the raster, (0, 0) top left and (1, 1) bottom right, outside which every
    /// sample is clear; or none, when the whole raster is worth drawing.
    /// </returns>
    public static Rect[]? Of(Raster raster)
    {
        var (width, height) = (raster.Width, raster.Height);
        if (width < 4 * Cell || height < 4 * Cell)
            return null;
        var (columns, rows) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        var shown = new bool[rows, columns];
        var pixels = raster.Pixels;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            for (var x = 0; x < width; x++)
            {
                if (row[x] == 0)
                    continue;

                // Filtering reaches one pixel further, so a pixel near a cell's edge shows in its neighbour too.
                for (var cy = Math.Max(y - 1, 0) / Cell; cy <= Math.Min(y + 1, height - 1) / Cell; cy++)
                {
                    for (var cx = Math.Max(x - 1, 0) / Cell; cx <= Math.Min(x + 1, width - 1) / Cell; cx++)
                        shown[cy, cx] = true;
                }
            }
        }

        var rectangles = Merge(shown, columns, rows);
        var whole = (float)width * height;
        var saved = whole - rectangles.Sum(cells => Area(cells, width, height));
        if (saved < LeastSaving * whole || saved <= PixelsPerRectangle * (rectangles.Count - 1f))
            return null;
        var size = new Vector2(width, height);
        return
        [
            .. rectangles.Select(cells => new Rect(cells.Min * Cell / size, Vector2.Min(cells.Max * Cell / size, Vector2.One))),
        ];
    }

    private static float Area(Rect cells, int width, int height) =>
        (Math.Min(cells.Max.X * Cell, width) - cells.Min.X * Cell) * (Math.Min(cells.Max.Y * Cell, height) - cells.Min.Y * Cell);

    /// <summary>Runs of shown cells along each row, and a run that recurs in the next row grows down into it.</summary>
    /// <returns>Rectangles in cells.</returns>
    private static List<Rect> Merge(bool[,] shown, int columns, int rows)
    {
        var done = new List<Rect>();
        var open = new List<Rect>();
        for (var y = 0; y <= rows; y++)
        {
            var runs = new List<(int From, int To)>();
            for (var x = 0; y < rows && x < columns; x++)
            {
                if (!shown[y, x])
                    continue;
                var from = x;
                while (x < columns && shown[y, x])
                    x++;
                runs.Add((from, x));
            }

            var next = new List<Rect>();
            foreach (var rect in open)
            {
                var run = runs.FindIndex(run => run.From == (int)rect.Min.X && run.To == (int)rect.Max.X);
                if (run < 0)
                {
                    done.Add(rect);
                    continue;
                }
                next.Add(new Rect(rect.Min, rect.Max + Vector2.UnitY));
                runs.RemoveAt(run);
            }
            next.AddRange(runs.Select(run => new Rect(run.From, y, run.To, y + 1)));
            open = next;
        }
        return done;
    }
}
