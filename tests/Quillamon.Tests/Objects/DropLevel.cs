using Quillamon.Driver;

namespace Quillamon.Tests.Objects;

/// <summary>A floor at y = -4, and over it a plank whose overhang, from x = 0 to 1 and a quarter of its mass, can be cut off.</summary>
internal static class DropLevel
{
    public const string Goals = """{ "kind": "goals" }""";

    /// <param name="objects">More lines of the level file.</param>
    /// <param name="colour">The plank's.</param>
    public static GameDriver Play(string objects, string rule = Goals, string colour = "default") => GameDriver.Play($$"""
        { "rule": {{rule}}, "objects": [
          { "kind": "ground", "rect": [-4.3, -7.6, 4.3, -4] },
          { "kind": "ground", "rect": [-3, 1, -0.2, 1.5] },
          { "kind": "block", "rect": [-3, 1.5, 1, 2.1], "colour": "{{colour}}" },
          {{objects}}
        ] }
        """, number: 20);

    public static void CutOverhang(this GameDriver game) => game.Swipe(0, 3.5f, 0, 0.5f);
}
