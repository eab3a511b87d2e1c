namespace Quillamon.MetaGame;

/// <summary>The prize wheel. It gives two spins, and two more whenever a video makes it ready again.</summary>
public sealed class DailySpin : Panel
{
    private const int SpinsAllowed = 2;
    private const float SegmentDegrees = 45;
    private const float WindUpSeconds = 0.34f;
    private const float QuietMusicVolume = 0.05f;
    private const float FlapperDegrees = 45;

    /// <summary>The share of a segment over which its peg bends the flapper.</summary>
    private const float PegShare = 0.2f;

    public Button spinBtn = null!;
    public Text spinText = null!;
    public Node wheelTransform = null!;

    /// <summary>Its children are the segments, each with a text and an image.</summary>
    public Node content = null!;

    /// <summary>The flapper.</summary>
    public Node handle = null!;

    public Prize[] prizes = [];

    /// <summary>By <see cref="PrizeType"/>.</summary>
    public Sprite[] iconSprites = [];

    public bool isSpinReady;

    private WheelSpin? spin;
    private Routine? windUp;
    private float currentMusicVol;
    private int lastBlock = -1;
    private int spinCount;

    public static DailySpin Instance => Singleton<DailySpin>.Instance;

    private bool IsSpent => spinCount >= SpinsAllowed;
    private int Block => (int)(wheelTransform.LocalRotation / SegmentDegrees);

    public override void Init() => Singleton<DailySpin>.Register(this);

    /// <summary>Lays out the prizes.</summary>
    public override void SetUp()
    {
        for (var k = 0; k < prizes.Length; k++)
        {
            var segment = content.Children[k].Turned(-SegmentDegrees * (k + 0.5f));
            segment.Children[0].Get<Text>().SetNumber(prizes[k].amount);
            segment.Children[1].Get<Image>().Sprite = iconSprites[(int)prizes[k].type];
        }
    }

    public override void Active()
    {
        if (!isSpinReady)
            return;
        SetUp();
        if (!IsOpen)
            currentMusicVol = SoundManager.Instance.ChangeVolumn(QuietMusicVolume);
        Open();
        Caption("SPIN_LETS_SPIN_TEXT");
    }

    public override void Back()
    {
        if (IsOpen)
            SoundManager.Instance.ChangeVolumn(currentMusicVol);
        if (windUp is not null || spin is not null)
            Settle();
        base.Back();
    }

    /// <summary>The one button: it spins while spins are left, and then leaves.</summary>
    public void Press()
    {
        if (IsSpent)
            Close();
        else
            Spin();
    }

    public void Spin()
    {
        if (!spinBtn.Interactable)
            return;
        spinBtn.Interactable = false;
        spinCount++;
        SoundManager.Instance.PlaySFX(SFX.spinactive, 0.5f);
        windUp = After(WindUpSeconds, () =>
        {
            StartTurning();
            SoundManager.Instance.PlaySFX(SFX.spinmusic, 0.8f);
        });
    }

    public void OnSpinSucceed()
    {
        spin = null;
        spinBtn.Interactable = true;
        SoundManager.Instance.PlaySFX(SFX.spinwin, 0.7f);
        EffectManager.Instance.FireWork();

        // A bent flapper has not yet slipped over the peg, and still points into the segment before.
        var isBent = handle.LocalRotation > 300;
        var prize = prizes[(Block - (isBent ? 1 : 0) + prizes.Length) % prizes.Length];
        if (prize.type == PrizeType.Coin)
            RewardEffect.Instance.SetUp(prize.amount, prize.type, wheelTransform.LocalPosition, quick: false);
        else
            PresentBox.Instance.SetUp(prize.amount, prize.type, 0);

        Caption("Spin_Another_Text");
        PrefInfo.SetLastSpinTime(Time.Now);
    }

    public void OnRewardGetSpin()
    {
        spinCount = 0;
        PrefInfo.SetLastSpinTime(new DateTime(1920, 2, 2));
        IsReady(Time.Now);
        Active();
    }

    public bool IsReady(DateTime now) => isSpinReady = now.Date != PrefInfo.GetLastSpinTime().Date;

    /// <summary>Turns the wheel to an angle and bends the flapper to match.</summary>
    public void TurnTo(float degrees, bool isHeard = true)
    {
        wheelTransform.LocalRotation = degrees;
        var overPeg = (wheelTransform.LocalRotation / SegmentDegrees - Block) / PegShare;
        handle.LocalRotation = overPeg < 1 ? -FlapperDegrees * Ease.Arch(overPeg) : 0;
        if (Block != lastBlock && isHeard)
            SoundManager.Instance.PlaySFX(SFX.spin, 0.1f);
        lastBlock = Block;
    }

    protected override void OnUpdate()
    {
        if (spin is null)
            return;
        spin.Advance(Time.Delta);
        TurnTo(wheelTransform.LocalRotation + spin.Velocity);
        if (spin.HasStopped)
            OnSpinSucceed();
    }

    private void StartTurning()
    {
        windUp = null;
        spin = new WheelSpin(Rng.Rules.Range(1f, 3f), Rng.Rules.Range(0.85f, 1.1f));
    }

    /// <summary>A wheel that is shut while it turns comes to rest at once where it would have, and pays, so no spin is lost.</summary>
    private void Settle()
    {
        windUp?.Stop();
        if (windUp is not null)
            StartTurning();
        while (!spin!.HasStopped)
        {
            spin.Advance(Time.RealDelta);
            TurnTo(wheelTransform.LocalRotation + spin.Velocity, isHeard: false);
        }
        OnSpinSucceed();
    }

    private void Caption(string keyWhileSpinsLeft) =>
        spinText.Value = LanguageManager.LookUp(IsSpent ? "Spin_BackHome_Text" : keyWhileSpinsLeft);
}
