/*
 * Builds a crab through Assemble, raised by half its height so that the hull's bottom meets At,
 * with a body that cannot tip.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A crab, standing on <see cref="PlacedObject.At"/>.</summary>
[Kind("crab")]
public sealed record CrabObject : CreatureObject
{
    private static readonly Vector2 Size = new(0.76f, 0.5f);

    public override Node Build(LevelBuilder level) =>
        Assemble(level, new CocoTheCrab(), "crab", Touch(Size), Size.Y / 2).With(new Body { FreezeRotation = true }, Hull(Size));
}
