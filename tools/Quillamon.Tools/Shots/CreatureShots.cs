/*
 * Stages creatures, cages and pets in one JSON gallery, and the whole cast in an empty level. Each
 * shot carries its level text, its level number and a drive that brings the game to the moment of
 * the picture. The level number goes to the driver along with the JSON, so the same gallery can be
 * played as level 50 or as Night.
 */
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>Every creature and rescue, alive and beaten, and the whole cast.</summary>
public sealed class CreatureShots : IShotList
{
    private const int Night = 200;

    private const string Gallery = """
        { "rule": { "target": 9 }, "objects": [
          { "kind": "ground", "rect": [-4.3, -7.6, 4.3, -5] },
          { "kind": "ground", "rect": [-4.3, -2.4, 4.3, -1.8] },
          { "kind": "ground", "rect": [-4.3, 0.9, 4.3, 1.5] },
          { "kind": "player", "at": [-3.2, 1.5] },
          { "kind": "button", "at": [-2.2, 1.5], "works": ["cage"], "playerOnly": true },
          { "kind": "cage", "id": "cage", "at": [-0.4, 2.9], "friend": "clover" },
          { "kind": "button", "at": [3.5, 1.5], "works": ["jar"] },
          { "kind": "glassCage", "id": "jar", "at": [1.6, 3.4], "pet": "bee", "chain": 1 },
          { "kind": "pet", "at": [3.2, 2.8], "pet": "butterfly" },
          { "kind": "monster", "at": [-2.6, -1.8], "path": [[0, -1.8], [-3.5, -1.8]], "carries": ["load"] },
          { "kind": "stone", "id": "load", "at": [-2.6, -0.4], "radius": 0.3 },
          { "kind": "crab", "at": [1.4, -1.8], "path": [[0, -1.8], [2.5, -1.8]] },
          { "kind": "ghost", "at": [3.2, -0.4], "path": [[1, -0.4], [3.8, -0.4]] },
          { "kind": "insect", "at": [-1.6, -5] },
          { "kind": "bird", "at": [-0.6, -5] },
          { "kind": "car", "at": [3.4, -5] }
        ] }
        """;

    public IEnumerable<Shot> Shots =>
    [
        new("creatures-alive", game => game.Run(1.5f)) { LevelJson = Gallery, Level = 50, Prepare = () => PrefInfo.SetPetId(1) },
        new("creatures-beaten", Beat) { LevelJson = Gallery, Level = Night },
        new("creatures-cast", LineUp) { LevelJson = """{ "objects": [] }""", Level = 50 },
        new("creatures-haunting", game => game.Run(22)) { LevelJson = Gallery, Level = Night },
        new("creatures-rescue-speech", game => game.Run(2.4f))
        {
            LevelJson = Gallery,
            Level = 50,
            Prepare = () => SaveKeys.CageMet.Set(false),
        },
    ];

    /// <summary>
    /// The steps are staggered so that each reaction is caught at its own stage. At the picture,
    /// 2.8 seconds in, the ghost was stunned 1.3 seconds ago, the cages were opened 0.75 seconds
    /// ago and the bug died 0.25 seconds ago.
    /// </summary>
    private static void Beat(GameDriver game)
    {
        game.Run(1.5f);
        game.Get<Ghost>().Stun();
        game.Run(0.55f);
        game.Get<Cage>().Active(null);
        game.Get<CageGlass>().Active(null);
        game.All<Creature>().ForEach(creature => creature.Stun());
        game.Get<Bird>().Fly();
        game.Run(0.5f);
        game.Get<Bug>().Dead();
        game.Run(0.25f);
    }

    private static void LineUp(GameDriver game)
    {
        const int Columns = 5;
        // The hero's rig supplies the action names for all the characters.
        string[] actions = [.. Rigs.Get("hero").Animations.Keys];
        foreach (var (index, info) in Catalogue.Characters.list.Concat(Catalogue.Pets.list).Index())
        {
            // Characters come first in the joined list and cycle through the actions; the pets
            // after them stand idle.
            var action = index < Catalogue.Characters.Count() ? actions[index % actions.Length] : "Idle";
            // Five to a row, from x -3.2 to 3.2, with rows going down by 1.8: index 7 is column 2
            // of row 1, at (0, 1.8).
            var place = new Vector2(index % Columns * 1.6f - 3.2f, 3.6f - index / Columns * 1.8f);
            LevelMap.Current.content!.Add(
                new Node(info.skinName).At(place).Scaled(1.3f).With(new Skeleton(info.dataAsset, info.skinName, action)));
        }
        game.Run(0.35f);
    }
}
