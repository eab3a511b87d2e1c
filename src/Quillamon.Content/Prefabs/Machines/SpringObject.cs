using static Quillamon.Content.Prefabs.MachineParts;

namespace Quillamon.Content.Prefabs;

/// <summary>A spring pad, standing on its point.</summary>
[Kind("spring")]
public sealed record SpringObject : PlacedObject
{
    private const float Width = 1.2f;
    private const float Height = 0.53f;
    private const float PadThickness = 0.2f;

    /// <summary>Degrees anticlockwise from facing up.</summary>
    public float Tilt { get; init; }

    public float Bounce { get; init; } = 1;

    public override string? FindFault() => Bounce is <= 0 or > 2 ? "its bounce must be above 0 and at most 2" : null;

    public override Node Build(LevelBuilder level) => Assemble(Bounce).At(At).Turned(Tilt);

    /// <summary>A spring pad, standing on its origin.</summary>
    /// <param name="bounce">The share of its speed with which a thing leaves the pad.</param>
    private static Node Assemble(float bounce)
    {
        // Without friction the pad mirrors a flight and adds no spin, so a player can foresee where it ends.
        var pad = new BoxCollider
        {
            Size = new Vector2(Width, PadThickness),
            Offset = new Vector2(0, Height - PadThickness / 2),
            Bounciness = bounce,
            Friction = 0,
        };
        var foot = new BoxCollider { Size = new Vector2(1, Height - PadThickness), Offset = new Vector2(0, (Height - PadThickness) / 2) };
        return new Node("Spring")
            .With(pad, new SpringController())
            .With(new Node("Coils").With(foot, new Skeleton(Rigs.Get("spring"), loop: "idle") { Order = Depth.Blocks + 1 }));
    }
}
