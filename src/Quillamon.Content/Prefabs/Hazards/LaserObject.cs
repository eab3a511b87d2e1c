namespace Quillamon.Content.Prefabs;

/// <summary>A laser whose head turns about <see cref="PlacedObject.At"/>.</summary>
[Kind("laser")]
public sealed record LaserObject : PlacedObject
{
    private const float Muzzle = 0.5f;
    private const float BeamWidth = 0.03f;

    /// <summary>How far above and below the view a stray beam ends: beyond anything that the character feels for.</summary>
    private const float Horizon = 25;

    private static readonly Color Red = new(1, 0, 0);

    /// <summary>The beam's direction in degrees: 0 is right, 90 up.</summary>
    public float Angle { get; init; }

    /// <summary>The turn of its stand: 0 on a floor, 180 under a ceiling, -90 on a wall to its left, 90 on one to its right.</summary>
    public float Mount { get; init; }

    public override Node Build(LevelBuilder level)
    {
        var tipSmoke = ParticleKit.Stream(20, speed: 0, size: (0.3f, 0.5f), "glow") with
        {
            Lifetime = 0.15f,
            Colors = [Palette.Pink],
            FollowsNode = true,
        };
        var laser = new Laser
        {
            emitter = new Node("Emitter").At(Muzzle, 0),
            lr = new LineRenderer { Width = BeamWidth, Color = Red, Order = Depth.OnTop + 5 },
            tipSmokePS = new ParticleSystem(tipSmoke) { Order = Depth.OnTop, PlaysOnEnable = true },
            powerUpSFX = Sounds.Get("laserOn"),
            powerDownSFX = Sounds.Get("laserOff"),
        };
        var glow = new LineRenderer
        {
            Points = laser.lr.Points,
            Tile = Art.Get("objects/laser-beam"),
            Width = 0.22f,
            Color = Red,
            Order = Depth.OnTop,
        };
        var humming = Animator.Looping(0.18f, t => glow.Color = Red.WithAlpha(0.75f + 0.12f * Ease.Wave(t)));

        var casing = WorldPicture.Of("objects/laser-head", Depth.Machines);
        casing.LocalScale = new Vector2(1, Angles.Direction(Angle).X < 0 ? -1 : 1);
        var head = new Node("Head") { Tag = Tags.Laser }.Turned(Angle)
            .With(new BoxCollider { Size = new Vector2(0.78f, 0.42f), Offset = new Vector2(0.11f, 0) })
            .With(casing, laser.emitter.With(laser.tipSmokePS))
            .With(WorldPicture.Of("objects/laser-lamp", Depth.Machines, level.SwitchColour(Id) ?? Steelwork.Steel)
                .At(-0.06f, 0).Scaled(1.25f));
        var stand = WorldPicture.Of("objects/laser-base", Depth.Machines).Turned(Mount)
            .With(new BoxCollider { Size = new Vector2(0.5f, 0.4f), Offset = new Vector2(0, -0.2f) });
        stand.Tag = Tags.Laser;
        return new Node("Laser").At(At).With(laser, humming)
            .With(stand, head, new Node("Beam").With(glow, laser.lr), BeamStop(Horizon), BeamStop(-Horizon));
    }

    /// <summary>A beam is drawn only up to what it hits, so with the side walls these close the field. Bodies pass through them.</summary>
    private Node BeamStop(float height) =>
        new Node("Beam Stop") { Tag = Tags.Collector, Layer = Layers.BeamStop }.At(new Vector2(0, height) - At)
            .With(new BoxCollider { Size = new Vector2(2 * View.Width, 1) });
}
