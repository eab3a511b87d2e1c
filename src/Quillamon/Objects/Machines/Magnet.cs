namespace Quillamon.Objects;

/// <summary>A field in which blocks stick where they are.</summary>
public sealed class Magnet : Component
{
    public AudioClip? catchSFX;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other is not { Node.Tag: Tags.Block or Tags.Ground, Body: { Kind: BodyKind.Dynamic } body })
            return;
        (body.Velocity, body.AngularVelocity, body.Kind) = (Vector2.Zero, 0, BodyKind.Kinematic);
        if (body.Node.Find<Caught>() is not null)
            return;
        body.Node.Add(new Caught());
        SoundManager.Instance.PlaySFX(catchSFX, 0.4f);
    }

    /// <summary>Frees the pieces of a caught block. Those that are still in a field are caught again at the next step.</summary>
    private sealed class Caught : Component
    {
        protected override void OnCopied() => Node.Get<Body>().Kind = BodyKind.Dynamic;
    }
}
