/*
 * Pops a crate after it has waited in delivery zones of its own type. Trigger events start and
 * cancel a countdown, OnUpdate runs it down, and Pop reports to the level map through Deliver and
 * adds the effects. Zone events and the countdown are ignored once isDestroyed is set. SetUp must
 * come before a pop, because Deliver calls the level map that it stores.
 */
namespace Quillamon.Objects;

/// <summary>A crate that pops, and counts, once it has stayed in a delivery zone of its colour.</summary>
public class StarBox : Component
{
    private const float StayWhileMoving = 1;
    private const float StayAtRest = 0.15f;
    private const float RestSpeed = 0.2f;
    private const float GlintDelay = 0.2f;
    private const float GlintSpeed = 0.1f;
    private const float DestroyDelay = 0.1f;

    public SpriteRenderer starSR = null!;
    public SpriteRenderer boxSR = null!;
    public Animator ani = null!;
    public LevelMap selectedLevelMap = null!;
    public BlockType type;
    public BlockMaterial mat = BlockMaterial.Plastic;
    public Vector2 initVelocity;
    public float initAngularVelocity;

    /// <summary>Popped.</summary>
    public bool isDestroyed;

    private Body rigidbody = null!;
    /// <summary>
    /// Seconds left before the pop; the value has a meaning only while isStay is set.
    /// </summary>
    private float timer;
    private bool isStay;

    /// <summary>Zones of its colour that it is in. Leaving one of two side by side does not take it out of the other.</summary>
    private int zonesIn;

    protected Color ThemeColor => Controller.GetThemeColor((int)type);

    public virtual void SetUp(LevelMap levelMap)
    {
        selectedLevelMap = levelMap;
        boxSR.Color = starSR.Color = ThemeColor;
    }

    public virtual void Pop()
    {
        Deliver(volume: 0.25f);
        Explode();
        TargetIcon.Launch(Node.Position, starSR);
    }

    /// <summary>Bursts the crate a moment from now, without its counting.</summary>
    public void Destroy() => After(DestroyDelay, DelayDestroy);

    public void Active() => Node.Show();

    public void Deactive() => Node.Hide();

    public void Watered() => WaterTable.Watered(rigidbody, mat);

    public void ExitWater() => WaterTable.ExitWater(rigidbody);

    protected void Deliver(float volume)
    {
        SoundManager.Instance.PlaySFX(SFX.pop, volume);
        isDestroyed = true;
        // The flag is already set here, so whatever the map runs in answer sees this crate as
        // popped.
        selectedLevelMap.OnStarBoxDestroyed(this);
        ani.SetTrigger("Pop");
    }

    protected override void OnStart()
    {
        rigidbody = Node.Get<Body>();
        if (initVelocity == Vector2.Zero)
        {
            Run(GlintOnceSettled());
            return;
        }
        (rigidbody.Velocity, rigidbody.AngularVelocity) = (initVelocity, initAngularVelocity);
        (initVelocity, initAngularVelocity) = (Vector2.Zero, 0);
    }

    protected override void OnUpdate()
    {
        if (isDestroyed || !isStay)
            return;
        if (timer <= 0)
        {
            isStay = false;
            Pop();
            return;
        }
        // Coming to rest shortens the wait but never lengthens it: with 0.6 s left, a speed below
        // 0.2 cuts it to 0.15 s, and later frames go on counting down from there.
        timer -= Time.Delta;
        if (rigidbody.Velocity.Length() < RestSpeed)
            timer = Math.Min(timer, StayAtRest);
        ani.SetFlag("Stay", true);
    }

    /// <summary>
    /// Entering a second matching zone starts the full second again, while leaving one of two keeps
    /// the countdown as it is.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Underwater)
            Watered();
        else if (IsAwaitedIn(other))
            (timer, isStay, zonesIn) = (StayWhileMoving, true, zonesIn + 1);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.Underwater)
        {
            ExitWater();
        }
        else if (IsAwaitedIn(other) && --zonesIn == 0)
        {
            isStay = false;
            ani.SetFlag("Stay", false);
        }
    }

    /// <summary>
    /// A zone collider without a DeliverZone gives null here, which equals no type, so it is not
    /// awaited.
    /// </summary>
    private bool IsAwaitedIn(Collider zone) =>
        !isDestroyed && zone.Node.Tag == Tags.DeliverZone && zone.Node.FindAbove<DeliverZone>()?.type == type;

    private IEnumerable<Wait> GlintOnceSettled()
    {
        // Without this wait, a crate that has yet to start falling would pass the speed test at
        // once and glint too early.
        yield return Wait.Seconds(GlintDelay);
        while (rigidbody.Velocity.Length() > GlintSpeed)
            yield return Wait.Frame;
        EffectManager.Instance.GetEffect(EffectType.Coin2)?.Active(Node.Position);
    }

    private void DelayDestroy()
    {
        Explode();
        SoundManager.Instance.PlaySFX(SFX.destroy, 0.25f);
        Deactive();
    }

    private void Explode() => EffectManager.Instance.GetEffect(EffectType.Explode)?.Active(Node.Position, ThemeColor);
}
