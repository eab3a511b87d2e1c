namespace Quillamon.Objects;

/// <summary>A water surface that ripples and splashes. What water does to a body is that body's own business.</summary>
public sealed class Pond : Component
{
    private const float HeavyMass = 0.8f;
    private const float HeavyVolume = 0.3f;
    private const float LightVolume = 0.2f;

    /// <summary>The heavy splash, then the light one.</summary>
    public AudioClip[] clip = [];

    public Vector2 scrollVector = new(0, -0.005f);

    /// <summary>Tiles a second.</summary>
    public float scrollSpeed = -0.6f;

    private SpriteRenderer renderer = null!;

    protected override void OnStart() => renderer = Node.Children[0].Get<SpriteRenderer>();

    protected override void OnUpdate()
    {
        scrollVector.X = Time.Game * scrollSpeed;
        renderer.TextureOffset = scrollVector;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Body is not { } body)
            return;
        if (body.Mass > HeavyMass)
            SoundManager.Instance.PlaySFX(clip[0], HeavyVolume);
        else
            SoundManager.Instance.PlaySFX(clip[1], LightVolume);
    }
}
