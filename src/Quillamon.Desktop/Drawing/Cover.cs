using Quillamon.Media.Pictures;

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
        var grid = new CoverGrid(width, height, Cell);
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
                        grid.Shown[cy, cx] = true;
                }
            }
        }

        var rectangles = grid.Rectangles();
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
}

/// <summary>A picture's area in square cells, each marked where anything shows.</summary>
public sealed class CoverGrid(int width, int height, int cell)
{
    public int Columns { get; } = (width + cell - 1) / cell;

    public int Rows { get; } = (height + cell - 1) / cell;

    public bool[,] Shown { get; } = new bool[(height + cell - 1) / cell, (width + cell - 1) / cell];

    public void Clear() => Array.Clear(Shown);

    /// <summary>Marks the cells that a triangle, in pixels, reaches into.</summary>
    public void Mark(Vector2 a, Vector2 b, Vector2 c)
    {
        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        var (left, top) = (Math.Max(0, (int)MathF.Floor(min.X / cell)), Math.Max(0, (int)MathF.Floor(min.Y / cell)));
        var (right, bottom) = (Math.Min(Columns - 1, (int)MathF.Floor(max.X / cell)), Math.Min(Rows - 1, (int)MathF.Floor(max.Y / cell)));
        var turn = Cross(b - a, c - a);
        if (turn == 0)
            return;
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                if (!Shown[y, x] && Reaches(a, b, c, turn, new Vector2(x, y) * cell))
                    Shown[y, x] = true;
            }
        }
    }

    /// <summary>Runs of shown cells along each row, and a run that recurs in the next row grows down into it.</summary>
    /// <returns>Rectangles in cells.</returns>
    public List<Rect> Rectangles()
    {
        var done = new List<Rect>();
        var open = new List<Rect>();
        for (var y = 0; y <= Rows; y++)
        {
            var runs = new List<(int From, int To)>();
            for (var x = 0; y < Rows && x < Columns; x++)
            {
                if (!Shown[y, x])
                    continue;
                var from = x;
                while (x < Columns && Shown[y, x])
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

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Whether a triangle reaches into the cell at this corner: no edge of it has the whole cell outside.</summary>
    private bool Reaches(Vector2 a, Vector2 b, Vector2 c, float turn, Vector2 corner)
    {
        ReadOnlySpan<Vector2> cellCorners = [corner, corner + new Vector2(cell, 0), corner + new Vector2(0, cell), corner + new Vector2(cell)];
        return !IsOutside(a, b, turn, cellCorners) && !IsOutside(b, c, turn, cellCorners) && !IsOutside(c, a, turn, cellCorners);
    }

    private static bool IsOutside(Vector2 from, Vector2 to, float turn, ReadOnlySpan<Vector2> points)
    {
        foreach (var point in points)
        {
            if (Cross(to - from, point - from) * turn >= 0)
                return false;
        }
        return true;
    }
}
