/*
 * Checks when runs of unchanging draw commands are kept as layers. Frame plays one frame: it
 * begins, adds the commands in drawing order as a fingerprint and a weight, and returns the
 * planned placements. A placement holds the run's first command, its length, its layer, and
 * whether the layer must be drawn anew. Stillness builds up over frames, so each test first
 * repeats a frame until StillFrames is reached.
 */
using Quillamon.Desktop.Drawing;

namespace Quillamon.Tests.Desktop;

public sealed class StillRunsTests
{
    /// <summary>
    /// One such command alone brings a run up to the least weight.
    /// </summary>
    private const int Heavy = StillRuns.LeastWeight;

    [Fact]
    public void A_run_becomes_a_layer_once_still_and_is_then_drawn_from_it_unchanged()
    {
        var runs = new StillRuns(2);
        for (var frame = 1; frame < StillRuns.StillFrames; frame++)
            Assert.Empty(Frame(runs, (1, Heavy), (2, Heavy)));

        Assert.Equal([new(0, 2, 0, IsNew: true)], Frame(runs, (1, Heavy), (2, Heavy)));
        Assert.Equal([new(0, 2, 0, IsNew: false)], Frame(runs, (1, Heavy), (2, Heavy)));
    }

    [Fact]
    public void What_moves_is_never_in_a_layer_and_light_runs_are_left_to_draw()
    {
        var runs = new StillRuns(2);
        var newPerFrame = new List<int>();
        IReadOnlyList<StillRuns.Placement> placed = [];
        for (var frame = 1; frame <= StillRuns.StillFrames + 2; frame++)
        {
            // The fingerprints made from the frame number differ each frame and split the list
            // into runs at 0, 3 and 6. The last weighs only 1 and gets no layer.
            placed = Frame(runs, (1, Heavy), (2, Heavy), ((ulong)(100 + frame), Heavy), (3, Heavy), (4, 1), ((ulong)(200 + frame), 1), (5, 1));
            newPerFrame.Add(placed.Count(place => place.IsNew));
        }

        // Both sides of the moving command, each its own layer, drawn afresh one a frame; the light run after them stays as it is.
        Assert.Equal([new(0, 2, 0, false), new(3, 2, 1, false)], placed.OrderBy(place => place.Start));
        Assert.Equal([.. Enumerable.Repeat(0, StillRuns.StillFrames - 1), 1, 1, 0], newPerFrame);
    }

    [Fact]
    public void A_layer_follows_its_run_when_commands_come_and_go_before_it()
    {
        var runs = new StillRuns(1);
        for (var frame = 0; frame < StillRuns.StillFrames; frame++)
            Frame(runs, (1, Heavy), (2, Heavy));

        // The two new commands shift the run from 0 to 2, yet its layer is kept, so a run is known
        // by its content and not by its place.
        Assert.Equal([new(2, 2, 0, false)], Frame(runs, (7, 1), (8, 1), (1, Heavy), (2, Heavy)));
    }

    [Fact]
    public void A_change_within_a_layer_draws_the_commands_again_and_a_grown_run_is_drawn_afresh()
    {
        var runs = new StillRuns(1);
        for (var frame = 0; frame < StillRuns.StillFrames; frame++)
            Frame(runs, (1, Heavy), (2, Heavy), (3, Heavy));

        // The last command changes, then holds: the first two are a layer at once, for they have been still all along.
        Assert.Equal([new(0, 2, 0, true)], Frame(runs, (1, Heavy), (2, Heavy), (4, Heavy)));
        // The change above was the first frame of command 4. This loop covers its second up to the
        // last but one, and the frame after it makes 4 still enough to join.
        for (var frame = 2; frame < StillRuns.StillFrames; frame++)
            Assert.Equal([new(0, 2, 0, false)], Frame(runs, (1, Heavy), (2, Heavy), (4, Heavy)));
        Assert.Equal([new(0, 3, 0, true)], Frame(runs, (1, Heavy), (2, Heavy), (4, Heavy)));
    }

    [Fact]
    public void A_layer_is_not_drawn_afresh_for_a_light_command_that_holds_still_now_and_then()
    {
        var runs = new StillRuns(1);
        for (var frame = 0; frame < StillRuns.StillFrames; frame++)
            Frame(runs, ((ulong)(100 + frame), 2), (1, Heavy), (2, Heavy));

        // The light command before the layer now holds still, long enough to join the run.
        for (var frame = 0; frame <= StillRuns.StillFrames; frame++)
            Assert.Equal([new(1, 2, 0, false)], Frame(runs, (99, 2), (1, Heavy), (2, Heavy)));
    }

    [Fact]
    public void Forgotten_layers_are_drawn_afresh()
    {
        var runs = new StillRuns(1);
        for (var frame = 0; frame < StillRuns.StillFrames; frame++)
            Frame(runs, (1, Heavy), (2, Heavy));

        runs.Forget();

        // Only the layers are lost, not the count of still frames, so the run is placed again in
        // the very next frame.
        Assert.Equal([new(0, 2, 0, true)], Frame(runs, (1, Heavy), (2, Heavy)));
    }

    private static IReadOnlyList<StillRuns.Placement> Frame(StillRuns runs, params (ulong Fingerprint, int Weight)[] commands)
    {
        runs.Begin();
        foreach (var (fingerprint, weight) in commands)
            runs.Add(fingerprint, weight);
        // The copy keeps a frame's result apart from later frames.
        return [.. runs.Plan()];
    }
}
