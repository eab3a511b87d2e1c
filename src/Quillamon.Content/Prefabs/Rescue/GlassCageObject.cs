/*
 * Builds a jar with a body and a hinge above its middle, and a pet inside. The chain is the jar's
 * sibling, not its child, so it stays still when the jar swings.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A hanging jar with its middle at <see cref="PlacedObject.At"/>.</summary>
/// <param name="Pet">The skin name of the pet inside.</param>
[Kind("glassCage")]
public sealed record GlassCageObject(string Pet) : HangingObject
{
    private const float RingHeight = 0.58f;

    private static readonly Vector2 Size = new(0.8f, 0.88f);

    public override string? FindFault() => PetPrefab.FindFault(Pet);

    public override Node Build(LevelBuilder level)
    {
        // The pet's keeper and the jar must share this one body, so it is created before both.
        var body = new Body { AngularDrag = 1 };
        var glass = new CageGlass
        {
            pet = PetPrefab.Captive(Pet, body),
            hj = new Hinge { Anchor = new Vector2(0, RingHeight) },
            activeSFX = Sounds.Get("glassBreak"),
        };
        // The box's bottom is at 0.06 - 0.44 = -0.38, the height at which the glass picture is
        // placed.
        var jar = new Node("Glass") { Tag = Tags.Cage }
            .With(body, new BoxCollider { Size = Size, Offset = new Vector2(0, 0.06f) }, glass.hj, glass)
            .With(glass.pet.Node, WorldPicture.Of("creatures/cage/glass", Depth.Creatures + 1).At(0, -0.38f));
        return new Node("GlassCage").At(At).With(jar, BuildChain(level, RingHeight + 0.1f));
    }
}
