/*
 * Times a game's frames as they are stepped, drawn and presented on a device that does not wait
 * for the screen. The driver calls Present after each frame, which laps two series: one for the
 * stretch being measured and one for the game as a whole. All levels are visited first, for their
 * memory and to find the one that draws the most. That level is then measured closely, and a
 * particle scene with a game of its own comes last.
 */
using Microsoft.Xna.Framework.Graphics;
using Quillamon.Desktop;
using Quillamon.Desktop.Drawing;
using Quillamon.Desktop.Window;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>Measures whole frames, stepped, drawn and presented as the window does, but as fast as they go.</summary>
internal sealed class WindowBench(GraphicsDevice device, Presenter presenter, GameDriver game, BenchReport report)
{
    private const int SettledLevel = 20;
    private const int FramesPerVisit = 12;
    private const int SteadyFrames = 120;
    private const double Megabyte = 1 << 20;

    private readonly Timings allFrames = new();
    /// <summary>
    /// Replaced for a new measurement, because Restart would keep the durations already noted.
    /// </summary>
    private Timings stretch = new();

    public static void Run(int[] levels, BenchReport report, bool isStartOnly)
    {
        // These are disposed of from last to first, so the presenter goes before the device and
        // the worker it was given.
        using var log = new LogFile(Microsoft.Extensions.Logging.LogLevel.Warning);
        using var worker = new Worker("Rasteriser", log);
        using var host = DeviceProbe.Quietly(() => new GraphicsHost(waitsForScreen: false));
        host.FitWindow();
        using var presenter = new Presenter(host.GraphicsDevice, Framing.Design, worker);
        new FirstFramesBench(host.GraphicsDevice, presenter, report).Run();
        if (isStartOnly)
            return;

        using var game = GameDriver.Start(new DriverOptions { IsWatched = true, Prepare = () => SavePresets.ReachLevel(levels[^1]) });
        var bench = new WindowBench(host.GraphicsDevice, presenter, game, report);
        game.AfterFrame = bench.Present;

        // As long as the boot bar gives the art to get ready.
        game.Run(2);
        bench.MeasureFrames(bench.VisitAll(levels));

        // A new engine ends the one before it, so this comes last.
        using var scene = GameDriver.Start(new DriverOptions { IsWatched = true, Scenes = [ForceFieldScene.Build], FirstScene = 0 });
        new WindowBench(host.GraphicsDevice, presenter, scene, report).MeasureForceField();
    }

    private void Present()
    {
        presenter.Draw(game.Engine, Framing.Design);
        device.Present();
        stretch.Lap();
        allFrames.Lap();
    }

    /// <returns>The level that has the most triangles.</returns>
    private int VisitAll(int[] levels)
    {
        var list = new DrawList();
        // ToList plays the visits once and in order; left lazy, each query below would play the
        // levels again.
        var visits = levels.Select(level =>
        {
            game.Enter(LevelFile.Load(level), level);
            game.Step(FramesPerVisit);
            game.Engine.Draw(list);
            return (Level: level, Indices: list.Indices.Length, Memory: Environment.WorkingSet / Megabyte);
        }).ToList();

        // Throws if no level up to 20 was visited. Growth from 200 MB here to 210 MB at the last
        // visit gives 5 %.
        var settled = visits.Last(visit => visit.Level <= SettledLevel);
        report.AtMost("resident memory, highest over all levels", visits.Max(visit => visit.Memory), 300, "MB");
        report.AtMost($"its growth from level {settled.Level} to level {levels[^1]}",
            100 * (visits[^1].Memory / settled.Memory - 1), 10, "%");
        return visits.MaxBy(visit => visit.Indices).Level;
    }

    private void MeasureFrames(int busiest)
    {
        var bare = BareLoop.MedianFrame(device);
        // Keeps the bare loop's time out of the next lap; the frames of the visits stay in and
        // count towards the percentile below.
        allFrames.Restart();
        var file = LevelFile.Load(busiest);
        game.Enter(file, busiest);
        game.Step(SteadyFrames);
        // The 120 frames before this let the level's start pass. The count covers the next 120,
        // drawing included, on this thread alone.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Step(SteadyFrames);
        report.AtMost("allocation in steady play, per frame",
            (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)SteadyFrames, 1024, "bytes");

        game.Enter(file, busiest);
        ReportMedian($"level {busiest}, the busiest", bare, () => game.Solve());
        game.RunUntilShown("WinPanel");
        ReportMedian("the win panel", bare, () => game.Run(4));
        report.AtMost("99th-percentile frame, with level starts, cuts and panels", allFrames.Percentile(99), 16.7, "ms");
    }

    private void MeasureForceField()
    {
        var particles = game.Get<ParticleSystem>();
        // Nothing is presented yet: the particles get their longest lifetime to build up, and the
        // first drawn frames are then dropped with the old series.
        game.Run(particles.Style.Lifetime.Max);
        game.AfterFrame = Present;
        game.Step(FramesPerVisit);
        stretch = new Timings();
        game.Step(SteadyFrames);
        report.AtMost($"median frame of the force-field scene, {particles.Particles.Length} particles", stretch.Median, 16.7, "ms");
    }

    /// <summary>
    /// The play must run at least one presented frame, or there is no median to take. A median of 3
    /// ms against a bare 2 ms gives 1.5 times, within the limit of 2.
    /// </summary>
    private void ReportMedian(string scene, double bare, Action play)
    {
        stretch = new Timings();
        play();
        report.AtMost($"median frame of {scene}: {stretch.Median:F1} ms, bare {bare:F1} ms", stretch.Median / bare, 2, "times");
    }
}
