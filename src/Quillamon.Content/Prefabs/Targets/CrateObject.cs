/*
 * Puts together the tinted picture, the StarBox and a square body, and leaves the wiring and the
 * animation to Assemble. The emblem becomes a child of the look, so that it scales along with the
 * crate.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A square star crate.</summary>
[Kind("crate")]
public sealed record CrateObject : DeliverableObject
{
    /// <summary>The side of a star crate and of an explosive one.</summary>
    public const float Size = 0.72f;

    public BlockMaterial Material { get; init; } = BlockMaterial.Wood;

    public override Node Build(LevelBuilder level)
    {
        var look = WorldPicture.Of("objects/crate", Depth.Blocks, ColourKey.Tint(Colour));
        // Wood is the bare picture; metal has an overlay of its own, and any other material gets
        // the plastic one.
        if (Material != BlockMaterial.Wood)
            look.Add(WorldPicture.Of(Material == BlockMaterial.Metal ? "objects/crate-metal" : "objects/crate-plastic", Depth.Blocks));
        var crate = new StarBox { mat = Material, boxSR = look.Get<SpriteRenderer>(), starSR = Emblem() };
        Component[] solid = [new Body(), new BoxCollider { Size = new Vector2(Size) }];
        return Assemble(level, crate, solid, look.With(crate.starSR.Node), "blockDrop");
    }
}
