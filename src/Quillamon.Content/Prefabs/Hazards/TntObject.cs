namespace Quillamon.Content.Prefabs;

/// <summary>An explosive crate, inside a faint circle that shows how far its blast reaches.</summary>
[Kind("tnt")]
public sealed record TntObject : PlacedObject
{
    private const int BlastParticles = 360;
    private const float ParticleWeight = 0.3f;

    /// <summary>No blast throws anything faster than this.</summary>
    private const float BlastSpeed = 12.5f;

    /// <summary>How hard the blast pushes.</summary>
    public float Force { get; init; } = 20;

    /// <summary>It hangs where it is, instead of falling and being pushed about.</summary>
    public bool Fixed { get; init; }

    public override string? FindFault() => Force >= 0 ? null : "its force is negative";

    public override Node Build(LevelBuilder level)
    {
        var glimmer = WorldPicture.Of("effects/twinkle", Depth.Blocks, Palette.Gold).At(0.18f, 0.47f).Scaled(0.3f);
        var look = WorldPicture.Of("objects/tnt", Depth.Blocks).With(glimmer, WorldPicture.Of("objects/blast-reach", Depth.Zones));
        if (Fixed)
            look.Add(WorldPicture.Of("objects/crate-metal", Depth.Blocks));
        var smouldering = Animator.Looping(0.5f, t => glimmer.Scaled(0.3f + 0.1f * Ease.Wave(2 * t)).Turned(90 * t));

        var tnt = new TNT { maxForce = Force, tntSPrite = look, blastSFX = Sounds.Get("tntExplode1"), chainBlastSFX = Sounds.Get("tntExplode2") };
        tnt.collider = new CircleCollider { IsTrigger = true, Radius = tnt.radius };

        // The whole blast lands within one step, before anything has moved, so a throw depends on where things stand and on nothing else.
        var blast = new ParticleStyle { Bursts = [new(BlastParticles)], Speed = tnt.radius / Time.Step, Lifetime = Time.Step };
        return new Node("TNT") { Tag = Tags.TNT }.At(At)
            .With(new Body { Kind = Fixed ? BodyKind.Kinematic : BodyKind.Dynamic })
            .With(new BoxCollider { Size = new Vector2(CrateObject.Size) }, new Knock { sound = Sounds.Get("blockDrop") })
            .With(tnt, new ParticleSystem(blast), new ParticleCollider { Weight = ParticleWeight, TopSpeed = BlastSpeed })
            .With(look.With(smouldering))
            .With(new Node("Blast Circle") { Layer = Rays.IgnoredLayer }.With(tnt.collider));
    }
}
