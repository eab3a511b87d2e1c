/*
 * Tests monsters, crabs and ghosts: what kills them, whom they kill, how they patrol and carry,
 * and which level lines the parser refuses. Most tests build a small Yard level, hurt a creature
 * with a falling overhang or with Stun, and run on to an outcome; killing the only creature wins.
 * A ghost can die in two ways, and the seed decides which, so the ghost tests go through several
 * seeds.
 */
using Quillamon.Content.Files;
using Quillamon.Content.Levels;
using Quillamon.Driver;
using Quillamon.Objects;
using Quillamon.Platform.Physics;
using Quillamon.Platform.Scenes;

namespace Quillamon.Tests.Objects;

public sealed class CreatureTests
{
    /// <summary>
    /// The mass goes in as the overhang's thickness. At 0.2 it kills a crab but neither a monster
    /// nor a ghost; at 1 it kills both, though not a monster with durable 3.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "monster", "at": [0, 0] }""", 1, true)]
    [InlineData("""{ "kind": "monster", "at": [0, 0], "durable": 3 }""", 1, false)]
    [InlineData("""{ "kind": "monster", "at": [0, 0] }""", 0.2f, false)]
    [InlineData("""{ "kind": "crab", "at": [0, 0] }""", 0.2f, true)]
    [InlineData("""{ "kind": "ghost", "at": [0, 0.6] }""", 1, true)]
    [InlineData("""{ "kind": "ghost", "at": [0, 0.6] }""", 0.2f, false)]
    public void A_block_that_hits_hard_enough_kills_and_wins(string creature, float mass, bool dies)
    {
        using var game = Yard.Play($"{creature}, {Yard.Overhang(bottom: 2.5f, thickness: mass)}");
        game.DropOverhang();
        Assert.Equal(dies ? Outcome.Won : Outcome.Playing, game.RunToOutcome(6));
    }

    [Theory]
    [InlineData("monster", 0), InlineData("crab", 0), InlineData("ghost", 0.5f)]
    public void A_creature_kills_the_walker_only_while_it_lives(string kind, float height)
    {
        var level = FormattableString.Invariant($$"""{ "kind": "player", "at": [-2, 0] }, { "kind": "{{kind}}", "at": [0, {{height}}] }""");
        using (var game = Yard.Play(level))
        {
            game.CutSpareBlock();
            Assert.Equal(Outcome.Lost, game.RunToOutcome(8));
        }
        using (var game = Yard.Play(level))
        {
            game.CutSpareBlock();
            // The creature is stunned with the walker 0.75 short of it, so the walk goes on right
            // through the place where it died.
            game.RunUntil(() => game.Get<MoveableCharacter>().Node.Position.X > -0.75f, "the walker to come near");
            game.Get<Creature>().Stun();
            Assert.Equal(Outcome.Won, game.RunToOutcome(8));
            // Half a second past the win, to catch a death that comes late.
            game.Run(0.5f);
            Assert.False(game.Get<MoveableCharacter>().isDead);
        }
    }

    /// <summary>
    /// The turning points lie short of the obstacle. The monster turns 0.38 before its waypoints at
    /// -1.5 and 2, the first crab before the edge at x = 2 although its waypoint is at 9, and the
    /// second before the wall at x = 2 although its waypoint is at 3.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "monster", "at": [0, 0], "path": [[-1.5, 0], [2, 0]] }""", -1.12f, 1.62f)]
    [InlineData("""{ "kind": "crab", "at": [0, 2], "path": [[-1, 2], [9, 2]] }, { "kind": "ground", "rect": [-2, 1, 2, 2] }""",
        -0.59f, 1.43f)]
    [InlineData("""{ "kind": "crab", "at": [0, 0], "path": [[3, 0], [-1, 0]] }, { "kind": "ground", "rect": [2, 0, 3, 1] }""",
        -0.59f, 1.61f)]
    [InlineData("""{ "kind": "ghost", "at": [0, 2], "path": [[1, 2], [-2, 2]] }""", -1.62f, 0.62f)]
    public void A_patrol_keeps_turning_at_waypoints_drops_and_walls(string objects, float left, float right)
    {
        using var game = Yard.Play(objects);
        var creature = game.Get<Creature>().Node;
        // Four minutes of patrol come first, so that a slow drift or a creature that gets stuck
        // shows up in the 20 seconds recorded afterwards.
        game.Run(240);
        List<float> visited = [];
        game.AfterFrame = () => visited.Add(creature.Position.X);
        game.Run(20);
        Assert.Equal(left, visited.Min(), 0.1f);
        Assert.Equal(right, visited.Max(), 0.1f);
    }

    [Fact]
    public void A_monster_faces_the_way_it_walks_through_a_middle_waypoint()
    {
        using var game = Yard.Play("""{ "kind": "monster", "at": [-3, 0], "path": [[-2, 0], [0, 0], [2, 0]] }""");
        var monster = game.Get<Monster>();
        game.RunUntil(() => monster.Node.Position.X > 1, "the last leg");
        for (var frame = 0; frame < 900; frame++)
        {
            game.Step();
            var velocity = monster.Node.Get<Body>().Velocity.X;
            // A product below zero means walking backwards. Frames with another animation, such as
            // those of a turn, are let through, and so is standing still.
            Assert.True(monster.ani.CurrentName != "Walk" || velocity * monster.ani.Node.Right.X >= 0);
        }
    }

    [Theory]
    [InlineData("stone"), InlineData("crate"), InlineData("star")]
    public void A_load_is_carried_along_and_falls_when_its_bearer_dies(string kind)
    {
        using var game = Yard.Play($$"""
            { "kind": "monster", "at": [0, 0], "path": [[3, 0], [-3, 0]], "carries": ["load"] },
            { "kind": "{{kind}}", "id": "load", "at": [0, 1.3] }
            """);
        var (monster, load) = (game.Get<Monster>(), game.Get<Cargo>().grabObjs[0]);
        // This early hit must have no effect, or the monster would not get past x = 1 below.
        monster.Stun();
        game.Run(4);
        Assert.True(monster.Node.Position.X > 1, "It cannot be killed before it sets off.");
        Assert.Equal(monster.Node.Position.X, load.Position.X, 0.1f);
        Assert.InRange(load.Position.Y, 1.29f, 1.51f);

        monster.Stun();
        // The load rode at about 1.3 and must now be down near the ground.
        game.Run(1.7f);
        Assert.True(load.Position.Y < 0.45f);
    }

    [Fact]
    public void A_ghost_that_is_hit_again_while_dying_counts_either_way_it_dies()
    {
        // Collects which way the ghost died for each seed; a scale above 2 marks the smack. Two
        // entries at the end prove that both ways were tried and that each still won.
        HashSet<bool> smacked = [];
        for (var seed = 0; seed < 8; seed++)
        {
            using var game = Yard.Play("""{ "kind": "ghost", "at": [0, 2] }""", new DriverOptions { Seed = seed });
            var ghost = game.Get<Ghost>();
            ghost.Stun();
            ghost.Stun();
            game.Run(0.2f);
            // Hits the ghost once more when its death is already under way.
            ghost.Stun();
            Assert.Equal(Outcome.Won, game.RunToOutcome(4));
            smacked.Add(ghost.Node.LocalScale.X > 2);
        }
        Assert.Equal(2, smacked.Count);
    }

    [Fact]
    public void A_ghost_smacked_against_the_screen_lets_the_level_be_seen_through_it()
    {
        var smacks = 0;
        for (var seed = 0; seed < 8; seed++)
        {
            using var game = Yard.Play("""{ "kind": "ghost", "at": [0, 2] }""", new DriverOptions { Seed = seed });
            var ghost = game.Get<Ghost>();
            ghost.Stun();
            // Keeps the opacity of the very frame in which the ghost was largest. Starting from
            // scale 0, the first frame seen replaces it.
            var largest = (Scale: 0f, Opacity: 1f);
            game.AfterFrame = () =>
            {
                if (ghost.Node.LocalScale.X > largest.Scale)
                    largest = (ghost.Node.LocalScale.X, ghost.Node.Opacity);
            };
            game.RunToOutcome(4);
            // This seed gave the other death, which has no smack to measure.
            if (largest.Scale < 2)
                continue;
            smacks++;
            Assert.InRange(largest.Opacity, 0, Ghost.SmackOpacity);
        }
        // At least one seed must have produced a smack, or the loop would have checked nothing.
        Assert.InRange(smacks, 1, 8);
    }

    /// <summary>
    /// The ghost's two waypoints share the column x = 1, but its own start at x = 0 does not, so
    /// the start counts as well. The crab has one point where two are needed.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "ghost", "at": [0, 0], "path": [[1, 0], [1, 2]] }""", "one row or one column")]
    [InlineData("""{ "kind": "crab", "at": [0, 0], "path": [[1, 0]] }""", "two points")]
    [InlineData("""{ "kind": "cage", "at": [0, 0], "friend": "nobody" }""", "no character")]
    public void A_line_that_could_not_work_is_refused(string line, string expected) => Assert.Contains(
        expected,
        Assert.Throws<ContentException>(() => LevelFile.Parse($$"""{ "objects": [{{line}}] }""")).Message,
        StringComparison.Ordinal);
}
