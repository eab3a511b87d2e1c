namespace Quillamon.Content.Prefabs;

/// <summary>The dark drop of a crate level: a crate that falls into it restarts the attempt.</summary>
[Kind("pit")]
public sealed record PitObject : AreaObject
{
    /// <summary>The darkness thins out towards its top, and a crate is lost only once it is this deep in it.</summary>
    private const float Fringe = 0.35f;

    private const float SignSpacing = 2.6f;

    protected override Vector2 LeastSize => new(0.9f, 1.2f);

    public override Node Build(LevelBuilder level)
    {
        if (level.Map is not LevelMap_Mode3)
            throw new ContentException(LevelFile.NameOf(level.Number), "a pit needs the rule \"crates\"");
        var size = Rect.Size;
        var wisps = ParticleKit.Stream(3 * size.X, speed: (0.2f, 0.5f), size: (1, 1.5f), "glow") with
        {
            Emitter = Emitter.Edge(size.X / 2 - 0.25f),
            Colors = [Color.Hex(0x5b2a6b, 0.25f)],
            Lifetime = (1.2f, 2),
            Drag = 0,
            FollowsNode = true,
            SizeOverLife = OverLife.Twinkle,
        };
        var signs = Math.Max((int)(size.X / SignSpacing), 1);
        var warning = new Node("Warning").At(0, size.Y / 2 - 0.75f)
            .With(WorldPicture.Tiled("objects/pit-tape", size.WithY(0.25f), Depth.Water))
            .With(Enumerable.Range(0, signs)
                .Select(i => WorldPicture.Of("objects/pit-sign", Depth.Water).At(size.X * ((i + 0.5f) / signs - 0.5f), 0.05f)));
        var trigger = new BoxCollider { IsTrigger = true, Size = size - new Vector2(0, Fringe), Offset = new Vector2(0, -Fringe / 2) };
        return new Node("Pit") { Layer = Rays.IgnoredLayer }.At(Rect.Centre).With(trigger, new Collector()).With(
            new Node("Wisps").At(0, size.Y / 2 - 0.5f).With(new ParticleSystem(wisps) { Order = Depth.Water, PlaysOnEnable = true }),
            WorldPicture.Stretched("objects/pit-dark", size, Depth.Water),
            warning);
    }
}
