/*
 * Builds a monster through Assemble, passing on its speed and durability, and adds an upright body
 * with a blunt-cornered hull.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A monster, standing on <see cref="PlacedObject.At"/>.</summary>
[Kind("monster")]
public sealed record MonsterObject : CreatureObject
{
    private static readonly Vector2 Size = new(0.7f, 0.7f);

    public float Speed { get; init; } = 30;
    public float Durable { get; init; } = 1;

    /// <summary>
    /// Zero and negative values are refused first; only then does the base check that a path has at
    /// least two points.
    /// </summary>
    public override string? FindFault() => Speed > 0 && Durable > 0 ? base.FindFault() : "speed and durable must be above 0";

    public override Node Build(LevelBuilder level)
    {
        var monster = new Monster
        {
            speed = Speed,
            durable = Durable,
            idleSounds = Sounds.Numbered("monsterIdle", 3),
            dieSounds = Sounds.Numbered("monsterDie", 2),
        };
        return Assemble(level, monster, "monster", Touch(Size), Size.Y / 2).With(new Body { FreezeRotation = true }, Hull(Size));
    }
}
