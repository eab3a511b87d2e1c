namespace Quillamon.Content.Prefabs;

/// <summary>A fixed round peg, for things to rest on, tip over and bounce off.</summary>
[Kind("peg")]
public sealed record PegObject : PlacedObject
{
    private const float DrawnRadius = 0.25f;

    public float Radius { get; init; } = 0.2f;

    public override Node Build(LevelBuilder level) => new Node("Peg") { Tag = Tags.Ground }.At(At)
        .With(new CircleCollider { Radius = Radius })
        .With(WorldPicture.Of("level/peg", Depth.Blocks).Scaled(Radius / DrawnRadius));
}
