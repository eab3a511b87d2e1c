/*
 * Builds a rolling body whose collider takes the radius as it is, while the picture, drawn for a
 * radius of 0.5, is scaled to match it: 0.4 gives a scale of 0.8.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A round boulder that rolls, presses buttons and passes portals.</summary>
[Kind("stone")]
public sealed record StoneObject : PlacedObject
{
    private const float DrawnRadius = 0.5f;

    public float Radius { get; init; } = 0.4f;

    public override Node Build(LevelBuilder level) => new Node("Stone") { Tag = Tags.Stone }.At(At)
        .With(new Body { AngularDrag = 0.3f }, new CircleCollider { Radius = Radius, Density = 1.5f })
        .With(new Knock { sound = Sounds.Get("stoneDrop") })
        .With(WorldPicture.Of("level/stone", Depth.Blocks).Scaled(Radius / DrawnRadius));
}
