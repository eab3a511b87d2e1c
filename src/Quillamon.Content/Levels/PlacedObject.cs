namespace Quillamon.Content.Levels;

/// <summary>A level object that stands at a point.</summary>
public abstract record PlacedObject : LevelObject
{
    public required Vector2 At { get; init; }

    public override Vector2 Anchor() => At;
}
