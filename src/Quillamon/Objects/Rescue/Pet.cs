namespace Quillamon.Objects;

/// <summary>The companion that floats behind the player character, or a pet that waits in a level to be rescued.</summary>
public sealed class Pet : Component
{
    /// <summary>The <see cref="overwriteID"/> of the player's own pet.</summary>
    public const int Companion = -1;

    private const float TurningSpeed = 0.4f;
    private const float SettledLerp = 0.04f;
    private const float OwnedSway = 1f / 5;
    private const float CagedSway = 1f / 20;

    public Skeleton ani = null!;
    public CharacterData data = null!;

    /// <summary>The catalogue id of a pet that is to be rescued.</summary>
    public int overwriteID = Companion;

    /// <summary>What it stays with: its owner, or until it has one, its jar.</summary>
    public Body? characterRb;

    public bool hasOwner = true;

    private Vector2 offset;
    private Vector2 defaultOffset;
    private Vector2 idlePos;

    /// <summary>The sway's phase and its growth a frame, in radians along each axis.</summary>
    private Vector2 angle;
    private Vector2 angleStep;

    /// <summary>Seconds until it picks another place to hover.</summary>
    private float timer;

    /// <summary>The share of the way to its place that it covers each frame.</summary>
    private float lerpRatio = 0.2f;

    /// <summary>Slows the gathering of speed after a turn.</summary>
    private float offsetRatio = 15;

    /// <summary>The rescue from a jar. Unless a character pressed the button, the level's character becomes the owner.</summary>
    public void FollowOwner(Body? rb)
    {
        if (hasOwner)
            return;
        (timer, offsetRatio) = (10, 100);
        Join(rb?.Node.Tag == Tags.Player ? rb : FindCharacter());
        if (characterRb is not null)
            Face(left: characterRb.Position.X < Node.Position.X);
        data.Get(overwriteID).ShowAsRescued();
    }

    /// <summary>Stops following, and hovers where it is.</summary>
    public void Release() => (hasOwner, characterRb, idlePos) = (false, null, Node.Position);

    protected override void OnStart()
    {
        var isRescue = overwriteID != Companion;
        if (isRescue && PrefInfo.IsPetUnlocked(overwriteID))
        {
            Node.Hide();
            return;
        }
        var info = data.Get(isRescue ? overwriteID : PrefInfo.GetPetId());
        ani.SetData(info.dataAsset, info.skinName);
        ani.Play("Idle", loop: true);
        Node.LocalScale *= info.scaleFactor;

        characterRb ??= FindCharacter();
        Node.Position = idlePos = characterRb?.Position ?? Node.Position;
        hasOwner = !isRescue;
        if (isRescue)
            LevelMap.Current.doesContainItemOrCage = true;
        var line = LanguageManager.LookUp("Guide_Pet", "Oh you poor little bee-n-What kind of monster did put you in there???");
        FirstMeeting.Introduce(this, SaveKeys.PetMet, [line], Mood.Scare);
    }

    protected override void OnUpdate()
    {
        if (lerpRatio < SettledLerp)
            lerpRatio += Time.Delta / offsetRatio;
        if (timer > 0)
            timer -= Time.Delta;
        else
            PickHover();

        var target = (characterRb?.Position ?? idlePos) + offset;
        offset = defaultOffset + Vector2.Sin(angle) * (hasOwner ? OwnedSway : CagedSway);
        angle += angleStep;
        Node.Position = Vector2.Lerp(Node.Position, target, lerpRatio);

        if (characterRb?.Velocity.X is < -TurningSpeed or >= TurningSpeed)
            Face(left: characterRb.Velocity.X < 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!hasOwner && overwriteID != Companion && other.Node.Tag == Tags.Player)
            Join(other.Body);
    }

    /// <summary>A half sway takes 40 to 70 frames, either way round.</summary>
    private static float PickAngleStep()
    {
        var draw = Rng.Looks.Range(-30, 30);
        return MathF.PI / (draw >= 0 ? draw + 40 : draw - 40);
    }

    private void PickHover()
    {
        var heading = characterRb?.Node.Find<MoveableCharacter>()?.moveDirection ?? 1;
        timer = Rng.Looks.Range(1f, 3f);
        defaultOffset = hasOwner ? new Vector2(Rng.Looks.Range(-0.7f, -0.6f) * heading, Rng.Looks.Range(0.6f, 0.9f)) : Vector2.Zero;
        lerpRatio = Rng.Looks.Range(SettledLerp, 0.06f);
        angleStep = new Vector2(PickAngleStep(), PickAngleStep());
    }

    private void Face(bool left)
    {
        if (left == (ani.Node.Yaw == 180))
            return;
        ani.Node.Yaw = left ? 180 : 0;
        defaultOffset.X = -defaultOffset.X;
        lerpRatio = 0;
    }

    /// <summary>Becomes the player's pet. In a level without a character there is no one to follow, and it stays where it is.</summary>
    private void Join(Body? owner)
    {
        PrefInfo.SetPetId(overwriteID);
        PrefInfo.SetPetUnlocked(overwriteID);
        (hasOwner, characterRb, idlePos) = (true, owner, Node.Position);
        (owner?.Node.Parent ?? LevelMap.Current.content)?.Adopt(Node);
        ani.Order = Depth.OnTop;
    }

    private Body? FindCharacter() => LevelMap.Current.content?.FindBelow<MoveableCharacter>()?.Node.Get<Body>();
}
