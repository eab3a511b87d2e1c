/*
 * Builds a fixed cage around a captive looked up by skin name in the character catalogue. The Cage
 * component refers to the captive's body and skeleton, the hatch and the hook, and each of these
 * is also placed in the tree. The frame's outline is open below, and the hook's box closes it.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A cage with the middle of its floor at <see cref="PlacedObject.At"/>.</summary>
/// <param name="Friend">The skin name of the character inside.</param>
[Kind("cage")]
public sealed record CageObject(string Friend) : HangingObject
{
    private const float RingHeight = 1.53f;

    /// <summary>The sides and the dome, open below.</summary>
    private static readonly Vector2[] Frame =
    [
        new(0.6f, 0), new(0.6f, 0.95f), new(0.25f, 1.27f), new(-0.25f, 1.27f), new(-0.6f, 0.95f), new(-0.6f, 0),
        new(-0.45f, 0), new(-0.45f, 0.9f), new(0.45f, 0.9f), new(0.45f, 0),
    ];

    /// <summary>
    /// Searches the list at each use and is null when no skin name matches exactly.
    /// </summary>
    private CharacterInfo? Info => Catalogue.Characters.list.Find(entry => entry.skinName == Friend);

    public override string? FindFault() => Info is null ? $"there is no character \"{Friend}\"" : null;

    /// <summary>
    /// FindFault must have returned null first, because an unknown name makes Info null and fails
    /// at its id.
    /// </summary>
    public override Node Build(LevelBuilder level)
    {
        // The hook's box is 1.2 wide with its top at y = 0, so it spans the gap between the side
        // walls as a floor. The lock takes its switch's colour, or gold when there is none.
        var cage = new Cage
        {
            id = Info!.id,
            data = Catalogue.Characters,
            smAni = new Skeleton(Info.dataAsset, Friend, "Idle") { Order = Depth.Creatures },
            characterRB = new Body { Kind = BodyKind.Static, FreezeRotation = true },
            hatch = new Skeleton(Rigs.Get("cage")) { Order = Depth.Creatures + 1 },
            hatchHook = new Node("Hook") { Tag = Tags.Cage }
                .With(new BoxCollider { Size = new Vector2(1.2f, 0.12f), Offset = new Vector2(0, -0.06f) })
                .With(WorldPicture.Of("creatures/cage/lock", Depth.Creatures + 2, level.SwitchColour(Id) ?? Palette.Gold)),
        };
        var shape = new CapsuleCollider { Size = PlayerObject.Size, Offset = new Vector2(0, PlayerObject.Size.Y / 2) };
        // The captive has a static body of its own, apart from the frame's collider, so physics
        // does not make it fall.
        var friend = new Node("Friend") { Layer = Rays.IgnoredLayer }.With(cage.characterRB, shape, cage.smAni);
        return new Node("Cage") { Tag = Tags.Cage }.At(At)
            .With(new PolygonCollider { Points = Frame }, cage.hatch, cage)
            .With(WorldPicture.Of("creatures/cage/back", Depth.Fixtures), friend, cage.hatchHook, BuildChain(level, RingHeight));
    }
}
