/*
 * Sends boxes, stones and the character through portals and doors, and checks where, when and how
 * they come out. While a portal holds a body, that body is kinematic, and the tests use the change
 * back to dynamic as the sign that it is out. The character tests use a shelf with its top at y =
 * 2, reachable from below only by the teleporter. The flag stands on the side it should walk to,
 * so a win proves the direction as well.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Objects;

public sealed class TeleporterTests
{
    private const string Shelf = """{ "kind": "ground", "rect": [-4.3, 1.5, 2, 2] }""";

    [Theory]
    [InlineData("left", -3), InlineData("right", 3)]
    public void A_box_leaves_the_other_portal_on_its_exit_side_as_fast_and_as_big_as_it_went_in(string exit, float speedX)
    {
        using var game = MachineYard.Play($$"""
            { "kind": "portals", "at": [-2, 0], "to": [0, 3], "toExit": "{{exit}}" }, { "kind": "box", "at": [-2.8, 0.3] }
            """);
        var box = game.All<Body>().Single(body => body.Node.Tag == Tags.Box);
        box.Velocity = new(3, -2);
        // Height alone is not enough, since the body may already be moved while it is still held;
        // its velocity means something only once it is dynamic again.
        game.RunUntil(() => box is { Position.Y: > 2, Kind: BodyKind.Dynamic }, "the box to come out", 2);
        Assert.Equal(speedX, box.Velocity.X, 0.01f);
        // The downward speed of 2 is kept whichever side the exit faces, and gravity may have
        // added a little since.
        Assert.InRange(box.Velocity.Y, -4, -2);
        game.Run(0.3f);
        // The size is read only after a further 0.3 s, so the box has time to grow back.
        Assert.Equal(Vector2.One, box.Node.LocalScale);
    }

    [Fact]
    public void Stones_that_enter_together_come_out_in_turn_and_a_block_falls_past()
    {
        using var game = MachineYard.Play("""
            { "kind": "portals", "at": [-2, 0], "to": [1, 3] }, { "kind": "block", "rect": [-2.3, 3, -1.7, 3.5] },
            { "kind": "stone", "at": [-2.25, 1], "radius": 0.2 }, { "kind": "stone", "at": [-1.75, 1], "radius": 0.2 }
            """);
        var stones = game.All<Body>().Where(body => body.Node.Tag == Tags.Stone).ToArray();
        // The stones go in left of x = -1 and the exit is at x = 1, so a positive X means that a
        // stone has come out.
        game.RunUntil(() => stones.Any(stone => stone.Position.X > 0), "the first stone", 2);
        var first = Time.Game;
        game.RunUntil(() => stones.All(stone => stone.Position.X > 0), "the second stone", 2);
        // They arrive at the same height and time, so this gap comes from the exit letting them
        // out one by one.
        Assert.InRange(Time.Game - first, 0.19f, 0.3f);
        game.Run(2);
        // The block meets the same portal but ends on the floor beneath it: 0.5 high on y = -3,
        // its centre is at -2.75.
        Assert.Equal(0, Vector2.Distance(new(-2, -2.75f), game.BlocksUpwards()[0].Position), 0.05f);
    }

    [Theory]
    [InlineData("[0, -0.6]", "right", 1)] // walking
    [InlineData("[1, -0.2]", "left", -3)] // crouching to jump off the ledge
    [InlineData("[1.2, -0.1]", "left", -3)] // at the top of the jump
    [InlineData("[1.2, -1.8]", "left", -3)] // gliding
    [InlineData("[1.2, -1.8]", "right", 1)]
    public void The_character_walks_on_out_of_a_portal_however_it_went_in(string entry, string exit, float flagX)
    {
        // The lower ledge ends at x = 0.9, and the entry portal is placed at a different stage of
        // the way over its edge in each case. Whatever the character was doing there, it must walk
        // on along the shelf after coming out.
        using var game = MachineYard.Play($$"""
            {{Shelf}}, { "kind": "ground", "rect": [-2, -1.4, 0.9, -1] }, { "kind": "player", "at": [-1, -1] },
            { "kind": "portals", "at": {{entry}}, "to": [-1, 2.5], "toExit": "{{exit}}" }, { "kind": "flag", "at": [{{flagX}}, 2] }
            """);
        game.StartWalking();
        Assert.Equal(Outcome.Won, game.RunToOutcome(15));
    }

    // Only a release to walk on forgets the way: killed inside, it comes out as it went in, still falling by the glide.
    [Fact]
    public void A_character_killed_inside_a_portal_comes_out_gliding_as_it_went_in()
    {
        using var game = MachineYard.Play($$"""
            {{Shelf}}, { "kind": "ground", "rect": [-2, -1.4, 0.9, -1] }, { "kind": "player", "at": [-1, -1] },
            { "kind": "portals", "at": [1.2, -1.8], "to": [-1, 2.5], "toExit": "left" }
            """);
        var character = game.Get<MoveableCharacter>();
        var body = character.Node.Get<Body>();
        game.StartWalking();
        // The kill has to come while the portal holds the body, and the glide's gravity has to be
        // read before it.
        game.RunUntil(() => body.Kind == BodyKind.Kinematic, "the portal to take it in", 10);
        var glide = body.GravityScale;
        character.HitByLaser();
        game.RunUntil(() => body.Kind == BodyKind.Dynamic, "the portal to let it out", 3);
        Assert.True(character.isDead);
        Assert.Equal(glide, body.GravityScale);
        // Guards the comparison above: the value must be the reduced gravity of a glide, or equal
        // readings would prove nothing about gliding.
        Assert.InRange(glide, 0, 0.5f);
    }

    [Theory]
    [InlineData("false", 1), InlineData("true", -3)]
    public void The_character_comes_out_of_the_other_door_which_a_stone_ignores(string turns, float flagX)
    {
        // A door that turns sends the character out to the left, so the flag is at -3 then and at
        // 1 otherwise.
        using var game = MachineYard.Play($$"""
            {{Shelf}}, { "kind": "player", "at": [-1, -3] }, { "kind": "flag", "at": [{{flagX}}, 2] },
            { "kind": "teleportDoors", "at": [0, -3], "to": [-1, 2], "toTurns": {{turns}} }, { "kind": "stone", "at": [1.5, -2.6] }
            """);
        // The stone is put right in front of the first door and pushed to the right. Ending low
        // and beyond x = 1 shows that it rolled past instead of coming out on the shelf.
        var stone = game.All<Body>().Single(body => body.Node.Tag == Tags.Stone);
        (stone.Position, stone.Velocity) = (new(0, -2.6f), new(3, 0));
        game.StartWalking();
        Assert.Equal(Outcome.Won, game.RunToOutcome(15));
        Assert.True(stone.Position is { X: > 1, Y: < -2 });
    }
}
