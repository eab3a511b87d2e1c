namespace Quillamon.Objects;

/// <summary>
/// Sounds when its body lands on something or runs into it, or when something lands on it, louder the harder the blow.
/// </summary>
public sealed class Knock : Component
{
    /// <summary>Slower than this, a touch is silent: a body that settles or rolls on says nothing.</summary>
    private const float LeastSpeed = 1;

    private const float VolumePerSpeed = 0.05f;
    private const float Softest = 0.1f;
    private const float Loudest = 0.3f;

    /// <summary>Seconds after a knock in which the body keeps quiet, so that a bounce or a tumble is not a rattle.</summary>
    private const float Pause = 0.15f;

    public AudioClip sound = null!;

    private float quietUntil;

    protected override void OnContact(in Contact contact)
    {
        var speed = contact.RelativeVelocity.Length();
        if (speed <= LeastSpeed || Time.Game < quietUntil)
            return;
        quietUntil = Time.Game + Pause;
        SoundManager.Instance.PlaySFX(sound, Math.Clamp(speed * VolumePerSpeed, Softest, Loudest));
    }
}
