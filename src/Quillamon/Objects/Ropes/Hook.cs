namespace Quillamon.Objects;

/// <summary>The end of a rope, which latches on to what it touches. It lets go for something new until it holds a block.</summary>
public sealed class Hook : Component
{
    private const float CatchSpeed = 0.8f;

    public AudioClip? latchSFX;

    private bool check;

    protected override void OnTriggerEnter(Collider other)
    {
        if (check || other.Node.Tag is not (Tags.Block or Tags.Ground or Tags.StarBox or Tags.Cage))
            return;
        var latch = Node.Get<Hinge>();
        (latch.ConnectedBody, latch.Enabled) = (other.Body, true);
        check = other.Node.Tag == Tags.Block;

        // What a hook holds from the start was not caught.
        if (Vector2.Distance(Node.Get<Body>().Velocity, other.Body?.Velocity ?? default) > CatchSpeed)
            SoundManager.Instance.PlaySFX(latchSFX, 0.4f);
    }
}
