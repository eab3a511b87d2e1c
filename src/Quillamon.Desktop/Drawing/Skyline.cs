namespace Quillamon.Desktop.Drawing;

/// <summary>
/// Packs rectangles onto a page from the top down. The page is known by its skyline, the lowest edge reached in each
/// column; each rectangle goes where its top is highest, and of two such places, where it leaves less room empty below
/// it. Rasters of every size share the page, with far less left empty than on shelves, which only rasters of about one
/// height can share.
/// </summary>
public sealed class Skyline(int width, int height)
{
    /// <summary>From left to right, covering the page's width.</summary>
    private readonly List<(int X, int Y, int Width)> segments = [(0, 0, width)];

    /// <summary>The share of the page that lies above the skyline, used or not.</summary>
    public float Filled
    {
        get
        {
            var area = 0L;
            foreach (var segment in segments)
                area += (long)segment.Y * segment.Width;
            return area / ((float)width * height);
        }
    }

    /// <returns>The top left corner of the room found, or none if the page has no room for the rectangle.</returns>
    public (int X, int Y)? Place(int placedWidth, int placedHeight)
    {
        var (best, bestX, bestY, bestWaste) = (-1, 0, int.MaxValue, long.MaxValue);
        for (var i = 0; i < segments.Count && segments[i].X + placedWidth <= width; i++)
        {
            var (top, waste) = TopAcross(i, placedWidth);
            if (top + placedHeight <= height && (top < bestY || (top == bestY && waste < bestWaste)))
                (best, bestX, bestY, bestWaste) = (i, segments[i].X, top, waste);
        }
        if (best < 0)
            return null;

        segments.Insert(best, (bestX, bestY + placedHeight, placedWidth));
        var right = bestX + placedWidth;
        while (best + 1 < segments.Count && segments[best + 1].X < right)
        {
            var next = segments[best + 1];
            var end = next.X + next.Width;
            if (end <= right)
                segments.RemoveAt(best + 1);
            else
            {
                segments[best + 1] = (right, next.Y, end - right);
                break;
            }
        }
        Join();
        return (bestX, bestY);
    }

    /// <summary>
    /// Where a rectangle this wide whose left edge is at segment <paramref name="first"/> would rest, and the area that
    /// it would leave empty under it.
    /// </summary>
    private (int Top, long Waste) TopAcross(int first, int across)
    {
        var (top, right) = (0, segments[first].X + across);
        for (var i = first; i < segments.Count && segments[i].X < right; i++)
            top = Math.Max(top, segments[i].Y);
        var waste = 0L;
        for (var i = first; i < segments.Count && segments[i].X < right; i++)
            waste += (long)(top - segments[i].Y) * (Math.Min(right, segments[i].X + segments[i].Width) - segments[i].X);
        return (top, waste);
    }

    private void Join()
    {
        for (var i = segments.Count - 1; i > 0; i--)
        {
            if (segments[i].Y == segments[i - 1].Y)
            {
                segments[i - 1] = segments[i - 1] with { Width = segments[i - 1].Width + segments[i].Width };
                segments.RemoveAt(i);
            }
        }
    }
}
