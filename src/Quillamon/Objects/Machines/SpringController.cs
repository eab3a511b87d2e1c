namespace Quillamon.Objects;

/// <summary>The look and sound of a spring pad. The bounce is its collider's.</summary>
public sealed class SpringController : Component
{
    private Skeleton ani = null!;

    protected override void OnStart() => ani = Node.FindBelow<Skeleton>()!;

    protected override void OnContact(in Contact contact)
    {
        if (contact.Other.Node.Tag is not (Tags.Block or Tags.StarBox))
            return;
        SoundManager.Instance.PlaySFX(SFX.spring, 0.5f);
        ani.Play("jump", loop: false);
        ani.Queue("idle", loop: false, ani.CurrentDuration);
    }
}
