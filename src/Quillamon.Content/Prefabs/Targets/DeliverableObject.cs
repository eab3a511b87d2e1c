namespace Quillamon.Content.Prefabs;

/// <summary>What crates, pumpkins and bulbs share: a body that is to be brought into a zone of its colour.</summary>
public abstract record DeliverableObject : PlacedObject
{
    public BlockType Colour { get; init; }

    /// <summary>Its velocity at the start.</summary>
    public Vector2 Velocity { get; init; }

    /// <summary>Degrees a second at the start, together with a <see cref="Velocity"/>.</summary>
    public float Spin { get; init; }

    public override bool MovesByItself() => Restless || Velocity != Vector2.Zero;

    /// <summary>The star that is printed on it, with the colour's symbol.</summary>
    protected SpriteRenderer Emblem()
    {
        var star = Colour == BlockType.Default
            ? WorldPicture.Of("objects/crate-star", Depth.Blocks)
            : WorldPicture.Of("objects/crate-star-keyed", Depth.Blocks, Color.Lerp(ColourKey.Tint(Colour), Color.White, 0.45f));
        return star.With(KeyMark.Of(Colour, Depth.Blocks, 0.72f)).Get<SpriteRenderer>();
    }

    /// <summary>A ball that rolls freely downhill, and on the level comes to rest in the end.</summary>
    protected static Component[] Ball() => [new Body { AngularDrag = 1.5f }, new CircleCollider { Radius = 0.39f }];

    /// <param name="knock">The sound of its landing.</param>
    /// <param name="popping">By default the thing is gone at once, and its burst takes its place.</param>
    protected Node Assemble(LevelBuilder level, StarBox crate, Component[] solid, Node look, string knock, Motion? popping = null)
    {
        (crate.type, crate.selectedLevelMap) = (Colour, level.Map);
        (crate.initVelocity, crate.initAngularVelocity) = (Velocity, Spin);
        crate.ani = new Animator()
            .OnFlag(
                "Stay",
                new Motion(0.3f, t => look.Scaled(1 + 0.12f * Ease.Arch(t))) { Loops = true },
                new Motion(0.1f, _ => look.Scaled(1)))
            .On("Pop", popping ?? new Motion(0.06f, t => look.Scaled(1.1f + 0.2f * t)) { Ended = crate.Deactive });
        return new Node(crate.GetType().Name) { Tag = Tags.StarBox }.At(At)
            .With([.. solid, crate, crate.ani, new Knock { sound = Sounds.Get(knock) }])
            .With(look);
    }
}
