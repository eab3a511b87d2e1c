namespace Quillamon.Content.Prefabs;

/// <summary>A level object that fills an upright rectangle.</summary>
public abstract record AreaObject : LevelObject
{
    public required Rect Rect { get; init; }

    protected virtual Vector2 LeastSize => new(0.4f);

    public override Vector2 Anchor() => Rect.Centre;

    public override string? FindFault() =>
        Vector2.GreaterThanOrEqualAll(Rect.Size + new Vector2(1e-4f), LeastSize)
            ? null
            : $"it must be at least {LeastSize.X} wide and {LeastSize.Y} high";

    /// <summary>A picture stretched, nine-sliced or tiled over a size.</summary>
    protected static Node Sheet(string art, Vector2 size, int order, Color? tint = null, bool isTiled = false) =>
        new Node(art).With(new SpriteRenderer(Art.Get(art)) { Size = size, IsTiled = isTiled, Order = order, Color = tint ?? Color.White });
}
