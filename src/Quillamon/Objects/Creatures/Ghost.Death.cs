namespace Quillamon.Objects;

// A dead ghost either smacks into the screen or is knocked out of the level.
public sealed partial class Ghost
{
    private const float SmackChance = 0.6f;
    private const float SmackScale = 3;

    /// <summary>How much of the level a ghost pressed against the screen hides: it is three times its size, and several may be there at once.</summary>
    public const float SmackOpacity = 0.45f;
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
        yield return Wait.Seconds(SmackCheckDelay);
        Check();

        // It is seen through, and fades as it slides, so that it hides nothing of a level that has more to do.
        for (var left = SlideTime; left > 0; left -= Time.Delta)
        {
            Node.LocalPosition -= new Vector2(0, SlidePerFrame * Time.Delta / Time.RealDelta);
            Node.Opacity = SmackOpacity * Ease.Out(left / SlideTime);
            yield return Wait.Frame;
        }
        Node.Hide();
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
