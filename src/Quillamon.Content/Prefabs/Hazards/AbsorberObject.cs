namespace Quillamon.Content.Prefabs;

/// <summary>A fixed dark slab on which a laser beam ends instead of being reflected.</summary>
[Kind("absorber")]
public sealed record AbsorberObject : AreaObject
{
    protected override Vector2 LeastSize => new(0.25f);

    public override Node Build(LevelBuilder level) => new Node("Absorber") { Tag = Tags.Collector }.At(Rect.Centre)
        .With(new BoxCollider { Size = Rect.Size })
        .With(WorldPicture.Stretched("objects/absorber", Rect.Size + new Vector2(0.06f), Depth.Machines));
}
