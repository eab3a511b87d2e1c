namespace Quillamon.DevScenes;

/// <summary>A showcase of retro effects, each set off by its own number key.</summary>
public sealed class Demo : Component
{
    public AudioSource audioSource = null!;

    /// <summary>Advanced in this order.</summary>
    public RetroEffect[] effects = null!;

    protected override void OnUpdate()
    {
        foreach (var effect in effects)
        {
            if (effect.Advance(Time.Delta))
                audioSource.PlayOneShot(effect.NextSound());
        }
    }
}
