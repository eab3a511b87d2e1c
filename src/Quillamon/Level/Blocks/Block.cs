namespace Quillamon.Level;

/// <summary>A piece that the player can cut, or cannot. Every piece of a cut block carries its own copy.</summary>
public sealed class Block : Component
{
    private const float Gravity = 9.81f;
    private const float DustImpact = 5;
    private const float DustPause = 0.1f;
    private const float DustVolume = 0.15f;
    private const float DestroyDelay = 0.1f;

    public BlockType type;
    public bool isCutable = true;
    public bool canMakeSound;
    public GravityType gravityType = GravityType.Down;
    public BlockMaterial material = BlockMaterial.Plastic;
    public Vector2 initVelocity;
    public float initAngularVelocity;

    /// <summary>The renderer that takes the theme's material.</summary>
    public PolygonRenderer grain = null!;

    /// <summary>How fast the arrows of a block with its own gravity run, in tiles a second.</summary>
    public float scrollSpeed = 0.1f;

    private Body? rb2d;
    private bool canDropSFX = true;

    public enum GravityType
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    private bool isEffectByCustomGravity => gravityType != GravityType.Down;

    public static Vector2 DirectionOf(GravityType gravity) => gravity switch
    {
        GravityType.Up => Vector2.UnitY,
        GravityType.Left => -Vector2.UnitX,
        GravityType.Right => Vector2.UnitX,
        _ => -Vector2.UnitY,
    };

    public Body GetRigidbody() => rb2d ??= Node.Get<Body>();

    /// <summary>Bursts the block a moment from now.</summary>
    public void Destroy() => After(DestroyDelay, Burst);

    public void DelayDeactive(float delay) => After(delay, Node.Hide);

    protected override void OnCopied() => canDropSFX = true;

    protected override void OnStart()
    {
        var body = GetRigidbody();
        if (initVelocity != Vector2.Zero)
        {
            (body.Velocity, body.AngularVelocity) = (initVelocity, initAngularVelocity);
            (initVelocity, initAngularVelocity) = (Vector2.Zero, 0);
        }
        if (isEffectByCustomGravity)
        {
            body.GravityScale = 0;
            string[] lines =
            [
                LanguageManager.LookUp("Guide_Block1", "That wooden block looks WEIRD"),
                LanguageManager.LookUp("Guide_Block2", "We should definitely CUT it in half"),
            ];
            FirstMeeting.Introduce(this, SaveKeys.BlockMet, lines, Mood.Surprise);
        }
    }

    protected override void OnStep()
    {
        if (!isEffectByCustomGravity)
            return;
        var body = GetRigidbody();
        var direction = DirectionOf(gravityType);
        body.AddForce(direction * Gravity * body.Mass);

        // The arrows are drawn pointing up, and keep pointing the way of the pull however the piece tumbles.
        grain.TextureRotation = Angles.Of(direction) - 90 - body.Rotation;
        grain.TextureOffset = new Vector2(0, -Time.Game * scrollSpeed);
    }

    protected override void OnContact(in Contact contact)
    {
        if (!canDropSFX || contact.Other.Node.Tag is not (Tags.Ground or Tags.Block or Tags.StarBox))
            return;
        var body = GetRigidbody();
        var impact = contact.RelativeVelocity.Length() * body.Mass;
        if (impact > DustImpact)
        {
            foreach (var point in contact.Points)
                EffectManager.Instance.GetEffect(EffectType.dirtEffect)?.Active(point, impact);
            SoundManager.Instance.PlaySFX(SFX.dust, DustVolume);
            canDropSFX = false;
            After(DustPause, DropTimerReset);
        }

        // Contacts arrive after the solver, by when a block that has just landed flat is already at rest.
        if (canMakeSound && contact.RelativeVelocity.Length() > 1)
            SoundManager.Instance.PlaySFX(SFX.blockDrop, Math.Clamp(impact / 50, 0.1f, 0.3f));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Underwater)
            WaterTable.Watered(GetRigidbody(), material);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.Underwater)
            WaterTable.ExitWater(GetRigidbody());
    }

    private void DropTimerReset() => canDropSFX = true;

    private void Burst()
    {
        Node.Hide();
        EffectManager.Instance.GetEffect(EffectType.EffectMesh)?.Active(Node.Position, Controller.GetThemeColor((int)type));
        SoundManager.Instance.PlaySFX(SFX.destroy, 0.45f);
    }
}
