using Quillamon.Driver;

namespace Quillamon.Tests.Objects;

/// <summary>A level with a floor at y = -3 and, out of the way, a spare block whose cutting sets the character walking.</summary>
internal static class MachineYard
{
    public static GameDriver Play(string objects) => GameDriver.Play(Level(objects));

    public static LevelFile Level(string objects) => LevelFile.Parse($$"""
        { "limitsCuts": false, "objects": [
          { "kind": "ground", "rect": [-4.3, -7.6, 4.3, -3] },
          {{objects}},
          { "kind": "ground", "rect": [3, 4, 4.3, 4.4] },
          { "kind": "block", "rect": [3.2, 4.4, 4, 4.8] }
        ] }
        """);

    public static void StartWalking(this GameDriver game) => game.Swipe(3.6f, 5.2f, 3.6f, 4.2f);

    /// <summary>The blocks but the spare one, lowest first.</summary>
    public static Body[] BlocksUpwards(this GameDriver game) =>
        [.. game.All<Block>().Select(block => block.Node.Get<Body>())
            .Where(body => body.Position is not { X: > 3, Y: > 4.4f }).OrderBy(body => body.Position.Y)];
}
