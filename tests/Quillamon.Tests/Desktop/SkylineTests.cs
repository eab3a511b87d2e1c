/*
 * Checks the packing of rectangles into a page of fixed size. Place returns the top left corner of
 * a free spot, or null when the raster does not fit, and a refusal leaves the page usable for
 * smaller ones. The tests hold the results against their own list of placed rectangles.
 */
using Quillamon.Desktop.Drawing;

namespace Quillamon.Tests.Desktop;

public sealed class SkylineTests
{
    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void Rasters_of_every_size_fill_most_of_a_page_without_overlapping(int seed)
    {
        const int Width = 1024, Height = 512;
        var random = new Random(seed);
        var skyline = new Skyline(Width, Height);
        var placed = new List<Rect>();
        var used = 0f;
        // Misses add up over the whole run and are not reset by a success, so the loop ends on a
        // page that has refused 20 rasters.
        for (var misses = 0; misses < 20;)
        {
            // Mostly small pictures, some tall, some wide, as a game's art is.
            var (width, height) = (random.Next(4, random.Next(2) == 0 ? 60 : 300), random.Next(4, random.Next(2) == 0 ? 60 : 200));
            if (skyline.Place(width, height) is not { } corner)
            {
                misses++;
                continue;
            }
            var rect = new Rect(corner.X, corner.Y, corner.X + width, corner.Y + height);
            Assert.True(rect.Min.X >= 0 && rect.Min.Y >= 0 && rect.Max.X <= Width && rect.Max.Y <= Height, $"{rect} is off the page");
            Assert.DoesNotContain(placed, other => other.Intersect(rect) is { Size: { X: > 0, Y: > 0 } });
            placed.Add(rect);
            used += width * height;
        }

        Assert.InRange(used / (Width * Height), 0.75f, 1);
        Assert.InRange(skyline.Filled, used / (Width * Height), 1);
    }

    [Fact]
    public void A_raster_larger_than_the_room_left_is_refused()
    {
        var skyline = new Skyline(100, 50);

        Assert.Null(skyline.Place(101, 10));
        Assert.Equal((0, 0), skyline.Place(100, 30));
        // The full-width raster leaves a strip 20 high: 21 is refused and 20 fits exactly.
        Assert.Null(skyline.Place(10, 21));
        Assert.Equal((0, 30), skyline.Place(10, 20));
    }
}
