/*
 * Builds a ghost through Assemble and adds a round body and a hidden "Dead" figure, whose skeleton
 * is also handed to Ghost as aniDie. FindFault restricts the path before anything is built.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A ghost, hovering with its middle at <see cref="PlacedObject.At"/>.</summary>
[Kind("ghost")]
public sealed record GhostObject : CreatureObject
{
    private const float Radius = 0.35f;

    /// <summary>How far off the ghost's own row or column a point may lie.</summary>
    private const float Leeway = 0.05f;

    public float Speed { get; init; } = 30;

    /// <summary>
    /// It fails only if some point is off the row and some point is off the column. From (2, 3),
    /// the path (0, 3), (4, 3) passes, but (2, 5), (4, 3) does not.
    /// </summary>
    public override string? FindFault()
    {
        if (Path is not null && Path.Any(point => Math.Abs(point.Y - At.Y) > Leeway)
            && Path.Any(point => Math.Abs(point.X - At.X) > Leeway))
            return "a ghost flies only level or straight up and down, so its path must lie in one row or one column with it";
        return Speed > 0 ? base.FindFault() : "speed must be above 0";
    }

    public override Node Build(LevelBuilder level)
    {
        var ghost = new Ghost
        {
            speed = Speed,
            aniDie = new Skeleton(Rigs.Get("dead-ghost")) { Order = Depth.Effects + 1 },
            idleSounds = Sounds.Numbered("ghostIdle", 3),
            dieSounds = Sounds.Numbered("ghostDie", 2),
        };
        // No lift, because At is already the ghost's middle.
        return Assemble(level, ghost, "ghost", Touch(Radius), lift: 0)
            .With(new Body { Mass = 1, AngularDrag = 8 }, new CircleCollider { Radius = Radius, Friction = 0 })
            .With(new Node("Dead").Hidden().With(ghost.aniDie));
    }
}
