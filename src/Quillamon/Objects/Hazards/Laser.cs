namespace Quillamon.Objects;

/// <summary>A deadly beam that every solid reflects, until a button powers it down for good.</summary>
public sealed class Laser : Component, IOnButtonActivated
{
    private const float WarmUpSeconds = 0.34f;
    private const float FadeSeconds = 1.5f;
    private const float Reach = 100;

    /// <summary>Each stretch is cast from a little way along, clear of the surface that it leaves.</summary>
    private const float Clearance = 0.1f;

    /// <summary>Degrees a frame by which the head sinks while it powers down.</summary>
    private const float Droop = 0.3f;

    private static readonly Vector2 OffScreen = new(100, 0);

    /// <summary>The beam's corners in the world, from the emitter on.</summary>
    public readonly List<Vector2> points = [];

    /// <summary>The beam leaves along this node's right. Its parent is the head.</summary>
    public Node emitter = null!;

    /// <summary>Whatever else is drawn on or below this line's node fades with it.</summary>
    public LineRenderer lr = null!;

    public ParticleSystem tipSmokePS = null!;
    public AudioClip? powerUpSFX;
    public AudioClip? powerDownSFX;
    public LayerMask mask = LayerMask.All;
    public int bounceLimit = 10;

    /// <summary>The beam is on and hurts.</summary>
    public bool isUsing;

    private EffectAbstract? sparkle;
    private Routine warming = Routine.Ended;
    private bool isOff;

    public void Active(Body? rb) => TurnOff();

    public void TurnOff()
    {
        if (isOff)
            return;
        (isOff, isUsing) = (true, false);
        warming.Stop();
        tipSmokePS.Stop();
        ReturnSparkle();
        SoundManager.Instance.PlaySFX(powerDownSFX, 0.4f);
        Run(PowerDown());
    }

    public void Draw()
    {
        lr.Points.Clear();
        foreach (var point in points)
            lr.Points.Add(lr.Node.ToLocal(point));
    }

    protected override void OnStart()
    {
        warming = Run(WarmUp());
        string[] lines =
        [
            LanguageManager.LookUp("Guide_Laser1", "Laser?? Seriously??"),
            LanguageManager.LookUp("Guide_Laser2", "Be careful, I don't want to get burnt"),
        ];
        FirstMeeting.Introduce(this, SaveKeys.LaserMet, lines, Mood.Scare);
    }

    protected override void OnEnable()
    {
        if (isOff)
            return;
        sparkle = EffectManager.Instance.GetEffect(EffectType.Smoke);
        sparkle?.Active(OffScreen);
    }

    protected override void OnDisable() => ReturnSparkle();

    protected override void OnUpdate()
    {
        if (!isUsing)
            return;
        Trace();
        sparkle?.Node.Position = points[^1];
        Draw();
    }

    // Once it is back in the pool it may be another laser's, so no hold on it is kept.
    private void ReturnSparkle()
    {
        sparkle?.Deactive();
        sparkle = null;
    }

    private void Trace()
    {
        points.Clear();
        points.Add(emitter.Position);
        var direction = emitter.Right;
        for (var bounce = 0; bounce < bounceLimit; bounce++)
        {
            if (Rays.Cast(points[^1] + direction * Clearance, direction, Reach, mask, hitTriggers: false) is not { } hit)
                return;
            var met = hit.Collider.Node;
            if (met.Tag != Tags.Laser)
                points.Add(hit.Point);
            if (met.Tag == Tags.Player)
                met.Get<MoveableCharacter>().HitByLaser();
            if (met.Tag is Tags.Player or Tags.Collector or Tags.Laser)
                return;
            direction = Vector2.Reflect(direction, hit.Normal);
        }
    }

    private IEnumerable<Wait> WarmUp()
    {
        lr.Node.Opacity = 0;
        yield return Wait.Seconds(WarmUpSeconds);
        isUsing = true;
        SoundManager.Instance.PlaySFX(powerUpSFX, 0.25f);
        for (var elapsed = 0f; elapsed < FadeSeconds; elapsed += Time.Delta)
        {
            lr.Node.Opacity = elapsed / FadeSeconds;
            yield return Wait.Frame;
        }
        lr.Node.Opacity = 1;
    }

    private IEnumerable<Wait> PowerDown()
    {
        for (var left = FadeSeconds; left > 0; left -= Time.Delta)
        {
            lr.Node.Opacity = Math.Min(lr.Node.Opacity, left / FadeSeconds);
            emitter.Parent!.LocalRotation -= Droop * Time.Delta * Time.FramesPerSecond;
            yield return Wait.Frame;
        }
        lr.Node.Opacity = 0;
    }
}
