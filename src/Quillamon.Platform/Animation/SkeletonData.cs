namespace Quillamon.Platform.Animation;

/// <summary>
/// A cut-out figure, shared by all that show it. Every piece is drawn where it sits on the resting figure, in art pixels with
/// y down, so a bone that no animation moves needs no placing.
/// </summary>
public sealed class SkeletonData
{
    public required string Name { get; init; }

    /// <summary>Back to front.</summary>
    public required IReadOnlyList<Bone> Bones { get; init; }

    public required IReadOnlyList<Skin> Skins { get; init; }

    public required IReadOnlyDictionary<string, BoneAnimation> Animations { get; init; }

    /// <summary>Loops on top of whatever is playing: blinks, flapping wings.</summary>
    public BoneAnimation? Ambient { get; init; }

    /// <summary>The figure's size over the size it was drawn at.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The point of the drawings that sits on the node.</summary>
    public Vector2 Origin { get; init; }
}

/// <summary>A joint of a figure, which may show a piece.</summary>
/// <param name="Parent">The index of the bone that carries this one.</param>
/// <param name="Pivot">The point of the resting figure about which it turns and stretches.</param>
/// <param name="Piece">What it shows unless an animation says otherwise.</param>
public sealed record Bone(int? Parent, Vector2 Pivot, string? Piece);

/// <summary>One look of a figure: a picture for each piece that it has, found when the skin is first worn.</summary>
public sealed record Skin(string Name, Lazy<IReadOnlyDictionary<string, Sprite>> Pictures);
