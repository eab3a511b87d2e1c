/*
 * Lays out small levels as JSON text and turns them into gallery pictures. Each shot hands over
 * one layout with a level number, and its script then lets the game run, swipes or sets off a
 * blast before the picture is taken. Two shots share the Hazards layout, so a change to it shows
 * in both. A rect reads left, bottom, right, top, with y growing upwards.
 */
namespace Quillamon.Tools;

/// <summary>Galleries of the targets, their receivers and the hazards that go with them.</summary>
public sealed class TargetShots : IShotList
{
    /// <summary>
    /// The two lower grounds leave a gap from x -1.2 to 1.8. The pit fills it up to -4.3, a little
    /// below their top at -4. Crates and pumpkins sit just over the ledge, whose top is 0.8.
    /// </summary>
    private const string Crates = """
        { "rule": { "kind": "crates", "target": 3 }, "objects": [
          { "kind": "ground", "rect": [-4.3, -7.6, -1.2, -4] },
          { "kind": "ground", "rect": [1.8, -7.6, 4.3, -4] },
          { "kind": "pit", "rect": [-1.2, -7.6, 1.8, -4.3] },
          { "kind": "zone", "rect": [-3.8, -4, -2.2, -2.7] },
          { "kind": "zone", "rect": [2.3, -4, 3.8, -2.7], "colour": "blueBery" },
          { "kind": "shredder", "rect": [-3.8, -1.7, -1.2, -0.9], "colour": "red" },
          { "kind": "shredder", "rect": [-0.6, -1.6, 1.6, -1] },
          { "kind": "shredder", "rect": [2.8, -1.8, 3.5, -0.3], "colour": "green" },
          { "kind": "ground", "rect": [-3.8, 0.2, 3.8, 0.8] },
          { "kind": "crate", "at": [-3.2, 1.17] },
          { "kind": "crate", "at": [-2.2, 1.17], "colour": "blueBery" },
          { "kind": "crate", "at": [-1.2, 1.17], "colour": "red", "material": "metal" },
          { "kind": "crate", "at": [-0.2, 1.17], "material": "plastic" },
          { "kind": "pumpkin", "at": [0.9, 1.2] },
          { "kind": "pumpkin", "at": [2, 1.2], "colour": "lavender" },
          { "kind": "block", "rect": [2.8, 0.8, 3.7, 1.9], "colour": "red" },
          { "kind": "star", "at": [-3, 4.2] },
          { "kind": "star", "at": [-1.8, 4.2], "colour": "red" },
          { "kind": "star", "at": [-0.6, 4.2], "colour": "blueBery" },
          { "kind": "star", "at": [0.6, 4.2], "colour": "green" },
          { "kind": "star", "at": [1.8, 4.2], "colour": "lavender" },
          { "kind": "star", "at": [3, 4.2], "colour": "yellow" },
          { "kind": "candy", "at": [-1.5, 3] },
          { "kind": "candy", "at": [0, 3], "colour": "red" },
          { "kind": "candy", "at": [1.5, 3], "colour": "green" }
        ] }
        """;

    /// <summary>
    /// The ledge starts at x -0.8, so a cut at x -1 leaves the left piece of the block with no
    /// ground under it, above the wide bin that spans -3.4 to -0.4. The solution holds the same cut
    /// as the swipe in gallery-bins; move both if the block moves.
    /// </summary>
    private const string Bins = """
        { "rule": { "kind": "collect", "target": 80, "colour": "green" }, "objects": [
          { "kind": "ground", "rect": [-4.3, -7.6, 4.3, -4] },
          { "kind": "bin", "rect": [-3.4, -4, -0.4, -2.2] },
          { "kind": "bin", "rect": [1.6, -4, 3, -2.6] },
          { "kind": "ground", "rect": [-0.8, 0.4, 2, 1] },
          { "kind": "block", "rect": [-2.6, 1, 2, 1.7], "colour": "green" }
        ], "solution": [{ "time": 0, "from": [-1, 2.4], "to": [-1, 0.4] }] }
        """;

    /// <summary>
    /// The target of 3 equals the number of bulbs. Only the first one, at x -2.9, starts inside a
    /// zone; those at -0.8 and 0.6 lie between the two zones.
    /// </summary>
    private const string Bulbs = """
        { "rule": { "kind": "bulbs", "target": 3 }, "objects": [
          { "kind": "ground", "rect": [-4.3, -7.6, 4.3, -2] },
          { "kind": "zone", "rect": [-3.6, -2, -2.2, -0.7] },
          { "kind": "bulb", "at": [-2.9, -1.6] },
          { "kind": "bulb", "at": [-0.8, -1.6] },
          { "kind": "bulb", "at": [0.6, -1.6], "colour": "blueBery" },
          { "kind": "zone", "rect": [2, -2, 3.4, -0.7], "colour": "blueBery" }
        ] }
        """;

    /// <summary>
    /// The button works the laser whose id is "beam", so the id and the works list must change
    /// together. The second laser has no id for a button to name.
    /// </summary>
    private const string Hazards = """
        { "objects": [
          { "kind": "ground", "rect": [-4.3, -7.6, 4.3, -4] },
          { "kind": "ground", "rect": [-4.3, 1.6, -2, 2.2] },
          { "kind": "laser", "id": "beam", "at": [-3.2, 2.6] },
          { "kind": "girder", "line": [[1.4, 3.3], [2.8, 1.9]] },
          { "kind": "absorber", "rect": [1.3, 0, 2.5, 0.4] },
          { "kind": "ground", "rect": [2.6, 4.4, 4.3, 5] },
          { "kind": "laser", "at": [3.5, 4], "angle": 170, "mount": 180 },
          { "kind": "button", "at": [3.2, -4], "works": ["beam"] },
          { "kind": "tnt", "at": [-2.6, -3.63] },
          { "kind": "tnt", "at": [1.2, -1.8], "fixed": true },
          { "kind": "box", "at": [-1.4, -3.64] },
          { "kind": "block", "rect": [-3.9, -4, -3.4, -2.8] }
        ] }
        """;

    public IEnumerable<Shot> Shots =>
    [
        new("gallery-stars-and-crates", game => game.Run(1.5f)) { LevelJson = Crates, Level = 5 },
        new("gallery-bins", game =>
        {
            // Goes straight down through the block, which spans y 1 to 1.7, and ends at the
            // ledge's underside. The run that follows gives the pieces time to move.
            game.Swipe(-1, 2.4f, -1, 0.4f);
            game.Run(1.4f);
        }) { LevelJson = Bins, Level = 100 },
        new("gallery-bulbs", game => game.Run(1.5f)) { LevelJson = Bulbs, Level = 190 },
        new("gallery-lasers-and-tnt", game => game.Run(2)) { LevelJson = Hazards, Level = 150 },
        new("gallery-blast", game =>
        {
            game.Run(2);
            game.Get<TNT>().Blow();
            // Kept short, because a longer run would show a later moment than the blast itself.
            game.Run(0.15f);
        }) { LevelJson = Hazards, Level = 150 },
    ];
}
