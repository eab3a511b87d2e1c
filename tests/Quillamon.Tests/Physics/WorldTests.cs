/*
 * Checks collisions, triggers, rays, gravity and the cost of a step on small scenes of simple
 * shapes. xUnit makes a new instance for each test case, so each starts with an empty Sandbox and
 * disposes it afterwards. A test places its shapes, runs some seconds, often steering a body
 * through the callback before each frame, and then compares positions and velocities. Where the
 * events themselves matter, a Recorder on the node lists them in the order they came.
 */
namespace Quillamon.Tests.Physics;

public sealed class WorldTests : IDisposable
{
    private readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_landing_on_many_convex_parts_is_one_contact_for_each_side_at_the_speed_before_the_impact()
    {
        // The notch at x = 0 makes the outline concave, so it has to be handled as several convex
        // parts, and the block from -1 to 1 lands on more than one of them at once.
        var ground = box.Ground(Sandbox.Outline(-2, -1, 2, -1, 2, 0, 0.2f, 0, 0, -0.5f, -0.2f, 0, -2, 0)).Add(new Recorder());
        var block = box.Block(-1, 2, 1, 3).Node.Add(new Recorder());
        box.Run(2);

        // Speed after a fall of height h is the root of 2gh. The block's underside falls from 2 to
        // 0, giving about 6.26, and each side reports it with the opposite sign.
        var freeFall = MathF.Sqrt(2 * 9.81f * 2);
        Assert.Equal(freeFall, Assert.Single(block.Impacts).Y, 0.3f);
        Assert.Equal(-freeFall, Assert.Single(ground.Impacts).Y, 0.3f);
        Assert.Equal(0.5f, block.Node.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(BodyKind.Dynamic), InlineData(BodyKind.Kinematic)]
    public void A_capsule_passing_a_trigger_enters_and_leaves_once(BodyKind kind)
    {
        var zone = box.Add(default, new BoxCollider { IsTrigger = true }).Add(new Recorder());
        // At 3 units a second or more, the capsule gets from y = 2 to -4 or lower within the run,
        // right through the box around the origin.
        var mover = box.Add(new(0, 2), new Body { Kind = kind, Velocity = new(0, -3) }, new CapsuleCollider()).Add(new Recorder());
        box.Run(2);
        Assert.Equal(["enter", "exit"], zone.Triggers);
        Assert.Equal(["enter", "exit"], mover.Triggers);
    }

    [Fact]
    public void An_edge_stops_bodies_from_both_sides()
    {
        // The middle point at x = 0 splits the edge into two segments, and each block meets one of
        // them. The lower block has reversed gravity, so it rises and comes to rest with its top
        // against the edge, its centre at -0.5.
        box.Add(default, new EdgeCollider { Points = Sandbox.Outline(-4, 0, 0, 0, 4, 0) });
        var (above, below) = (box.Block(-2, 2, -1, 3), box.Block(1, -3, 2, -2));
        below.GravityScale = -1;
        box.Run(2);

        Assert.Equal(0.5f, above.Position.Y, 0.03f);
        Assert.Equal(-0.5f, below.Position.Y, 0.03f);
    }

    [Fact]
    public void A_point_effector_pushes_away_only_what_is_in_its_trigger()
    {
        box.Add(default, new CircleCollider { IsTrigger = true, Radius = 2 }, new PointEffector { Force = 5 });
        // The near block overlaps the circle of radius 2, while the far one ends at x = -3, a full
        // unit outside. Force 5 for 0.5 s gives a body of mass 1 a speed of 2.5.
        var (near, far) = (box.Block(0.5f, -0.5f, 1.5f, 0.5f), box.Block(-4, -0.5f, -3, 0.5f));
        near.GravityScale = far.GravityScale = 0;
        box.Run(0.5f);

        Assert.InRange(near.Velocity.X, 2, 2.6f);
        Assert.Equal(Vector2.Zero, far.Velocity);
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_of_its_layers_and_hits_at_once_from_inside()
    {
        var wall = box.Ground(4, -1, 5, 1);
        var zone = box.Add(new(2, 0), new CircleCollider { IsTrigger = true });
        // This box is the nearest thing on the ray but sits on the ignored layer, so only the cast
        // with LayerMask.All may find it, at 1 - 0.5 = 0.5.
        box.Add(new(1, 0), new BoxCollider()).Layer = Rays.IgnoredLayer;

        // The direction is deliberately not of length 1: the distance must still come out in world
        // units, 2 - 0.5 = 1.5, and not as a share of the vector.
        var hit = Rays.Cast(default, new(3, 0), 10)!.Value;
        Assert.Equal((zone, 1.5f, -Vector2.UnitX), (hit.Collider.Node, MathF.Round(hit.Distance, 3), hit.Normal));
        Assert.Null(Rays.Cast(default, Vector2.UnitX, 1.4f));
        Assert.Equal(0.5f, Rays.Cast(default, Vector2.UnitX, 10, LayerMask.All)!.Value.Distance, 0.001f);
        Assert.Equal(0, Rays.Cast(new(4.5f, 0), Vector2.UnitY, 0.1f)!.Value.Distance);

        // No frame runs between hiding and casting, so the ray must see the change at once and go
        // on to the wall.
        zone.Hide();
        Assert.Equal(wall, Rays.Cast(default, Vector2.UnitX, 10)?.Collider.Node);
    }

    [Theory]
    [InlineData(1), InlineData(0.05f), InlineData(0), InlineData(-1)]
    public void Gravity_scales_and_a_velocity_set_out_of_the_simulation_is_kept(float scale)
    {
        var body = box.Block(0, 0, 2, 2);
        (body.GravityScale, body.Simulated, body.Velocity) = (scale, false, new(1, 0));
        box.Run(1);
        // The block from 0 to 2 has its centre at (1, 1), and a body out of the simulation must
        // stay exactly there despite its velocity.
        Assert.Equal(Vector2.One, body.Position);

        body.Simulated = true;
        box.Run(1);
        Assert.Equal(1, body.Velocity.X, 0.001f);
        // The tolerance is a little over the gravity of one 0.02 s step, 9.81 × 0.02 = 0.196. It
        // shrinks with the scale, so at scale 0 the vertical speed must be exactly 0.
        Assert.Equal(-9.81f * scale, body.Velocity.Y, 0.21f * MathF.Abs(scale));
    }

    [Theory]
    [InlineData("hidden"), InlineData("moved"), InlineData("shrunk")]
    public void A_sleeping_block_falls_when_its_support_goes(string how)
    {
        var shelf = box.Add(new(0, -0.5f), new BoxCollider { Size = new(6, 1) });
        var block = box.Block(2, 0, 3, 1);
        // Gives the block time to settle and fall asleep; the shelf is then changed from outside
        // the simulation, which has to wake it.
        box.Run(2);
        // Only the line named by the case changes anything. The block stands on x from 2 to 3,
        // while the shelf moves to -8 to -2 or shrinks to -0.3 to 0.3, so neither holds it any
        // longer.
        shelf.IsShown = how != "hidden";
        shelf.LocalPosition += new Vector2(how == "moved" ? -5 : 0, 0);
        shelf.LocalScale = new(how == "shrunk" ? 0.1f : 1, 1);
        box.Run(1);
        Assert.True(block.Position.Y < -3);
    }

    [Fact]
    public void A_moved_platform_carries_its_rider_though_its_velocity_is_zeroed()
    {
        var platform = box.Add(new(0, -0.5f), new Body { Kind = BodyKind.Kinematic }, new BoxCollider { Size = new(3, 1) }).Get<Body>();
        var rider = box.Block(-0.5f, 0, 0.5f, 1);
        box.Run(1);
        box.Run(3, () =>
        {
            // The target counts from the current position, so a frame without a physics step just
            // asks for the same target again. In 3 s, 150 steps of 0.02 add up to 3.
            platform.MovePosition(platform.Position + new Vector2(Time.Step, 0));
            // Zeroed after the move is asked for and before the step, so the rider's carry has to
            // come from the move itself.
            platform.Velocity = default;
        });
        Assert.Equal(3, platform.Position.X, 0.03f);
        Assert.Equal(3, rider.Position.X, 0.2f);
    }

    [Fact]
    public void A_mirrored_body_collides_with_its_mirrored_shape_and_keeps_facing_that_way()
    {
        // The top rises by 2 over a width of 10, and the body must tilt to that angle of about
        // 11.3 degrees.
        box.Ground(Sandbox.Outline(-5, -2, 5, -2, 5, 1, -5, -1));
        var node = box.Add(new(0, 0.5f), new Body(), new BoxCollider { Offset = new(1, 0), Size = new(1, 0.4f) });
        node.Yaw = 180;
        box.Run(3);
        Assert.Equal(Angles.Of(new(10, 2)), node.Get<Body>().Rotation, 0.5f);
        // The offset of 1 to the right lies on the left after the half turn, so this holds only if
        // the collider was mirrored along with the node.
        Assert.True(node.Get<Body>().Contains(node.ToWorld(new(1, 0))));
        Assert.True(node.Right.X < 0);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Nothing_snags_on_a_plug_that_lies_flush_in_the_ground(bool isCapsule)
    {
        // The pit is 1.4 wide and 1 deep, exactly the plug's size, so the plug's top ends level
        // with the ground at y = 0 and leaves two seams to cross.
        box.Ground(Sandbox.Outline(-4, -3, 9, -3, 9, 0, 0.7f, 0, 0.7f, -1, -0.7f, -1, -0.7f, 0, -4, 0));
        var plug = box.Block(-0.7f, 0.5f, 0.7f, 1.5f);
        Collider shape = isCapsule ? new CapsuleCollider { Size = new(0.38f, 0.64f) } : new BoxCollider { Size = new(0.64f) };
        var walker = box.Add(new(-2, 0.32f), new Body { FreezeRotation = true }, shape).Get<Body>();
        box.Run(1);
        Assert.Equal(-0.5f, plug.Position.Y, 0.01f);

        var slowest = 1f;
        box.Run(8, () =>
        {
            // Read before the speed is set again, so it shows what the last step left of the 0.6.
            // Positions up to -1.9 are skipped because the walker starts from rest there.
            slowest = walker.Position.X > -1.9f ? MathF.Min(slowest, walker.Velocity.X) : slowest;
            walker.Velocity = walker.Velocity.WithX(0.6f);
        });
        Assert.True(walker.Position.X > 1.5f && slowest > 0.3f, $"reached {walker.Position.X}, slowed to {slowest}");
    }

    [Fact]
    public void A_fast_piece_does_not_pass_through_a_thin_plank()
    {
        box.Ground(-2, -1, -1, 0);
        box.Ground(1, -1, 2, 0);
        box.Block(-2, 0, 2, 0.1f);
        // After a fall of nearly 12 units the chip does about 15 units a second, some 0.25 a
        // frame, which is more than the plank's 0.1. At rest its centre is at 0.1 + 0.05 = 0.15.
        var chip = box.Block(0, 12, 0.1f, 12.1f);
        box.Run(4);
        Assert.Equal(0.15f, chip.Position.Y, 0.02f);
    }

    [Fact]
    public void A_level_replays_exactly_whatever_was_played_before()
    {
        Vector2[] Play(int blocks)
        {
            box.NewLevel();
            box.Ground(-4, -1, 4, 0);
            // ToArray puts the blocks into the level now; a lazy query would create them only when
            // the positions are read, after the run.
            var pile = Enumerable.Range(0, blocks).Select(i => box.Block(i * 0.31f, i * 1.2f, i * 0.31f + 1, i * 1.2f + 1)).ToArray();
            box.Run(3);
            return [.. pile.Select(body => body.Position)];
        }

        var first = Play(7);
        // A different level in between would leave its mark on the third run if anything of it
        // outlived NewLevel. The positions are compared without tolerance.
        Play(4);
        Assert.Equal(first, Play(7));
    }

    [Fact]
    public void Steady_play_allocates_nothing()
    {
        box.Ground(-4, -1, 40, 0);
        box.Add(new(0, 0), new BoxCollider { IsTrigger = true, Size = new(80, 2) });
        var pushed = box.Block(0.2f, 0, 0.8f, 0.6f);
        var walker = box.Add(new(0, 0.32f), new Body { FreezeRotation = true }, new CapsuleCollider { Size = new(0.38f, 0.64f) })
            .Get<Body>();
        Action walk = () => walker.Velocity = walker.Velocity.WithX(Rays.Cast(walker.Position, -Vector2.UnitY, 1) is null ? 0 : 0.6f);
        // A first run with the same callback lets buffers grow and code compile, so that only
        // steady play is measured.
        box.Run(2, walk);

        var before = GC.GetAllocatedBytesForCurrentThread();
        box.Run(5, walk);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the walker really pushed the block while allocations were counted, so the
        // zero includes contacts.
        Assert.True(pushed.Position.X > 1);
    }

    private sealed class Recorder : Component
    {
        public List<Vector2> Impacts { get; } = [];
        public List<string> Triggers { get; } = [];

        protected override void OnContact(in Contact contact) => Impacts.Add(contact.RelativeVelocity);

        protected override void OnTriggerEnter(Collider other) => Triggers.Add("enter");

        protected override void OnTriggerExit(Collider other) => Triggers.Add("exit");
    }
}
