/*
 * Tests buttons pressed by the walking character or by falling boxes, through the doors, cages and
 * lasers they work. The character stands still until CutSpareBlock, which lets a test first see
 * what the boxes do alone. Results are read from the character's position, the doors' open flags
 * and the sounds played so far.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Objects;

public sealed class ButtonTests
{
    private const string Walker = """{ "kind": "player", "at": [-3, 0] }""";

    /// <summary>
    /// The heading is the sign of the distance walked after the press: 0 stays to cheer, 1 walks
    /// on, -1 turns back.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "cage", "id": "it", "at": [2, 1.5], "friend": "clover" }""", 0)]
    [InlineData("""{ "kind": "laser", "id": "it", "at": [3.5, 3], "angle": 90 }""", 1)]
    [InlineData("""{ "kind": "door", "id": "it", "from": [3, 1.5], "to": [3, 0.5] }""", -1)]
    public void The_characters_own_button_has_it_cheer_walk_on_or_turn_back_by_what_the_button_works(string works, int heading)
    {
        using var game = Yard.Play($$"""{{Walker}}, { "kind": "button", "at": [-2, 0], "works": ["it"], "playerOnly": true }, {{works}}""");
        var character = game.Get<MoveableCharacter>().Node;
        game.CutSpareBlock();
        game.RunUntil(() => GameController.Instance.isWon, "the press");
        var pressedAt = character.Position.X;
        game.Run(2.5f);
        // Rounding to one decimal first makes a drift of less than 0.05 count as standing still.
        Assert.Equal(heading, Math.Sign(MathF.Round(character.Position.X - pressedAt, 1)));
    }

    [Fact]
    public void Whatever_lands_on_a_button_is_heard_but_only_the_first_presses_it_and_never_one_for_the_character()
    {
        using var game = Yard.Play($$"""
            {{Walker}},
            { "kind": "button", "at": [-1, 0], "works": ["left"] }, { "kind": "door", "id": "left", "from": [-1, 3], "to": [-2, 3] },
            { "kind": "button", "at": [1, 0], "works": ["right"], "playerOnly": true },
            { "kind": "door", "id": "right", "from": [1, 3], "to": [2, 3] },
            { "kind": "box", "at": [-1.3, 1] }, { "kind": "box", "at": [1, 1] }
            """);
        int Heard(string sound) => game.Sounds.Played.Count(played => played.Name == sound);
        // Relies on All giving the doors in the order of the level's lines, left before right.
        var (left, right) = (game.All<LockDoor>()[0], game.All<LockDoor>()[1]);
        game.Run(1);
        // The box on the right is heard too, yet its door stays shut because the button is
        // playerOnly.
        Assert.Equal((1, 1, 1, true, false), (Heard("button1"), Heard("button3"), Heard("button2"), left.open, right.open));

        game.CutSpareBlock();
        game.RunUntil(() => game.Get<MoveableCharacter>().Node.Position.X > -0.5f, "the character to cross the pressed button");
        // The counts are totals since the start, so equal numbers mean the character's crossing
        // made no further sound.
        Assert.Equal((1, 1, 1, true), (Heard("button1"), Heard("button3"), Heard("button2"), left.open));
    }
}
