/*
 * Checks particle systems by stepping an engine and reading the particles, or the bodies and
 * components they meet. Tests of the particles themselves use a watched engine, because an
 * unwatched one gives an empty particle list while its systems still count as playing. Tests of
 * pushes and hits put the shared Wind style into a Sandbox and let it blow upwards from the
 * origin. Target remembers which node's particles struck it.
 */
using Quillamon.Tests.Physics;

namespace Quillamon.Tests.Particles;

public sealed class ParticleTests
{
    /// <summary>
    /// Speeds from 3 to 5 average 4, which the drive test uses as its limit. Even the slowest
    /// particle gets 3 × 2 = 6 units far, beyond everything the tests put in its way.
    /// </summary>
    private static readonly ParticleStyle Wind =
        new() { Emitter = Emitter.Edge(0.4f), Rate = 100, Loops = true, Speed = (3, 5), Lifetime = 2 };

    [Fact]
    public void A_system_is_busy_equally_long_whether_or_not_its_particles_are_worked_out()
    {
        // Emission ends after 0.5 s and the longest life is 1 s, so the system is busy for 1.5 s,
        // or 90 frames at 60 a second. The shortest life, 0.8 s, outlasts the emission, so there
        // is a time when everything emitted is alive together.
        var style = new ParticleStyle { Bursts = [new(5), new(3, Time: 0.25f)], Rate = 20, Duration = 0.5f, Lifetime = (0.8f, 1) };

        (int Frames, int MostParticles) Play(bool isWatched)
        {
            using var engine = new Engine(new EngineOptions { IsWatched = isWatched });
            var child = new ParticleSystem(style);
            var parent = new ParticleSystem(new ParticleStyle { Lifetime = 0.1f });
            engine.Scenes.Root.Add(new Node("Parent").With(parent).With(new Node("Child").With(child)));
            // Only the parent is started. Its own particles live 0.1 s, so the long run shows that
            // the child starts with it and keeps its IsPlaying true.
            parent.Play();
            var (frames, most) = (0, 0);
            // The cap of 600 frames turns a system that never ends into a failed check instead of
            // a hanging test.
            for (; parent.IsPlaying && frames < 600; frames++)
            {
                engine.StepFrame();
                most = Math.Max(most, child.Particles.Length);
            }
            return (frames, most);
        }

        var (watched, unwatched) = (Play(true), Play(false));
        Assert.InRange(watched.Frames, 90, 92);
        Assert.Equal((watched.Frames, 0), unwatched);
        // Five from the first burst, three from the second, and 20 a second for 0.5 s, which makes
        // 10.
        Assert.Equal(5 + 3 + 10, watched.MostParticles);
    }

    [Theory]
    [InlineData(false, 0), InlineData(true, 1)]
    public void Only_real_time_particles_move_while_the_game_is_paused(bool usesRealTime, float distance)
    {
        using var engine = new Engine(new EngineOptions { IsWatched = true });
        var system = new ParticleSystem(new ParticleStyle { Bursts = [new(1)], Speed = 1, Lifetime = 5 }) { UsesRealTime = usesRealTime };
        engine.Scenes.Root.Add(new Node("Spark").With(system));
        system.Play();
        // One frame before the pause lets the burst come out; without it there would be no
        // particle to measure.
        engine.StepFrame();
        var start = system.Particles[0].Position;
        Time.Scale = 0;
        // One second of real time at speed 1 moves the particle by 1, or by 0 if it follows the
        // stopped game time. Its life of 5 s keeps it in the list throughout.
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
            engine.StepFrame();
        Assert.Equal(distance, Vector2.Distance(start, system.Particles[0].Position), 0.02f);
    }

    /// <summary>
    /// The thin plank matters because a particle at speed 3 covers 3 / 60 = 0.05 in a frame, more
    /// than 0.03, and could step over it unless its whole path is tested.
    /// </summary>
    [Theory]
    [InlineData(0.8f), InlineData(0.03f)]
    public void A_stream_drives_a_body_straight_ahead_and_never_faster_than_itself(float thickness)
    {
        using var sandbox = new Sandbox();
        sandbox.Add(default, new ParticleSystem(Wind) { PlaysOnEnable = true }, new ParticleCollider { Force = 10 });
        var body = sandbox.Block(-0.6f, 0.5f, 0.6f, 0.5f + thickness);
        // Without gravity, the stream is all that moves the block, so sideways drift or a push
        // beyond the stream's speed shows directly.
        body.GravityScale = 0;
        sandbox.Run(1.2f, () => Assert.InRange(body.Velocity.Y, 0, 4.01f));
        Assert.True(body.Velocity.Y > 1.5f, $"{body.Velocity}");
        Assert.InRange(body.Position.X, -0.01f, 0.01f);
    }

    [Fact]
    public void Particles_pass_triggers_and_end_on_the_first_solid_which_hears_of_it()
    {
        using var sandbox = new Sandbox();
        var fan = sandbox.Add(default, new ParticleSystem(Wind) { PlaysOnEnable = true }, new ParticleCollider());
        Target Put(float y, bool isTrigger) =>
            sandbox.Add(new Vector2(0, y), new BoxCollider { IsTrigger = isTrigger }, new Target()).Get<Target>();
        Target[] targets = [Put(1, isTrigger: true), Put(2.5f, isTrigger: false), Put(4, isTrigger: false)];
        sandbox.Run(2);
        // The trigger hears nothing and lets the particles through to the solid at 2.5. The one at
        // 4 stays null although even the slowest particles would reach its near side at 3.5 in
        // about 1.2 s, within the 2 s run.
        Assert.Equal([null, fan, null], targets.Select(target => target.Source));
    }

    /// <summary>
    /// The field sits at the origin and works from 1 to 3. A distance of 0.5 is too near, and the
    /// hemisphere, pitched by 90, covers only the upper side. The point (2.5, 2.5) is about 3.54
    /// away, outside the cylinder, but the box takes each axis by itself, and 2.5 is within 3.
    /// </summary>
    [Theory]
    [InlineData(ForceFieldShape.Sphere, 0, -2, true)]
    [InlineData(ForceFieldShape.Sphere, 0, -0.5f, false)]
    [InlineData(ForceFieldShape.Hemisphere, 0, -2, false)]
    [InlineData(ForceFieldShape.Hemisphere, 0, 2, true)]
    [InlineData(ForceFieldShape.Cylinder, 2.5f, 2.5f, false)]
    [InlineData(ForceFieldShape.Box, 2.5f, 2.5f, true)]
    public void A_force_field_pulls_only_between_its_ranges(ForceFieldShape shape, float x, float y, bool isPulled)
    {
        using var engine = new Engine(new EngineOptions { IsWatched = true });
        var system = new ParticleSystem(new ParticleStyle { Bursts = [new(1)], FeelsForceFields = true }) { PlaysOnEnable = true };
        engine.Scenes.Root.With(
            new Node("Field").With(new ForceField { Shape = shape, Pitch = 90, StartRange = 1, EndRange = 3, Gravity = 0.05f }),
            new Node("Mote").At(x, y).With(system));
        engine.StepFrame();
        // A negative dot product means the particle heads back towards the field: at (0, -2), a
        // velocity of (0, 0.1) gives -0.2.
        Assert.Equal(isPulled, Vector2.Dot(system.Particles[0].Velocity, new Vector2(x, y)) < 0);
    }

    private sealed class Target : Component
    {
        /// <summary>
        /// Stays null until a particle hits; a later hit overwrites an earlier one.
        /// </summary>
        public Node? Source { get; private set; }

        protected override void OnParticleHit(Node source) => Source = source;
    }
}
