/*
 * Replays the solutions of all the given levels in a single game and reports its speed and two
 * medians. Each level is set up under one timer, then solved while a frame callback feeds the
 * other. A solution that does not win throws before anything is reported.
 */
using System.Diagnostics;
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>Measures the game without a window, over every level's solution.</summary>
internal static class ReplayBench
{
    public static void Run(int[] levels, BenchReport report)
    {
        using var game = GameDriver.Start(() => SavePresets.ReachLevel(levels[^1]));
        // ToArray forces the loading here, so that reading the files stays out of the clock
        // started below.
        var files = levels.Select(level => (Level: level, File: LevelFile.Load(level))).ToArray();
        var (setUps, cuts) = (new Timings(), new Timings());
        var (firstFrame, clock) = (Time.Frame, Stopwatch.StartNew());
        foreach (var (level, file) in files)
        {
            setUps.Restart();
            game.Enter(file, level);
            setUps.Lap();

            // Of a swipe's frames, the one in which the pointer is let go makes the cut.
            game.AfterFrame = () =>
            {
                if (Input.PointerUp)
                    cuts.Lap();
                cuts.Restart();
            };
            if (game.Solve() != Outcome.Won)
                throw new DriverException($"The solution of level {level} does not win.");
            game.AfterFrame = null;
        }

        // Frames times seconds per frame: 12,000 frames of 1/60 s are 200 s of play, which may
        // take at most 1 s.
        var played = (Time.Frame - firstFrame) * Time.RealDelta;
        report.AtLeast($"{levels.Length} solutions without a window, against real time", played / clock.Elapsed.TotalSeconds, 200,
            "times");
        report.AtMost("median frame with a cut, without a window", cuts.Median, 1, "ms");
        report.AtMost("median level set-up, without a window", setUps.Median, 16.7, "ms");
    }
}
