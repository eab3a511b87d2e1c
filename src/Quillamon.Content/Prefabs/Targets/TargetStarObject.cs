/*
 * Builds a trigger with a face and a halo behind it, for both kinds that the record is registered
 * under. The animator starts in an endless hover, and its "Active" trigger plays a short pop that
 * ends by deactivating the star.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A target star or sweet, popped by a block of its colour.</summary>
[Kind("star"), Kind("candy")]
public sealed record TargetStarObject : PlacedObject
{
    private const float Radius = 0.34f;

    public BlockType Colour { get; init; }

    public override Node Build(LevelBuilder level)
    {
        var (isCandy, isPlain) = (Kind == "candy", Colour == BlockType.Default);
        var face = isCandy ? WorldPicture.Of("objects/candy", Depth.Pickups, ColourKey.Tint(Colour))
            : isPlain ? WorldPicture.Of("objects/star", Depth.Pickups)
            : WorldPicture.Of("objects/star-keyed", Depth.Pickups, ColourKey.Tint(Colour));
        face.Add(KeyMark.Of(Colour, Depth.Pickups, 0.85f));
        var halo = WorldPicture.Of("effects/rays", Depth.Pickups - 1, ParticleKit.Cream.WithAlpha(0.75f)).Scaled(0.66f);

        var star = isCandy ? new Xmas_Candy() : new Star();
        (star.type, star.sr) = (Colour, face.Get<SpriteRenderer>());
        // The list has as many entries as the number behind BlockType.Wood: the plain star first,
        // then the keyed one for the rest.
        star.starSprites = [Art.Get("objects/star"), .. Enumerable.Repeat(Art.Get("objects/star-keyed"), (int)BlockType.Wood - 1)];

        // Taken from the position, so that neighbours do not bob in step: a star at (1, 0) is 0.23
        // of a cycle ahead of one at (0, 0).
        var phase = At.X * 0.23f + At.Y * 0.31f;
        var hovering = new Motion(2.8f, t =>
        {
            face.At(0, 0.04f * Ease.Wave(t + phase)).Turned(7 * Ease.Wave(t + phase + 0.25f)).Scaled(1);
            halo.Turned(-36 * t);
        });
        // The pop starts 0.15 into its curve, not at nothing.
        var popping = new Motion(0.14f, t => face.Scaled(1.5f * OverLife.Pop(0.15f + 0.85f * t))) { Ended = star.Deactive };
        return new Node(isCandy ? "Candy" : "Star") { Layer = Rays.IgnoredLayer }.At(At)
            .With(new CircleCollider { IsTrigger = true, Radius = Radius }, star)
            .With(new Animator { Entry = hovering with { Loops = true } }.On("Active", popping))
            .With(halo, face);
    }
}
