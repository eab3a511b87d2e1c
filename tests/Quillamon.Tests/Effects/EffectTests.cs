/*
 * Runs the effects area alone in an engine that the tests advance frame by frame, sixty to the
 * second, and checks the pooled effects, fireworks, screen flash, camera rig and slicing line. The
 * objects under test are reached through statics such as EffectManager.Instance and Camera.Main,
 * or by searching the scene tree. A test triggers something, steps a known number of frames and
 * then reads the state.
 */
namespace Quillamon.Tests.Effects;

public sealed class EffectTests : IDisposable
{
    private readonly Engine engine = new(new EngineOptions { IsWatched = true, Scenes = [EffectsArea.BuildAlone] });

    /// <summary>
    /// xUnit constructs the class anew for each test, so each begins one frame into an engine of
    /// its own.
    /// </summary>
    public EffectTests() => Step(1);

    private static EffectManager Pool => EffectManager.Instance;

    private SliceLine Line => engine.Scenes.Root.FindBelow<SliceLine>()!;

    [Fact]
    public void A_pool_grows_only_while_all_its_copies_are_busy()
    {
        // Six bursts start within one frame, so each needs its own copy. After 120 frames they are
        // free again, and the second round must reuse them: the set stays at six, where a pool
        // that kept growing would bring it to twelve.
        HashSet<EffectAbstract> used = [];
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < 6; i++)
            {
                var effect = Pool.GetEffect(EffectType.Explode)!;
                effect.Active(Vector2.Zero, Color.White);
                used.Add(effect);
            }
            Step(120);
        }
        Assert.Equal(6, used.Count);
        Assert.Null(Pool.GetEffect((EffectType)99));
    }

    [Fact]
    public void Every_effect_but_the_lasers_sparkle_returns_to_its_pool_by_itself()
    {
        foreach (var type in Enum.GetValues<EffectType>())
        {
            var effect = Pool.GetEffect(type)!;
            // These two kinds need more than a position: IconFly gets a sprite to show and
            // MeshEffectPS a renderer.
            if (effect is IconFly)
                effect.Active(Vector2.One, Color.White, Art.Get("objects/star"), playSFX: true);
            else if (effect is MeshEffectPS)
                effect.Active(Vector2.One, new Node("Block").Add(new PolygonRenderer { Points = Rect.Unit.Corners() }));
            else
                effect.Active(Vector2.One);
            Assert.True(effect.IsActive(), $"{type} at its start");
            Step(120);
            // Comparing the two booleans checks both directions: Smoke must still be active, and
            // every other type must have stopped.
            Assert.True(effect.IsActive() == (type == EffectType.Smoke), $"{type} after two seconds");
        }
    }

    [Fact]
    public void A_burst_takes_the_colour_or_the_force_that_it_is_started_with()
    {
        // Starts an effect and steps one frame, so that its first particles exist, then returns a
        // copy of them.
        Particle[] Born(EffectType type, Action<EffectAbstract> start)
        {
            var effect = Pool.GetEffect(type)!;
            start(effect);
            Step(1);
            return effect.Node.FindBelow<ParticleSystem>()!.Particles.ToArray();
        }

        var red = new Color(1, 0, 0);
        Assert.Equal([red], Born(EffectType.Explode, effect => effect.Active(default, red)).Select(bit => bit.Color).Distinct());
        Assert.Equal([Color.Black], Born(EffectType.Explode, effect => effect.Active(default)).Select(bit => bit.Color).Distinct());
        // The largest bit at force 2 is compared with the smallest at force 20, so the two ranges
        // of size cannot overlap.
        Assert.InRange(Born(EffectType.dirtEffect, effect => effect.Active(default, 2)).Max(bit => bit.Size), 0.1f, 0.2f);
        Assert.InRange(Born(EffectType.dirtEffect, effect => effect.Active(default, 20)).Min(bit => bit.Size), 0.4f, 0.5f);
    }

    [Fact]
    public void Stopping_the_fireworks_clears_the_main_display_only()
    {
        Pool.FireWork();
        Pool.FireWorkTop();
        Step(20);
        Assert.True(InTheAir(Pool.firework) > 0);
        Pool.StopFirework();
        Step(1);
        Assert.Equal(0, InTheAir(Pool.firework));
        Assert.True(InTheAir(Pool.fireworkTop) > 0);
    }

    [Fact]
    public void Both_flashes_cover_the_screen_when_the_level_is_swapped_even_with_time_stopped()
    {
        var flash = Flash.Instance;
        // With the scale at zero the flashes can only progress on time that ignores it.
        Time.Scale = 0;
        flash.Active();
        flash.ActiveFlash();
        Step(12);
        // The second call comes 12 frames into the first flash. Seven frames later both layers
        // must be fully opaque, so that the swap of levels stays hidden.
        flash.Active();
        Step(7);
        Assert.Equal((1, 1), (flash.backGround.Opacity, flash.flashImage.Opacity));
        Step(45);
        Assert.Equal((false, false, false), (flash.isUsing, flash.backGround.IsShown, flash.flashImage.IsShown));
    }

    [Fact]
    public void A_shake_stands_still_in_a_pause_and_then_settles_exactly()
    {
        CameraShake.Instance.Shake(0.5f, 0.07f);
        Step(2);
        Time.Scale = 0;
        var paused = Camera.Main.Node.Position;
        // Thirty frames pass with time stopped, and the camera must keep the very offset it had.
        // Only the frames before and after the pause count towards the shake, which must end at
        // exactly zero, not merely close to it.
        Step(30);
        Assert.NotEqual(Vector2.Zero, paused);
        Assert.Equal(paused, Camera.Main.Node.Position);
        Time.Scale = 1;
        Step(30);
        Assert.Equal(Vector2.Zero, Camera.Main.Node.Position);
    }

    [Fact]
    public void A_zoom_arrives_in_time_and_a_reset_ends_it_whoever_runs_it()
    {
        var (rig, spot) = (CameraShake.Instance, new Vector2(2, -3));
        rig.ZoomIn(spot);
        Step(26);
        Assert.Equal(spot, Camera.Main.Node.Position);
        Assert.InRange(Camera.Main.Size, 5.4f, 5.5f);
        rig.ZoomOut();
        Step(26);
        Assert.Equal((Vector2.Zero, 7.5f), (Camera.Main.Node.Position, Camera.Main.Size));

        // Here the pool runs the zoom's routine, not the rig. ResetView must end it all the same,
        // or the remaining frames would carry the camera on towards the spot.
        Pool.Run(rig.DoZoomIn(spot));
        Step(5);
        rig.ResetView();
        Step(30);
        Assert.Equal((Vector2.Zero, 7.5f), (Camera.Main.Node.Position, Camera.Main.Size));
    }

    [Theory]
    [InlineData(3, 3, true), InlineData(7, 7, false), InlineData(8, 0, true), InlineData(-1, 0, true)]
    public void The_line_shows_once_the_finger_has_moved_and_only_a_real_cut_leaves_a_trace(int id, int packInUse, bool isCut)
    {
        Line.SetEffect(id);
        // Exactly one pack may be shown. Ids 3 and 7 pick the pack at that index, while 8 and -1
        // fall back to pack 0.
        var pack = Assert.Single(Line.packHolder.Children, child => child.IsShown).Get<SlicePack>();
        Assert.Same(Line.packHolder.Children[packInUse], pack.Node);

        Line.SetActiveLine(true, false);
        // A move of 0.09 is too short to draw the line; one of 2 gives it its two end points.
        Line.UpdatePointer(Vector2.Zero, new Vector2(0.09f, 0));
        Assert.Empty(pack.sliceLineLR.Points);
        Line.UpdatePointer(Vector2.Zero, new Vector2(2, 0));
        Assert.Equal(2, pack.sliceLineLR.Points.Count);

        Line.SetActiveLine(false, isCut);
        Assert.Empty(pack.sliceLineLR.Points);
        Assert.Equal((isCut, isCut), (pack.lineTraceTransform.IsShown, pack.slicePs!.IsPlaying));
        Step(30);
        // The trace is hidden again after half a second, with its alpha back at 1 so that the next
        // one starts opaque.
        Assert.Equal((false, 1), (pack.lineTraceTransform.IsShown, pack.lineTraceSR.Color.A));
    }

    public void Dispose() => engine.Dispose();

    private static int InTheAir(Node display) => display.AllBelow<ParticleSystem>().Sum(system => system.Particles.Length);

    private void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            engine.StepFrame();
    }
}
