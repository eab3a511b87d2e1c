namespace Quillamon.Objects;

// A dead ghost either smacks into the screen or is knocked out of the level.
public sealed partial class Ghost
{
    private const float SmackChance = 0.6f;
    private const float SmackScale = 3;

    /// <summary>
    /// How much of the level a ghost pressed against the screen hides: it is three times its size and lies over the middle
    /// of the view, and two or three beaten at once overlap over the doors, the walker and the flag.
    /// </summary>
    public const float SmackOpacity = 0.25f;

    /// <summary>The share of <see cref="SmackOpacity"/> left when the smacked ghost begins to slide off.</summary>
    private const float SlideOpacityShare = 0.6f;

    private const float SmackCheckDelay = 0.8f;
    private const float SlideTime = 1;
    private const float SlidePerFrame = 0.05f;
    private const float KnockCheckDelay = 0.5f;
    private const float FallTime = 4;

    private static readonly string[] DeadSkins = ["1", "2"];
    private static readonly string[] DeadActions = ["1", "2", "3"];

    /// <summary>The dead ghost, hidden until then.</summary>
    public Skeleton aniDie = null!;

    protected override void Die()
    {
        PlayDieSound(0.23f);
        Run(Rng.Rules.Chance(SmackChance) ? DoStun() : DoStun2());
    }

    private static void Thump()
    {
        CameraShake.Instance.Shake(0.5f, 0.07f);
        SoundManager.Instance.PlaySFX(SFX.hitScreen, 0.4f);
    }

    private IEnumerable<Wait> DoStun()
    {
        yield return Wait.Step;
        LeavePlay();
        rb.Kind = BodyKind.Kinematic;
        yield return Wait.For(FlyAtViewer());

        PlayDieSound(0.3f);
        ShowDead();
        Node.LocalRotation = 0;
        Node.Opacity = SmackOpacity;
        Thump();
        while (Node.LocalScale.X < SmackScale)
        {
            GrowTowards(SmackScale + 0.05f, 0.4f);
            yield return Wait.Frame;
        }
        // It is seen through and fades from the moment it lands, so that it hides nothing of a level that has more to do.
        Run(FadeWhileStuck());
        yield return Wait.Seconds(SmackCheckDelay);
        Check();

        for (var left = SlideTime; left > 0; left -= Time.Delta)
        {
            Node.LocalPosition -= new Vector2(0, SlidePerFrame * Time.Delta / Time.RealDelta);
            Node.Opacity = SmackOpacity * SlideOpacityShare * Ease.Out(left / SlideTime);
            yield return Wait.Frame;
        }
        Node.Hide();
    }

    private IEnumerable<Wait> FadeWhileStuck()
    {
        for (var waited = 0f; waited < SmackCheckDelay; waited += Time.Delta)
        {
            Node.Opacity = SmackOpacity * float.Lerp(1, SlideOpacityShare, waited / SmackCheckDelay);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> FlyAtViewer()
    {
        var start = Node.LocalPosition;
        var control = new Vector2(0, Rng.Looks.Range(4f, 10f));
        var end = new Vector2(Rng.Looks.Range(-2f, 2f), Rng.Looks.Range(-2f, 2f));
        for (var (t, rate) = (0f, 0.2f); t < 1; rate += Time.Delta * 4)
        {
            Node.LocalPosition = Bezier.CalculatePoint(t, start, control, end);
            t += Time.Delta * rate;
            if (t > 0.5f)
                GrowTowards(2, 0.2f);
            else
                GrowTowards(1.2f, 0.15f);
            yield return Wait.Frame;
        }
        Node.LocalPosition = end;
    }

    private IEnumerable<Wait> DoStun2()
    {
        yield return Wait.Step;
        ShowDead();
        LeavePlay();
        rb.AddImpulse(new Vector2(Rng.Looks.Range(-5f, 5f), Rng.Looks.Range(5, 8)), Rng.Looks.InUnitCircle());
        rb.AddTorque(Rng.Looks.Range(-10, 10));
        Thump();
        yield return Wait.Seconds(KnockCheckDelay);
        Check();
        yield return Wait.Seconds(FallTime);
        Node.Hide();
    }

    private void LeavePlay()
    {
        EffectManager.Instance.GetEffect(EffectType.WhiteSmoke)?.Active(Node.Position);
        SoundManager.Instance.PlaySFX(SFX.punch, 0.3f);
        Node.Get<Collider>().Enabled = false;
        (rb.Velocity, rb.AngularVelocity) = (Vector2.Zero, 0);
        ani.Order = aniDie.Order;
    }

    private void ShowDead()
    {
        ani.Node.Hide();
        aniDie.Node.Show();
        aniDie.SetSkin(Rng.Looks.Pick(DeadSkins));
        aniDie.Play(Rng.Looks.Pick(DeadActions), loop: false);
    }

    private void GrowTowards(float scale, float share) => Node.LocalScale = Vector2.Lerp(Node.LocalScale, new Vector2(scale), share);
}
