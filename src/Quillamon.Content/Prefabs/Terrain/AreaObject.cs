/*
 * Holds a level object's rectangle, anchors the object at its centre and reports a rectangle below
 * the least size.
 */
namespace Quillamon.Content.Prefabs;

/// <summary>A level object that fills an upright rectangle.</summary>
public abstract record AreaObject : LevelObject
{
    public required Rect Rect { get; init; }

    protected virtual Vector2 LeastSize => new(0.4f);

    public override Vector2 Anchor() => Rect.Centre;

    /// <summary>
    /// The slack of 1e-4 lets a size such as 0.39995 pass for 0.4.
    /// </summary>
    public override string? FindFault() =>
        Vector2.GreaterThanOrEqualAll(Rect.Size + new Vector2(1e-4f), LeastSize)
            ? null
            : $"it must be at least {LeastSize.X} wide and {LeastSize.Y} high";
}
