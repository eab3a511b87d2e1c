/*
 * Tests how level files are read and compared: faulty objects are refused with a message that
 * tells where they are, and levels that differ only by mirroring, shifting or small moves count as
 * alike.
 */
using Quillamon.Tools;

namespace Quillamon.Tests.Levels;

public sealed class LevelFileTests
{
    [Theory]
    [InlineData("""{ "kind": "anvil" }""", "unknown kind \"anvil\"")]
    [InlineData("""{ "kind": "block", "points": [[0, 0], [1, 1], [1, 0], [0, 1]] }""", "crosses itself")]
    [InlineData("""{ "kind": "block", "rect": [0, 0, 1, 1], "color": "red" }""", "color")]
    [InlineData("""{ "kind": "flag" }""", "at")]
    [InlineData("""{ "kind": "button", "at": [0, 0], "works": ["gate"] }""", "no object has the id \"gate\"")]
    public void A_wrong_line_is_refused_with_the_file_and_the_place(string line, string complaint)
    {
        // A valid coin goes first, so the faulty object has index 1 and the message has to give
        // its real place.
        var error = Assert.Throws<ContentException>(() =>
            LevelFile.Parse($$"""{ "objects": [{ "kind": "coin", "at": [0, 0] }, {{line}}] }""", "007.json"));
        Assert.StartsWith("007.json, objects[1]", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    /// <summary>
    /// The first level's flag is 3 to the right of its player. In the twin it is 2.8 to the left
    /// and 0.3 up, which is near enough once mirrored; 2 up is not.
    /// </summary>
    [Theory]
    [InlineData("[3, 1]", "[0.2, 1.3]", true), InlineData("[0, 0]", "[3, 2]", false)]
    public void A_mirrored_and_shifted_level_is_the_same_level(string player, string flag, bool isTwin)
    {
        static LevelFile Walk(string player, string flag) =>
            LevelFile.Parse($$"""{ "objects": [{ "kind": "player", "at": {{player}} }, { "kind": "flag", "at": {{flag}} }] }""");

        Assert.Equal(isTwin, Likeness.AreAlike(Walk("[-2, -2]", "[1, -2]"), Walk(player, flag)));
    }
}
