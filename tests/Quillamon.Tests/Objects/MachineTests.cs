/*
 * Exercises the machines that carry, throw, lift, hold or balance blocks, mostly by letting a
 * level settle, cutting a block and comparing positions with worked-out ones. The levels come from
 * MachineYard, whose floor at y = -3 is where loose pieces end up. BlocksUpwards sorts afresh at
 * each call, so an index means the lowest block at that moment and can name another piece after a
 * cut or a fall. A test that has to follow one block keeps its Body instead.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Objects;

public sealed class MachineTests
{
    [Fact]
    public void A_platform_laps_its_closed_path_with_its_rider_and_what_it_carries()
    {
        using var game = MachineYard.Play("""
            { "kind": "platform", "path": [[-2, 0], [1, 0], [1, 4]], "lap": 12, "carries": "flag" },
            { "kind": "flag", "at": [-2.6, 1], "id": "flag" },
            { "kind": "block", "rect": [-2.3, 0, -1.7, 0.5] }
            """);
        var rider = game.BlocksUpwards()[0];
        // The sides are 3, 4 and 5 long, so a 12 s lap moves one unit a second and 7 s ends at (1,
        // 4). The rider's centre is 0.25 above that, and the flag keeps its first offset of (-0.6,
        // 1), which gives (0.4, 5). Five more seconds close the lap.
        game.Run(7);
        Assert.Equal(0, Vector2.Distance(new(1, 4.25f), rider.Position), 0.15f);
        Assert.Equal(0, Vector2.Distance(new(0.4f, 5), game.Get<Flag>().Node.Position), 0.1f);
        game.Run(5);
        Assert.Equal(0, Vector2.Distance(new(-2, 0.25f), rider.Position), 0.3f);
    }

    [Fact]
    public void A_smooth_path_passes_through_its_points_at_a_steady_speed()
    {
        Vector2[] points = [new(0, 0), new(3, 0), new(3, 1), new(0, 2)];
        var tween = new PathTween(points, PathType.CatmullRom, lapSeconds: 10);
        var trail = new Vector2[1000];
        // A thousand steps of 0.01 s make exactly one 10 s lap, so the trail passes each given
        // point once and the nearest sample should lie within 0.01 of it.
        for (var i = 0; i < trail.Length; i++)
        {
            tween.Advance(0.01f);
            trail[i] = tween.Position;
        }
        Assert.All(points, point => Assert.InRange(trail.Min(spot => Vector2.Distance(spot, point)), 0, 0.01f));
        // With equal time steps, the distance between neighbouring samples stands for the speed;
        // the slowest may be at most 5% below the fastest.
        var strides = trail.Zip(trail.Skip(1), Vector2.Distance).ToArray();
        Assert.InRange(strides.Min() / strides.Max(), 0.95f, 1);
    }

    [Theory]
    [InlineData(1), InlineData(-1)]
    public void A_conveyor_takes_a_block_along_at_its_speed_and_drops_it_off_the_end(int way)
    {
        // The sign of way swaps the two ends, so the belt runs from -2 to 2 or from 2 to -2 with
        // the same positive speed. The block starts in the middle in both cases.
        using var game = MachineYard.Play($$"""
            { "kind": "conveyor", "from": [{{-2 * way}}, 0], "to": [{{2 * way}}, 0], "speed": 1.5 },
            { "kind": "block", "rect": [-0.3, 0, 0.3, 0.6] }
            """);
        var block = game.BlocksUpwards()[0];
        game.Run(0.5f);
        Assert.Equal(1.5f * way, block.Velocity.X, 0.01f);
        // The floor would stop the block's centre at about -2.7, so -2 is passed only after it has
        // left the belt.
        game.RunUntil(() => block.Position.Y < -2, "the block to drop", 3);
    }

    [Fact]
    public void A_tilted_spring_throws_a_block_sideways_and_is_heard()
    {
        using var game = MachineYard.Play("""
            { "kind": "spring", "at": [-2, -2.8], "tilt": -15 }, { "kind": "block", "circle": [-1.86, 1, 0.3] }
            """);
        var block = game.BlocksUpwards()[0];
        // The block starts left of the centre, so being right of x = 0 while still high up shows a
        // sideways throw and not a bounce on the spot.
        game.RunUntil(() => block.Position is { X: > 0, Y: > -0.5f }, "the block to fly", 3);
        Assert.Single(game.Sounds.Played, sound => sound.Name == "spring");
    }

    [Fact]
    public void A_fan_lifts_a_block_to_the_end_of_its_stream_once_it_is_cut_light_enough()
    {
        using var game = MachineYard.Play("""
            { "kind": "fan", "at": [0, -2], "power": 2, "reach": 2 }, { "kind": "block", "rect": [-0.5, -2, 0.5, -1] }
            """);
        // The whole block is too heavy and stays on the fan: one unit high from y = -2, it has its
        // centre at -1.5.
        game.Run(2);
        Assert.Equal(-1.5f, game.BlocksUpwards()[0].Position.Y, 0.02f);

        game.Swipe(-1, -1.6f, 1, -1.6f);
        // The cut leaves a lower piece 0.4 high. The upper one is hidden so that its weight does
        // not hold the lower one down. The stream ends at -2 + 2 = 0, and a piece whose underside
        // hovers there has its centre at 0.2.
        game.BlocksUpwards()[1].Node.Hide();
        game.Run(5);
        Assert.Equal(0.2f, game.BlocksUpwards()[0].Position.Y, 0.25f);
    }

    [Fact]
    public void A_magnet_stops_a_spinning_block_dead_and_drops_what_is_cut_off_outside_its_field()
    {
        using var game = MachineYard.Play("""
            { "kind": "magnet", "at": [-2, 0], "tilt": -90 }, { "kind": "block", "rect": [-1.8, 2, 0.6, 2.4] }
            """);
        var bar = game.BlocksUpwards()[0];
        // The spin is given by hand so that the magnet has to stop a turn as well as a fall.
        bar.AngularVelocity = 10;
        game.Run(1);
        var caught = (bar.Position, bar.Rotation);
        game.Run(1);
        // Compared without tolerance: a held block must not creep at all between the two readings.
        Assert.Equal(caught, (bar.Position, bar.Rotation));

        // The cut at x = -0.6 parts the bar beside the magnet. The right-hand piece drops below -2
        // and so sorts first, while the left-hand one stays near its old height.
        game.Swipe(-0.6f, 2, -0.6f, -1);
        game.Run(2);
        var pieces = game.BlocksUpwards();
        Assert.True(pieces[0].Position is { X: > -0.6f, Y: < -2 });
        Assert.Equal(caught.Position.Y, pieces[1].Position.Y, 0.15f);
    }

    [Fact]
    public void A_rope_holds_a_heavy_block_and_then_the_piece_that_its_hook_is_in()
    {
        using var game = MachineYard.Play("""
            { "kind": "rope", "path": [[0, 5], [0, 1.8]] }, { "kind": "block", "rect": [-1.5, -1, 1.5, 2] }
            """);
        game.Run(3);
        Assert.Equal(0.5f, game.BlocksUpwards()[0].Position.Y, 0.03f);

        // The hook sits at y = 1.8, inside the upper piece. That piece spans 1 to 2 and stays at
        // 1.5, while the lower one, two units high, drops to the floor and rests at -2.
        game.Swipe(-2, 1, 2, 1);
        game.Run(2);
        Assert.Equal([-2, 1.5f], game.BlocksUpwards().Select(piece => MathF.Round(piece.Position.Y, 1)));
    }

    [Fact]
    public void A_hook_leaves_the_ground_for_a_block_and_then_keeps_the_block()
    {
        using var game = MachineYard.Play("""
            { "kind": "rope", "path": [[2, -1], [0, -2.95]] },
            { "kind": "block", "rect": [-0.3, -1, 0.3, -0.5] }, { "kind": "block", "rect": [-2, -3, -1.5, -2.5] }
            """);
        var latch = game.Get<Hook>().Node.Get<Hinge>();
        // Both blocks are picked out before anything moves, while the one on the floor is still
        // the lowest; sorting again later could swap them.
        var (other, falling) = (game.BlocksUpwards()[0], game.BlocksUpwards()[1]);
        game.Run(0.2f);
        // An enabled hinge without a connected body is fixed to the world, so the hook is still in
        // the ground while the block is on its way down.
        Assert.True(latch is { Enabled: true, ConnectedBody: null });
        game.Run(1);
        // The other block is now put right at the hook, which must not let go of the one it
        // already holds.
        other.Position = latch.Node.Position + new Vector2(-0.2f, 0.25f);
        game.Run(0.5f);
        Assert.Same(falling, latch.ConnectedBody);
    }

    [Fact]
    public void A_solid_rope_catches_a_block_that_falls_through_a_plain_one()
    {
        using var game = MachineYard.Play("""
            { "kind": "rope", "path": [[-2.5, 1], [0, 0.7], [2.5, 1]], "tied": true },
            { "kind": "rope", "path": [[-2.5, 0], [0, -0.5], [2.5, 0]], "tied": true, "solid": true },
            { "kind": "block", "rect": [-0.5, 2, 0.5, 3] }
            """);
        // The block is one unit high, so a centre at 0 puts its underside at -0.5, the middle of
        // the solid rope. The plain rope at 0.7 has let it through.
        game.Run(5);
        Assert.Equal(0, game.BlocksUpwards()[0].Position.Y, 0.15f);
    }

    [Fact]
    public void A_balanced_pulley_rests_until_one_side_is_cut_lighter_and_stops_below_its_wheel()
    {
        using var game = MachineYard.Play("""
            { "kind": "pulley", "left": [-1, 1.9], "right": [1, 1.9], "top": 4 },
            { "kind": "block", "rect": [-1.5, 1, -0.5, 2] }, { "kind": "block", "rect": [0.5, 1, 1.5, 2] }
            """);
        game.Run(5);
        Assert.All(game.BlocksUpwards(), block => Assert.Equal(1.5f, block.Position.Y, 0.02f));

        // Halves the right-hand block. Its lower half drops to the floor and takes index 0, the
        // heavier left block sinks to index 1, and the light upper half rises to index 2.
        game.Swipe(0.2f, 1.5f, 2, 1.5f);
        game.Run(5);
        // What one side sinks the other rises, here 1.65. The right-hand hook goes from 1.9 to
        // 3.55 and so stops 0.45 short of the wheel at 4.
        Assert.Equal(1.5f - 1.65f, game.BlocksUpwards()[1].Position.Y, 0.05f);
        Assert.Equal(1.75f + 1.65f, game.BlocksUpwards()[2].Position.Y, 0.05f);
    }

    [Fact]
    public void A_pinned_see_saw_tips_when_one_arm_is_shortened_and_does_so_alike_in_every_attempt()
    {
        const string SeeSaw = """
            { "kind": "pin", "at": [0, -2] }, { "kind": "block", "rect": [-2, -2.2, 2, -1.8] }
            """;
        using var game = MachineYard.Play(SeeSaw);

        (Vector2, float)[] Tip()
        {
            game.Run(3);
            Assert.Equal(0, game.BlocksUpwards()[0].Rotation, 0.1f);
            // Takes one unit off the right arm, so the left arm of two units outweighs it and the
            // bar turns anticlockwise, which counts as a positive angle.
            game.Swipe(1, -1, 1, -2.6f);
            game.Run(3);
            return [.. game.BlocksUpwards().Select(piece => (piece.Position, piece.Rotation))];
        }

        var first = Tip();
        // The cut-off end lies on the floor at index 0, so index 1 is the bar still on its pin.
        Assert.InRange(first[1].Item2, 20, 30);
        game.Enter(MachineYard.Level(SeeSaw), 1);
        // The same level is entered again in the same game and compared without tolerance, so any
        // leftover state or randomness in the physics makes this fail.
        Assert.Equal(first, Tip());
    }
}
