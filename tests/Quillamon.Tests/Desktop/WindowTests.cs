/*
 * Checks the window's side of the game without opening a window: how Framing fits the view into a
 * given size, how FramePacer turns clock readings into a number of due frames, and whether the
 * artwork rasterises to visible pixels. The pacer keeps state between calls, so its tests pass
 * rising times to one instance.
 */
using Quillamon.Desktop.Drawing;
using Quillamon.Desktop.Window;
using Quillamon.Driver;
using Quillamon.Media.Pictures;
using Quillamon.Media.Text;

namespace Quillamon.Tests.Desktop;

public sealed class WindowTests
{
    [Theory]
    [InlineData(540, 960, 0, 0), InlineData(1920, 1080, 656, 0), InlineData(270, 1000, 0, 260)]
    public void The_view_is_as_large_as_fits_and_the_pointer_finds_its_corner(int width, int height, float left, float top)
    {
        // A 270 by 1000 window shows the view 480 pixels high, which leaves (1000 - 480) / 2 = 260
        // above it. The view's y runs upwards, so its top is +Height / 2.
        var corner = new Framing(width, height).ToView(new Vector2(left, top));
        Assert.Equal(-View.Width / 2, corner.X, 0.001f);
        Assert.Equal(View.Height / 2, corner.Y, 0.001f);
    }

    [Theory]
    [InlineData(120, 90), InlineData(900, 200), InlineData(200, 1200)]
    public void A_window_made_too_small_keeps_the_home_pages_smallest_words_seven_pixels_high(int width, int height)
    {
        const float LeastPixels = 7;
        using var game = GameDriver.Start();
        var list = new DrawList();
        game.Engine.Draw(list);
        // In view units: the text's size, as far as it shrinks to fit, as far as its node is scaled.
        var smallest = list.Commands.ToArray().Where(command => command.Text is not null)
            .Min(command => command.Text!.Size * new TextLayout(command.Text).Shrink * Vector2.TransformNormal(Vector2.UnitY, command.TextTransform).Length());

        var kept = new Framing(width, height).AtLeast(Framing.LeastReadable);
        Assert.InRange(smallest * kept.PixelsPerUnit, LeastPixels, float.MaxValue);
    }

    [Theory]
    [InlineData(30), InlineData(60), InlineData(75), InlineData(144)]
    public void The_game_runs_sixty_frames_a_second_on_any_screen(int hertz)
    {
        var pacer = new FramePacer();
        // Ten seconds make 600 frames; 599 allows for one not yet due at the last tick.
        Assert.InRange(Enumerable.Range(1, 10 * hertz).Sum(tick => pacer.TakeDue(TimeSpan.FromSeconds((double)tick / hertz))),
            599, 600);
    }

    [Fact]
    public void Jitter_skips_no_frame_and_a_stall_is_not_made_up_for()
    {
        var pacer = new FramePacer();
        // Ticks come 2 ms early and late by turns, so the gaps alternate between about 12.7 and
        // 20.7 ms, and each must still yield one frame.
        for (var tick = 1; tick <= 600; tick++)
            Assert.Equal(1, pacer.TakeDue(TimeSpan.FromSeconds(tick / 60.0 + (tick % 2 == 0 ? 0.002 : -0.002))));
        // Nearly ten seconds have passed, about 600 frames, yet four are handed out. The next tick
        // yields one, so the rest were dropped and not owed.
        Assert.Equal(4, pacer.TakeDue(TimeSpan.FromSeconds(20)));
        Assert.Equal(1, pacer.TakeDue(TimeSpan.FromSeconds(20.017)));
    }

    [Fact]
    public void The_time_that_the_first_picture_took_is_not_caught_up()
    {
        var pacer = new FramePacer();
        pacer.Restart(TimeSpan.FromSeconds(0.2));
        // Counted from zero, 0.201 s would hold twelve frames; counted from the restart it yields
        // one.
        Assert.Equal([1, 1, 1], [.. new[] { 0.201, 0.218, 0.235 }.Select(seconds => pacer.TakeDue(TimeSpan.FromSeconds(seconds)))]);
    }

    [Fact]
    public void Every_picture_draws_something()
    {
        var folder = ContentFolder.PathOf("art");
        var blank = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).AsParallel()
            .Select(file => Art.Get(Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')))
            .Where(sprite => !SvgRasteriser.Rasterise(sprite, 0.5f).Pixels.ContainsAnyExcept(0u));
        Assert.Empty(blank);
    }
}
