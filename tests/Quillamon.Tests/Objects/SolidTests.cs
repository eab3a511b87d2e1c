/*
 * Drops one solid at a time onto the floor of a yard and counts how often the sound for its kind
 * is played.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.Objects;

public sealed class SolidTests
{
    [Theory]
    [InlineData("""{ "kind": "stone", "at": [0, 2] }""", "stoneDrop")]
    [InlineData("""{ "kind": "box", "at": [0, 2] }""", "boxDrop")]
    [InlineData("""{ "kind": "crate", "at": [0, 2] }""", "blockDrop")]
    [InlineData("""{ "kind": "pumpkin", "at": [0, 2] }""", "pumpkinDrop")]
    [InlineData("""{ "kind": "bulb", "at": [0, 2] }""", "bulbDrop")]
    [InlineData("""{ "kind": "tnt", "at": [0, 0.55] }""", "blockDrop")]
    public void What_falls_is_heard_as_it_lands_and_not_as_it_settles(string solid, string sound)
    {
        using var game = Yard.Play(solid);
        int Knocks() => game.Sounds.Played.Count(played => played.Name == sound);
        game.Run(0.1f);
        Assert.Equal(0, Knocks());
        // Up to three knocks allow for small bounces; the count taken at 1.5 s must then stand
        // still for three more seconds.
        game.Run(1.4f);
        var landed = Knocks();
        Assert.InRange(landed, 1, 3);
        game.Run(3);
        Assert.Equal(landed, Knocks());
    }
}
