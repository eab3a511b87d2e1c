/*
 * Describes four levels as JSON, each a gallery of related parts, and says how long to play them
 * before the picture. Two galleries just run, as their parts move by themselves, while the
 * switches and the teleporters also need a swipe. The places in the JSON are therefore starting
 * places, and a change to one may call for a change to the swipe or the running time that goes
 * with it.
 */
namespace Quillamon.Tools;

/// <summary>Galleries of the machines, ropes and teleporters at work.</summary>
public sealed class MachineShots : IShotList
{
    /// <summary>
    /// Rects read left, bottom, right, top, with y growing upwards: the ground [-4.3, -7.6, 4.3,
    /// -5] has its surface at -5, which is why whatever stands on it is placed at y -5. In the rope
    /// gallery the ends of the pulley and of the first hanging rope lie inside the blocks they are
    /// to hold.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("gallery-machines", game => game.Run(1.5f))
        {
            // Loads start on or near the machine that is to move them: the box just above the
            // first point of its platform's path, and a block with its underside on the belt's
            // line at y 1.5.
            Level = 121,
            LevelJson = """
                { "objects": [
                  { "kind": "ground", "rect": [-4.3, -7.6, 4.3, -5] },
                  { "kind": "platform", "path": [[-3, 4], [0, 4]] },
                  { "kind": "box", "at": [-3, 4.4] },
                  { "kind": "platform", "path": [[2, 3], [3, 4], [2, 5], [1, 4]], "smooth": true, "width": 1.1 },
                  { "kind": "conveyor", "from": [-3.5, 1.5], "to": [0, 1.5] },
                  { "kind": "block", "rect": [-3.5, 1.5, -2.7, 2.1] },
                  { "kind": "conveyor", "from": [3.5, 0.8], "to": [1.2, 1.4] },
                  { "kind": "fan", "at": [-2.8, -4.1] },
                  { "kind": "block", "rect": [-3.3, -4.1, -2.3, -3.6] },
                  { "kind": "spring", "at": [-0.8, -5] },
                  { "kind": "block", "circle": [-0.8, -2, 0.3] },
                  { "kind": "magnet", "at": [3.3, -2], "tilt": 90, "reach": 0.8 },
                  { "kind": "block", "rect": [1, -1, 2.9, -0.6] },
                  { "kind": "player", "at": [1.5, -5] }
                ] }
                """,
        },
        new("gallery-ropes", game => game.Run(1.5f))
        {
            Level = 109,
            LevelJson = """
                { "objects": [
                  { "kind": "ground", "rect": [-4.3, -7.6, 4.3, -5] },
                  { "kind": "ground", "rect": [-4.3, 4.9, 4.3, 5.4] },
                  { "kind": "pulley", "left": [-3, 2.3], "right": [-1, 2.3], "top": 4.5 },
                  { "kind": "block", "rect": [-3.5, 1.5, -2.5, 2.5] },
                  { "kind": "block", "rect": [-1.4, 1.4, -0.6, 2.5], "cuttable": false },
                  { "kind": "rope", "path": [[1.5, 4.5], [0.5, 2.5]] },
                  { "kind": "block", "circle": [0.4, 2.3, 0.45] },
                  { "kind": "rope", "path": [[3.4, 4.5], [3.4, 1]] },
                  { "kind": "rope", "path": [[-3.5, -0.8], [-1, -1.4], [1.5, -0.8]], "tied": true, "solid": true },
                  { "kind": "stone", "at": [-1, -0.5] },
                  { "kind": "block", "rect": [-1, -4.2, 3, -3.8] },
                  { "kind": "pin", "at": [1.1, -4] },
                  { "kind": "player", "at": [-2.5, -5] }
                ] }
                """,
        },
        new("gallery-switches-and-traps", game =>
        {
            game.Run(1.2f);
            // Cuts straight down through the middle of the block on the upper girder, which spans
            // x -3.2 to -2. The stroke starts above the block's top at 1.9 and ends at 1.1, below
            // its underside at 1.3. Move the block and the swipe must move too.
            game.Swipe(-2.6f, 2.6f, -2.6f, 1.1f);
            // Gives the pieces time to fall and settle.
            game.Run(3);
        })
        {
            // A button finds its door by id, so the names under "works" must match those of the
            // doors. The trapdoor fills the gap between the two upper grounds, from x -0.7 to 0.9,
            // halfway through their thickness.
            Level = 30,
            LevelJson = """
                { "objects": [
                  { "kind": "ground", "rect": [-4.3, -7.6, 4.3, -5] },
                  { "kind": "ground", "rect": [-4.3, -1.4, -0.7, -0.8] },
                  { "kind": "ground", "rect": [0.9, -1.4, 4.3, -0.8] },
                  { "kind": "door", "id": "trapdoor", "from": [-0.7, -1.1], "to": [0.9, -1.1] },
                  { "kind": "door", "id": "gate", "from": [2.4, 1.4], "to": [2.4, -0.8] },
                  { "kind": "door", "id": "bridge", "from": [-1.2, -5], "to": [-1.2, -3.4], "open": true },
                  { "kind": "button", "at": [-2.6, -0.8], "works": ["trapdoor"] },
                  { "kind": "button", "at": [1.6, -0.8], "works": ["gate"], "playerOnly": true },
                  { "kind": "button", "at": [3.6, -5], "works": ["bridge"] },
                  { "kind": "girder", "rect": [-3.4, 1, -1.8, 1.3] },
                  { "kind": "block", "rect": [-3.2, 1.3, -2, 1.9] },
                  { "kind": "girder", "rect": [-1, 3.2, 1.4, 3.45] },
                  { "kind": "spikes", "from": [1.4, 3.2], "to": [-1, 3.2] },
                  { "kind": "spikes", "from": [-0.4, -5], "to": [1.6, -5] },
                  { "kind": "peg", "at": [2.6, 2.6] },
                  { "kind": "peg", "at": [3.4, 2.2], "radius": 0.3 },
                  { "kind": "coin", "at": [-3.4, 3] },
                  { "kind": "coin", "at": [-2.8, 3] },
                  { "kind": "coin", "at": [-2.2, 3] },
                  { "kind": "item", "item": 5, "at": [3.4, -0.35] },
                  { "kind": "stone", "at": [-3.4, -4.6] },
                  { "kind": "box", "at": [-2.3, -4.65] },
                  { "kind": "flag", "at": [2.6, -5] },
                  { "kind": "player", "at": [-3.7, -0.8] }
                ] }
                """,
        },
        new("gallery-teleporters", game =>
        {
            // Passes through the middle of the block standing on the ground at x 2.8 to 3.8, from
            // above its top at -4.2 to just below the surface at -5.
            game.Swipe(3.3f, -3.5f, 3.3f, -5.2f);
            game.Run(3.2f);
        })
        {
            // Each teleporter is one object with two ends, "at" and "to". Both doors stand on a
            // surface, at y -5 and -1.4, while the portals hang in the air.
            Level = 217,
            LevelJson = """
                { "objects": [
                  { "kind": "ground", "rect": [-4.3, -7.6, 4.3, -5] },
                  { "kind": "ground", "rect": [-4.3, -2, 1, -1.4] },
                  { "kind": "block", "rect": [2.8, -5, 3.8, -4.2] },
                  { "kind": "player", "at": [-2.6, -5] },
                  { "kind": "teleportDoors", "at": [-2, -5], "to": [-2.5, -1.4] },
                  { "kind": "portals", "at": [0.5, -4.5], "to": [-2, 2] },
                  { "kind": "portals", "at": [2.5, 0.5], "to": [1.5, 3.5] }
                ] }
                """,
        },
    ];
}
