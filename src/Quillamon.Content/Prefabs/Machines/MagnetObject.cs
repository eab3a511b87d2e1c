using static Quillamon.Content.Prefabs.MachineParts;

namespace Quillamon.Content.Prefabs;

/// <summary>A magnet, with its point between the tips of its poles.</summary>
[Kind("magnet")]
public sealed record MagnetObject : PlacedObject
{
    private const float FieldWidth = 1;
    private const float BodyDepth = 0.8f;
    private const float WaveSpacing = 0.25f;

    /// <summary>Degrees anticlockwise from facing up.</summary>
    public float Tilt { get; init; }

    public float Reach { get; init; } = 0.6f;

    public override string? FindFault() => Reach < 0.4f ? "its reach must be at least 0.4" : null;

    public override Node Build(LevelBuilder level) => Assemble(Reach).At(At).Turned(Tilt);

    /// <summary>A horseshoe magnet whose poles are on its origin, with its field above them.</summary>
    private static Node Assemble(float reach)
    {
        var size = new Vector2(FieldWidth, reach);
        // The glow's rim is where the field acts: a block that touches it is held, and one beside it is not.
        var glow = Drawing("magnet-field", Depth.Blocks + 1);
        glow.Size = size;
        var field = new Node("Field") { Layer = Rays.IgnoredLayer }.At(0, reach / 2)
            .With(new BoxCollider { Size = size, IsTrigger = true }, new Magnet { catchSFX = Sounds.Get("magnetCatch") }, glow);
        Node[] waves = [.. Enumerable.Range(0, (int)MathF.Ceiling(reach / WaveSpacing)).Select(_ => Part("magnet-wave", Depth.Blocks + 1))];
        return new Node("Magnet")
            .With(
                new BoxCollider { Size = new Vector2(0.9f, BodyDepth), Offset = new Vector2(0, -BodyDepth / 2) },
                Animator.Looping(0.6f, DrawIn))
            .With([field, .. waves, Part("magnet", Depth.Machines)]);

        void DrawIn(float t)
        {
            for (var i = 0; i < waves.Length; i++)
            {
                var share = (i + 1 - t) / waves.Length;
                waves[i].At(0, share * reach).Opacity = Ease.Arch(share);
            }
        }
    }
}
