namespace Quillamon.Objects;

/// <summary>A hanging jar with a pet inside. Its button lets it fall, and a hard knock breaks it and frees the pet.</summary>
public sealed class CageGlass : Component, IOnButtonActivated
{
    private const float BreakingSpeed = 2;
    private const float CheckDelay = 1;

    private static readonly Vector2 ShatterOffset = new(0, 0.3f);

    public Pet pet = null!;
    public Hinge hj = null!;
    public AudioClip activeSFX = null!;

    /// <summary>The body that pressed the button.</summary>
    private Body? rb;

    public void Active(Body? rb)
    {
        this.rb = rb;
        hj.Enabled = false;
    }

    protected override void OnContact(in Contact contact)
    {
        if (contact.RelativeVelocity.Length() <= BreakingSpeed)
            return;
        SoundManager.Instance.PlaySFX(activeSFX, 0.3f);
        pet.FollowOwner(rb);
        Node.Hide();
        EffectManager.Instance.GetEffect(EffectType.GlassExplode)?.Active(Node.Position + ShatterOffset);
        After(CheckDelay, Check);
    }

    private void Check() => Node.FindAbove<LevelMap>()?.Check();
}
