namespace Quillamon.Content.Prefabs;

/// <summary>A light cardboard box that the character can push. It cannot be cut.</summary>
[Kind("box")]
public sealed record BoxObject : PlacedObject
{
    private const float DrawnSize = 0.75f;

    public float Size { get; init; } = 0.7f;

    public override Node Build(LevelBuilder level) => new Node("Box") { Tag = Tags.Box }.At(At)
        .With(new Body(), new BoxCollider { Size = new Vector2(Size), Density = 0.5f, Friction = 0.25f })
        .With(new Knock { sound = Sounds.Get("boxDrop") })
        .With(WorldPicture.Of("level/box", Depth.Blocks).Scaled(Size / DrawnSize));
}
