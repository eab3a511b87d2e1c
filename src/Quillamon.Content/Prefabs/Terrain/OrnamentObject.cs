/*
 * Builds the node of a hand-placed ornament from its kind. Clouds and props take their art from
 * the level's world, while gears and eyes keep the art of one fixed world.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A small piece of scenery that is put at a point by hand.</summary>
[Kind("cloud"), Kind("gear"), Kind("eyes"), Kind("prop")]
public sealed record OrnamentObject : PlacedObject
{
    private const float CloudPace = 0.0004f;
    private const float CloudGoal = View.Width / 2 + 1.7f;

    public override bool IsScenery() => true;

    /// <summary>
    /// The last arm serves "prop", the one declared kind without an arm of its own.
    /// </summary>
    public override Node Build(LevelBuilder level) => Kind switch
    {
        "cloud" => WorldPicture.Of(level.World.Picture("cloud"), Depth.Props).Drifting(At, CloudGoal, CloudPace),
        "gear" => WorldPicture.Of(WorldLook.CogWorks.Picture("gear-small"), Depth.Props).At(At).With(new Rotate()),
        "eyes" => DecorationPrefabs.Eyes(Depth.Machines).At(At),
        _ => DecorationPrefabs.ChangingProp(level.World).At(At),
    };
}
