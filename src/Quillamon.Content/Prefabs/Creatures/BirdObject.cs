namespace Quillamon.Content.Prefabs;

/// <summary>A bird on level ground. It has no solid shape and no weight, so it cannot change how a puzzle turns out.</summary>
[Kind("bird")]
public sealed record BirdObject : PlacedObject
{
    private const float Mass = 0.015f;
    private const float ScareRadius = 0.75f;

    public override bool IsScenery() => true;

    public override bool MovesByItself() => false;

    public override Node Build(LevelBuilder level)
    {
        var bird = new Bird
        {
            ani = new Skeleton(Rigs.Get("bird")) { Order = Depth.Machines },
            birdSFXs = Sounds.Numbered("birdChirp", 3),
            flySFXs = Sounds.Numbered("birdFly", 2),
        };
        return new Node("Bird") { Layer = Rays.IgnoredLayer }.At(At)
            .With(new Body { Mass = Mass, GravityScale = 0 }, new CircleCollider { IsTrigger = true, Radius = ScareRadius }, bird)
            .With(new Node("Figure").With(bird.ani));
    }
}
