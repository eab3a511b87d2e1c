/*
 * Set starts the countdown, holds time and covers the game; Back releases and uncovers, so the two
 * must stay in step. Give credits the prize first, while SetUp and Set only announce and leave the
 * credit to the caller, as HeartPack does through RewardEffect.
 */
namespace Quillamon.MetaGame;

/// <summary>Announces a prize that has already been credited. Play stands still until it closes, which it does by itself.</summary>
public sealed class RewardPanel : Panel
{
    private const float ShownSeconds = 3.5f;
    private const float CoinVolume = 0.3f;

    public Text rewardText = null!;
    public Image rewardIconImage = null!;

    /// <summary>By <see cref="PrizeType"/>.</summary>
    public Sprite[] rewardIconSprites = [];

    private bool isShowingHeartInfo;
    private float timer;

    public static RewardPanel Instance => Singleton<RewardPanel>.Instance;

    public override void Init() => Singleton<RewardPanel>.Register(this);

    /// <summary>Credits a prize and announces it.</summary>
    public void Give(Prize prize)
    {
        prize.Credit();
        SetUp($"+{prize.amount}", (int)prize.type, showHeartInfo: false);
        if (prize.type == PrizeType.Coin)
            SoundManager.Instance.PlaySFX(SFX.coin, CoinVolume);
    }

    public void SetUp(string amount, int spriteId, bool showHeartInfo) => SetUp(amount, rewardIconSprites[spriteId], showHeartInfo);

    public void SetUp(string amount, Sprite icon, bool showHeartInfo)
    {
        Set(amount, showHeartInfo);
        rewardIconImage.Sprite = icon;
    }

    public void Set(string amount, bool showHeartInfo)
    {
        // A new announcement while one is showing starts the full 3.5 seconds again.
        timer = ShownSeconds;
        if (showHeartInfo)
        {
            HeartManager.Instance.Show(0);
            // Only raised here, not lowered: a following prize without heart info must not cancel
            // the counter change that Back still has to make.
            isShowingHeartInfo = true;
        }
        Time.Hold(this);
        rewardText.Value = amount;
        Active();
        GameController.Instance.Cover(this);
    }

    public override void Back()
    {
        if (isShowingHeartInfo)
            HeartManager.Instance.Show(1);
        isShowingHeartInfo = false;
        Time.Release(this);
        GameController.Instance.Uncover(this);
        base.Back();
    }

    protected override void OnUpdate()
    {
        // Counts real time, because the panel itself holds the game's clock.
        timer -= Time.RealDelta;
        // The timer stays at or below zero afterwards, so IsOpen keeps a panel that is no longer
        // open from being closed again.
        if (timer <= 0 && IsOpen)
            Close();
    }
}
