/*
 * Checks when the engine calls components, how waits and time run, and how nodes copy and turn.
 * Probes write their calls into the shared list, in order, and the tests compare that list after
 * stepping frames by hand. Probed only builds a node, while Live also adds it to the running scene
 * and returns its probe. The log recorder catches what the engine reports instead of throwing.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Scenes;

public sealed class EngineTests : IDisposable
{
    private readonly LogRecorder log = new();
    private readonly List<string> calls = [];
    private readonly Engine engine;

    public EngineTests() => engine = new Engine(new EngineOptions { Logger = log });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_tree_is_created_whole_then_enabled_and_started_only_after_the_activating_code()
    {
        // Create and enable run inside Add, first create for the whole tree and then enable; start
        // waits for the next frame. The hidden node gets no call at all, not even create.
        engine.Scenes.Root.Add(Probed("a").With(Probed("b"), Probed("hidden").Hidden()));
        calls.Add("returned");
        Step(1);
        Assert.Equal(["a create", "b create", "a enable", "b enable", "returned", "a start", "b start", "a update", "b update"], calls);
    }

    [Fact]
    public void Updates_keep_creation_order_across_hiding_and_stop_at_destruction()
    {
        var (a, b) = (engine.Scenes.Root.Add(Probed("a")), engine.Scenes.Root.Add(Probed("b")));
        // Hidden before its first frame, so a has not started yet when it is shown again. It then
        // starts and updates ahead of b, because it was created first.
        a.Hide();
        Step(1);
        a.Show();
        calls.Clear();
        Step(1);
        b.Destroy();
        Step(1);
        Assert.Equal(["a start", "a update", "b update", "a update"], calls);
    }

    [Fact]
    public void Hiding_ends_routines_for_good_while_a_delayed_call_ends_only_with_its_object()
    {
        var (hidden, destroyed) = (Live("hidden"), Live("destroyed"));
        foreach (var probe in new[] { hidden, destroyed })
        {
            probe.Run(Note($"{probe.Node} routine", Wait.Seconds(0.1f)));
            probe.After(0.1f, () => calls.Add($"{probe.Node} delayed"));
        }
        // Showing the node again at once must not revive its routine, though the delayed call
        // survives. Ten frames are about 0.17 s, enough for both to have come due.
        hidden.Node.Hide();
        hidden.Node.Show();
        destroyed.Node.Destroy();
        Step(10);
        Assert.Equal(["hidden delayed"], calls.Where(call => call.Contains("routine") || call.Contains("delayed")));
    }

    /// <summary>
    /// 99 waits of 0.02 s make 1.98 s, or 118.8 frames, rounded up once to 119; rounding each wait
    /// up to 2 frames would give 198. Waits of zero still take a frame each, and 3 × 0.2 s is
    /// exactly 36.
    /// </summary>
    [Theory]
    [InlineData(99, 0.02f, 119), InlineData(10, 0f, 10), InlineData(3, 0.2f, 36)]
    public void Waits_last_at_least_a_frame_and_do_not_pile_up_rounding(int count, float seconds, int frames)
    {
        Live("a").Run(Note("done", [.. Enumerable.Repeat(Wait.Seconds(seconds), count)]));
        Step(frames - 1);
        Assert.DoesNotContain("done", calls);
        Step(1);
        Assert.Contains("done", calls);
    }

    [Fact]
    public void Game_time_stands_until_every_holder_lets_go_and_real_time_goes_on()
    {
        var (first, second) = (Live("a"), Live("b"));
        first.Run(Note("game", Wait.Seconds(0.1f)));
        first.Run(Note("real", Wait.RealSeconds(0.1f)));
        Time.Hold(first);
        Time.Hold(second);
        // One holder is left, so game time must still stand: after 30 frames the real wait is
        // over, but no step has run.
        Time.Release(first);
        Step(30);
        Assert.Equal((true, false, 0), (calls.Contains("real"), calls.Contains("game"), first.steps));

        Time.Release(second);
        Step(60);
        // Steps come 50 a second against 60 frames, so one second gives 50. A higher count would
        // mean the held time was made up afterwards.
        Assert.Equal((true, 50), (calls.Contains("game"), first.steps));
    }

    [Fact]
    public void An_exception_is_logged_and_ends_only_the_call_that_threw()
    {
        Live("a").onUpdate = () => throw new InvalidOperationException("boom");
        Live("b");
        Step(1);
        Assert.Contains("b update", calls);
        Assert.Contains("a (Probe)", Assert.Single(log.Errors));
    }

    [Fact]
    public void A_copy_points_into_its_own_tree_and_keeps_references_to_the_outside()
    {
        var (outside, child, original) = (new Node("outside"), new Node("child"), Probed("a"));
        // One link points into the tree that is copied and one out of it. The copy needs an array
        // of its own, or redirecting the first link would change the original too.
        original.With(child).Get<Probe>().links = [child, outside];
        var copy = original.Copy();
        Assert.Equal([copy.Children[0], outside], copy.Get<Probe>().links);
        Assert.Equal([child, outside], original.Get<Probe>().links);
    }

    [Fact]
    public void A_swipe_within_one_frame_arrives_as_a_press_a_drag_and_a_release()
    {
        List<(bool Down, bool Held, bool Up, float X)> seen = [];
        Live("a").onUpdate = () => seen.Add((Input.PointerDown, Input.PointerHeld, Input.PointerUp, Input.ViewPoint.X));
        // Both changes arrive before a frame runs. Keeping only the latest state would lose the
        // press, so they are spread over three frames.
        engine.Input.SetPointer(new Vector2(1, 0), isDown: true);
        engine.Input.SetPointer(new Vector2(3, 0), isDown: false);
        Step(3);
        Assert.Equal([(true, true, false, 1), (false, true, false, 3), (false, false, true, 3)], seen);
    }

    [Fact]
    public void A_half_turn_mirrors_children_exactly()
    {
        var child = new Node("child").At(1, 2);
        var parent = new Node("parent") { Yaw = -180 }.At(10, 0).With(child);
        // A yaw of -180 reads back as 180, and the child's 1 to the right becomes 10 - 1 = 9.
        // Nothing is rounded here, so the half turn must be free of sine and cosine error.
        Assert.Equal((180, new Vector2(9, 2)), (parent.Yaw, child.Position));
        parent.Yaw += 180;
        Assert.Equal((0, new Vector2(11, 2)), (parent.Yaw, child.Position));
    }

    private Node Probed(string name) => new Node(name).With(new Probe(calls));

    private Probe Live(string name) => engine.Scenes.Root.Add(Probed(name)).Get<Probe>();

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            engine.StepFrame();
    }

    private IEnumerable<Wait> Note(string text, params Wait[] waits)
    {
        // All waits go in as one group, so the text is noted only when the last of them is over.
        yield return Wait.For(waits);
        calls.Add(text);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public Action? onUpdate;
        public Node[] links = [];
        public int steps;

        protected override void OnCreate() => calls.Add($"{Node} create");

        protected override void OnEnable() => calls.Add($"{Node} enable");

        protected override void OnStart() => calls.Add($"{Node} start");

        protected override void OnStep() => steps++;

        protected override void OnUpdate()
        {
            // Noted before the hook runs, so an update that throws still appears in the list.
            calls.Add($"{Node} update");
            onUpdate?.Invoke();
        }
    }
}
