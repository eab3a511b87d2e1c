using Quillamon.Driver;

namespace Quillamon.Tests.Objects;

/// <summary>A bare floor at y = 0, from x = -4 to 4, with a spare block out of the way whose cutting starts the character.</summary>
internal static class Yard
{
    public static GameDriver Play(string objects, DriverOptions? options = null) => GameDriver.Play($$"""
        { "objects": [
          { "kind": "ground", "rect": [-4, -1, 4, 0] },
          { "kind": "ground", "rect": [-4, -5, -2, -4] },
          { "kind": "block", "rect": [-3.5, -4, -2.5, -3.5] },
          {{objects}}
        ] }
        """, number: 5, options);

    public static void CutSpareBlock(this GameDriver game) => game.Swipe(-3, -3, -3, -4.3f);

    /// <summary>A plank on a ledge to the left. <see cref="DropOverhang"/> lets the part over x = 0 fall.</summary>
    public static string Overhang(float bottom, float thickness) => FormattableString.Invariant($$"""
        { "kind": "ground", "rect": [-4, {{bottom - 0.3f}}, -0.8, {{bottom}}] },
        { "kind": "block", "rect": [-3.8, {{bottom}}, 0.5, {{bottom + thickness}}] }
        """);

    /// <summary>The piece is 1 wide.</summary>
    public static void DropOverhang(this GameDriver game) => game.Swipe(-0.5f, 5.2f, -0.5f, 0.5f);
}
