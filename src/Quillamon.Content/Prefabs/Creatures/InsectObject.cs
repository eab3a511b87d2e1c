/*
 * Builds an insect that walks without a path, so it derives from PlacedObject and does its own
 * assembly instead of using CreatureObject's.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A poisonous insect, standing on <see cref="PlacedObject.At"/>.</summary>
[Kind("insect")]
public sealed record InsectObject : PlacedObject
{
    /// <summary>Too light to push anything about.</summary>
    private const float Mass = 0.02f;

    private static readonly Vector2 Size = new(0.62f, 0.36f);

    public Heading Heading { get; init; } = Heading.Left;

    public override bool MovesByItself() => true;

    public override Node Build(LevelBuilder level)
    {
        // The direction is the numeric value of Heading, so renumbering that enum would change
        // what Bug receives.
        var bug = new Bug
        {
            direction = (int)Heading,
            ani = new Skeleton(Rigs.Get("insect")) { Order = Depth.Creatures },
            audio = Sounds.Loop("insectWalkLoop", 0.12f),
            smashSFX = Sounds.Get("insectSmash"),
        };
        // The lift of 0.18 puts the box's bottom at At. Only the figure is turned, so the body and
        // its collider keep their orientation.
        return new Node("Insect").At(At + new Vector2(0, Size.Y / 2))
            .With(new Body { Mass = Mass, FreezeRotation = true }, new BoxCollider { Size = Size, Friction = 0 }, bug.audio, bug)
            .With(new Node("Figure") { Yaw = Heading == Heading.Left ? 0 : 180 }.With(bug.ani));
    }
}
