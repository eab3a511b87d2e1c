namespace Quillamon.Objects;

/// <summary>Lets the tiled picture of its first child trickle downwards.</summary>
public sealed class SandHole : Component
{
    public Vector2 scrollVector;

    /// <summary>Tiles a second.</summary>
    public float scrollSpeed = 0.2f;

    private SpriteRenderer renderer = null!;

    protected override void OnStart() => renderer = Node.Children[0].Get<SpriteRenderer>();

    protected override void OnUpdate()
    {
        scrollVector.Y = Time.Game * scrollSpeed;
        renderer.TextureOffset = scrollVector;
    }
}
