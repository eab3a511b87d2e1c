namespace Quillamon.Objects;

/// <summary>A crate that blows up when hit hard, throws what is near it and sets off the crates within its blast circle.</summary>
public sealed class TNT : Component
{
    private const float ChainDelay = 0.1f;

    private static readonly Vector2 EffectDrop = new(0, 0.2f);

    /// <summary>The squared impact speed that the crate survives.</summary>
    public float durable = 5;

    public float radius = 2;

    /// <summary>The force with which each blast particle pushes.</summary>
    public float maxForce = 20;

    /// <summary>The blast circle.</summary>
    public CircleCollider collider = null!;

    public Node tntSPrite = null!;
    public AudioClip? blastSFX;

    /// <summary>The blast of a crate that another one set off, so that a chain is heard as more than one boom.</summary>
    public AudioClip? chainBlastSFX;

    public bool isExploded;

    private bool isSetOff;

    public void Blow()
    {
        if (isExploded)
            return;
        List<Collider> reached = [];
        collider.Touching(reached);
        collider.Enabled = false;
        isExploded = true;

        EffectManager.Instance.GetEffect(EffectType.TNT)?.Active(Node.Position - EffectDrop);
        SoundManager.Instance.PlaySFX(isSetOff ? chainBlastSFX : blastSFX, 0.6f);
        tntSPrite.Hide();
        foreach (var other in reached)
        {
            if (other.Node.Tag == Tags.TNT)
                other.Node.Find<TNT>()?.SetOff();
        }

        Deactive();
        Pin();
        Node.Get<ParticleCollider>().Force = maxForce;
        Node.Get<ParticleSystem>().Play();
    }

    public void DelayBlow(float time)
    {
        Pin();
        After(time, Blow);
    }

    /// <summary>Lit by the blast of another crate: goes off a link of the chain later.</summary>
    public void SetOff()
    {
        isSetOff = true;
        DelayBlow(ChainDelay);
    }

    public void Deactive() => Node.Get<BoxCollider>().Enabled = false;

    protected override void OnStart()
    {
        collider.Radius = radius;
        var line = LanguageManager.LookUp("Guide_TNT", "DON'T get to close-n-It may EXPLODES");
        FirstMeeting.Introduce(this, SaveKeys.TntMet, [line], Mood.Scare);
    }

    protected override void OnContact(in Contact contact)
    {
        if (contact.RelativeVelocity.LengthSquared() > durable)
            Blow();
    }

    /// <summary>A lit crate goes off where the player saw it, instead of wherever the blast before it would throw it.</summary>
    private void Pin()
    {
        var body = Node.Get<Body>();
        (body.Kind, body.Velocity, body.AngularVelocity) = (BodyKind.Kinematic, Vector2.Zero, 0);
    }
}
