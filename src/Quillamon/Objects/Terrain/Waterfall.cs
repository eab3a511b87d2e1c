namespace Quillamon.Objects;

/// <summary>A falling sheet of water, the second child, with its own rushing sound.</summary>
public sealed class Waterfall : Component
{
    public AudioSource audio = null!;
    public Vector2 scrollVector;

    /// <summary>Tiles a second.</summary>
    public float scrollSpeed = 0.34f;

    private SpriteRenderer renderer = null!;

    protected override void OnStart()
    {
        renderer = Node.Children[1].Get<SpriteRenderer>();
        audio.Play();
    }

    protected override void OnUpdate()
    {
        scrollVector.Y = Time.Game * scrollSpeed;
        renderer.TextureOffset = scrollVector;
    }
}
