namespace Quillamon.MetaGame;

/// <summary>
/// Bursts of icons that fly into a counter, on real time. Each icon credits its share as it is born. Bursts may overlap,
/// and positions are those of the canvas.
/// </summary>
public sealed class RewardEffect : Component
{
    public const int HeartsPerIcon = 5;

    private const float BurstSeconds = 0.9f;
    private const float QuickBurstSeconds = 0.3f;
    private const float Scatter = 25;
    private const int HeartsPerSound = 3;

    private static readonly SFX[] CoinSounds =
        [SFX.coinSingle1, SFX.coinSingle2, SFX.coinSingle3, SFX.coinSingle4, SFX.coinSingle5, SFX.coinSingle6];

    public Node holder = null!;
    public Func<Node> iconTemplate = null!;

    /// <summary>Where coins land.</summary>
    public Node target = null!;

    /// <summary>Everything else lands on the first of these that is in view.</summary>
    public Node[] heartTargets = [];

    /// <summary>By <see cref="PrizeType"/>.</summary>
    public Sprite[] iconSprites = [];

    private readonly List<FlyingReward> pool = [];
    private readonly List<Burst> bursts = [];

    public static RewardEffect Instance => Singleton<RewardEffect>.Instance;

    /// <summary>Icons are still being born, so the stock is still growing.</summary>
    public bool isActive => bursts.Count > 0;

    private Node HeartTarget => Array.Find(heartTargets, counter => counter.IsActive) ?? heartTargets[0];

    public void SetUp(int amount, PrizeType type, Vector2 from, bool quick) =>
        SetUp(amount, type, from, holder.ToLocal((type == PrizeType.Coin ? target : HeartTarget).Position), quick);

    public void SetUpHeart(int amount, PrizeType type, Vector2 from) =>
        SetUp(amount, type, from, holder.ToLocal(HeartTarget.Position), quick: false);

    public void SetUp(int amount, PrizeType type, Vector2 from, Vector2 toPos, bool quick)
    {
        if (amount <= 0)
            return;
        if (!isActive)
            Clean();
        bursts.Add(new Burst(amount, type, from, toPos));
        Run(Spawn(bursts[^1], quick ? QuickBurstSeconds : BurstSeconds));
    }

    /// <summary>Gives birth to every icon still to come, so that the stocks are final.</summary>
    public void Flush() => bursts.ForEach(burst => SpawnDue(burst, progress: 1));

    public void Clean() => pool.ForEach(icon => icon.Node.Hide());

    protected override void OnCreate() => Singleton<RewardEffect>.Register(this);

    protected override void OnAppEvent(AppEvent appEvent)
    {
        if (appEvent == AppEvent.Quitting)
            Flush();
    }

    private static void Credit(PrizeType type, int iconIndex)
    {
        if (type == PrizeType.Coin)
        {
            CoinManager.Instance.SetCoin(1);
            SoundManager.Instance.PlaySFX(Rng.Looks.Pick(CoinSounds), 0.15f);
        }
        else if (type == PrizeType.Heart)
        {
            HeartManager.Instance.UpdateHeartFree(HeartsPerIcon);
            if (iconIndex % HeartsPerSound == 0)
                SoundManager.Instance.PlaySFX(SFX.heartPop, 0.1f);
        }
    }

    private IEnumerable<Wait> Spawn(Burst burst, float seconds)
    {
        for (var elapsed = 0f; burst.Born < burst.Amount; elapsed += Time.RealDelta)
        {
            SpawnDue(burst, elapsed / seconds);
            yield return Wait.Frame;
        }
        bursts.Remove(burst);
    }

    // A large burst has several icons due in one frame.
    private void SpawnDue(Burst burst, float progress)
    {
        for (; burst.Born < burst.Amount && burst.Born <= progress * burst.Amount; burst.Born++)
        {
            Credit(burst.Type, burst.Born);
            IdleIcon().Launch(iconSprites[(int)burst.Type], burst.From + Rng.Looks.InUnitCircle() * Scatter, burst.To);
        }
    }

    private FlyingReward IdleIcon()
    {
        if (pool.Find(icon => !icon.Node.IsShown) is { } idle)
            return idle;
        pool.Add(holder.Add(iconTemplate()).Get<FlyingReward>());
        return pool[^1];
    }

    private sealed record Burst(int Amount, PrizeType Type, Vector2 From, Vector2 To)
    {
        public int Born { get; set; }
    }
}
