namespace Quillamon.MetaGame;

/// <summary>The prize wheel. It gives two free spins a calendar day, and two more whenever a video makes it ready again.</summary>
public sealed class DailySpin : Panel
{
    public const int SpinsPerDay = 2;
    private const float SegmentDegrees = 45;
    private const float WindUpSeconds = 0.34f;
    private const float QuietMusicVolume = 0.05f;
    private const float FlapperDegrees = 45;

    /// <summary>The share of a segment over which its peg bends the flapper.</summary>
    private const float PegShare = 0.2f;

    /// <summary>
    /// Degrees either side of a line between two segments within which the wheel may not rest, since the pointer would
    /// seem to stand on the line. It is more than the peg holds the flapper for, so a wheel at rest never has it bent.
    /// A wheel that stops too near a line rocks back until the pointer is this far inside the segment it pays.
    /// </summary>
    private const float LineClearance = 10;

    /// <summary>The share of the way back that the rock covers each frame, and the least it covers, in degrees.</summary>
    private const float RockShare = 0.12f;
    private const float LeastRock = 0.25f;

    public Button spinBtn = null!;
    public Text spinText = null!;

    /// <summary>Takes the place of the spin button once the day's free spins are used: it spins for a video.</summary>
    public Node videoSpinBtn = null!;

    /// <summary>Says that the day's free spins are used.</summary>
    public Node spentNote = null!;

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

    /// <summary>Where a stopped wheel rocks back to before it pays, in degrees, or null.</summary>
    private float? restAngle;

    public static DailySpin Instance => Singleton<DailySpin>.Instance;

    private bool IsSpent => PrefInfo.GetSpinsTaken(Time.Now) >= SpinsPerDay;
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
        if (windUp is not null || spin is not null || restAngle is not null)
            Settle();
        base.Back();
    }

    /// <summary>Asks for a video, which gives the day's spins back.</summary>
    public void GetMoreSpin() => MasterControl.Instance.ShowRewardedAd(RewardType.Spin);

    public void Spin()
    {
        if (!spinBtn.Interactable || IsSpent)
            return;
        spinBtn.Interactable = false;

        // Booked at the press, so that leaving the game while the wheel turns does not give the spin back.
        PrefInfo.TakeSpin(Time.Now);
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
    }

    public void OnRewardGetSpin()
    {
        PrefInfo.RenewSpins();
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
        if (restAngle is { } rest)
        {
            RockBackTowards(rest);
            return;
        }
        if (spin is null)
            return;
        spin.Advance(Time.Delta);
        TurnTo(wheelTransform.LocalRotation + spin.Velocity);
        if (spin.HasStopped)
            ComeToRest();
    }

    /// <summary>Pays at once where the prize is plain to see, and otherwise first rocks back clear of the line.</summary>
    private void ComeToRest()
    {
        spin = null;
        var lineBehind = Block * SegmentDegrees;
        var intoSegment = wheelTransform.LocalRotation - lineBehind;
        if (intoSegment < LineClearance)
            restAngle = lineBehind - LineClearance;
        else if (intoSegment > SegmentDegrees - LineClearance)
            restAngle = lineBehind + SegmentDegrees - LineClearance;
        else
            OnSpinSucceed();
    }

    private void RockBackTowards(float rest)
    {
        var left = Angles.AroundZero(wheelTransform.LocalRotation - rest);
        var step = MathF.Max(LeastRock, left * RockShare);
        if (left <= step)
        {
            restAngle = null;
            TurnTo(rest);
            OnSpinSucceed();
        }
        else
        {
            TurnTo(wheelTransform.LocalRotation - step);
        }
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
        while (spin is { HasStopped: false })
        {
            spin.Advance(Time.RealDelta);
            TurnTo(wheelTransform.LocalRotation + spin.Velocity, isHeard: false);
        }
        if (spin is not null)
            ComeToRest();
        if (restAngle is { } rest)
        {
            restAngle = null;
            TurnTo(rest, isHeard: false);
            OnSpinSucceed();
        }
    }

    /// <summary>Offers a free spin while the day has one left, and otherwise says so and offers one for a video.</summary>
    private void Caption(string keyWhileSpinsLeft)
    {
        var isSpent = IsSpent;
        spinBtn.Node.IsShown = !isSpent;
        videoSpinBtn.IsShown = spentNote.IsShown = isSpent;
        spinText.Value = LanguageManager.LookUp(keyWhileSpinsLeft);
    }
}
