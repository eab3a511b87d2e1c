/*
 * Presents a won or skipped level and sees that its coins reach the wallet. SetUp fills the panel
 * and passes the winnings to Pay, which holds them in coinsOwed until FlyCoins sends them off or
 * SettleUp books them at once. A rewarded ad comes back through OnPurchased and pays the extra
 * share the same way. NextLevel leads on, but at the end of a chapter that is still locked it
 * first has to buy the next one or open the premium panel.
 */
namespace Quillamon.Level;

/// <summary>The screen after a won or skipped level: it pays the coins and leads on, buying the next chapter if need be.</summary>
public sealed class ResultPanel : ResultScreen, IOnPurchased
{
    private const int CoinCounter = 1;
    private const int HeartCounter = 2;
    private const float PayDelay = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float ClapChance = 0.3f;
    private const float MultiplyVolume = 0.3f;
    private const float UnlockVolume = 0.35f;

    private static readonly Vector2 CoinsFrom = new(0, -55);
    private static readonly Vector2 CoinsBesideItemFrom = new(45, -55);

    public Text congratText = null!;
    public Text coinText = null!;
    public Text doubleCoinText = null!;
    public Text unlockChapterText = null!;
    public Text chapterUnlockPriceText = null!;
    public Node doubleCoinBtn = null!;
    public MedalReveal medals = null!;
    public PickupDisplay pickup = null!;

    /// <summary>The plain next button.</summary>
    public Node holder1 = null!;

    /// <summary>The next button that buys a chapter.</summary>
    public Node holder2 = null!;

    /// <summary>
    /// Stays at the unmultiplied sum, from which OnMultiplyCoin works out both the new total and
    /// the extra pay.
    /// </summary>
    private int coinsWon;
    private int coinMultiply;

    /// <summary>Coins that have been won but not yet sent to the wallet.</summary>
    private int coinsOwed;

    private static LevelData Played => Game.selectedLevelData;

    /// <summary>
    /// An index from 0, like ChapterIndex: level 12 has index 0, so this gives 1, the index of
    /// level 13.
    /// </summary>
    private static int NextChapter => Played.ChapterIndex + 1;

    private static bool MustBuyChapter =>
        Played.EndsChapter && Played.next is not null && !PrefInfo.GetChapterUnlock(NextChapter, Played.mode);

    private static int ChapterPrice => Controller.Instance.priceData.GetPrice(NextChapter, Played.mode);

    public void SetUp(int level, int coin, int bonus, int totalStar)
    {
        CoinManager.Instance.Show(CoinCounter);
        HeartManager.Instance.Show(HeartCounter);
        EffectManager.Instance.FireWork();
        SoundManager.Instance.PlaySFX(SFX.win, 0.25f);
        if (Rng.Looks.Chance(ClapChance) || level == 1)
            SoundManager.Instance.PlaySFX(SFX.clap, 0.6f);

        ShowLevel(level);
        congratText.Value = Rng.Looks.Pick(LanguageManager.LookUp($"Result_Congrat{totalStar}_Text").Split('-'));
        // One roll, with the arms tested in order: 0.2 fails the first and gives 4, 0.35 gives 5,
        // and 0.4 or more gives 2.
        coinMultiply = Rng.Rules.Value() switch { < 0.15f => 3, < 0.3f => 4, < 0.4f => 5, _ => 2 };
        doubleCoinText.Value = $"X{coinMultiply}";
        medals.Play(totalStar);
        pickup.TakeFrom(Game, level);

        coinsWon = coin + bonus;
        coinText.SetNumber(coinsWon);
        doubleCoinBtn.IsShown = coinsWon != 0;
        // Comes before the chapter offer, which counts the coins still owed as well as those in
        // the wallet.
        Pay(coinsWon);
        ShowChapterOffer();
    }

    /// <summary>Also the way back from the top-up, which may have cut the medals short.</summary>
    public override void Active()
    {
        base.Active();
        medals.Play(Game.EarnedStars);
        ShowChapterOffer();
    }

    public override void Back()
    {
        medals.Stop();
        SettleUp();
        base.Back();
    }

    public override void OnBack()
    {
        NextLevel();
        Back();
    }

    public void NextLevel()
    {
        if (!canPress || !IsOpen)
            return;
        Close();
        if (MustBuyChapter && !TryBuyChapter())
        {
            // Too few coins: the level does not advance, and this panel is handed over to be shown
            // again.
            PremiumPanel.Instance.Active(this);
            return;
        }

        HeartManager.Instance.IsAllowPlay();
        Game.NextLevel();
    }

    public void MultiplyCoin() => MasterControl.Instance.ShowRewardedAd(RewardType.Other, this);

    public void OnMultiplyCoin()
    {
        // The button doubles as the guard: it is hidden when nothing was won and once the
        // multiplier has been used, so a repeated call pays nothing.
        if (!doubleCoinBtn.IsShown)
            return;
        FireBaseManager.Instance.LogPressAd($"MULTIPLYCOIN_X{coinMultiply}");
        doubleCoinBtn.Hide();
        coinText.SetNumber(coinMultiply * coinsWon);
        SoundManager.Instance.PlaySFX(SFX.coinCollect, MultiplyVolume);
        // The single share went through Pay in SetUp, so only the rest is due: 10 coins at X3 show
        // 30 and pay 20 more.
        Pay((coinMultiply - 1) * coinsWon);
    }

    public void OnPurchased() => OnMultiplyCoin();

    public void OnCancelled() { }

    public void WatchAdFreeCoin()
    {
        if (HintManager.Instance.canWatchAd)
            MasterControl.Instance.ShowRewardedAd(RewardType.FreeHint);
    }

    public void OnWatchAd() => NextLevel();

    protected override void OnAppEvent(AppEvent appEvent)
    {
        if (appEvent == AppEvent.Quitting)
            SettleUp();
    }

    private static bool TryBuyChapter()
    {
        if (CoinManager.Instance.GetCoin() < ChapterPrice)
            return false;
        // SetCoin takes a change, not a balance, hence the negative price here and the plain
        // winnings in SettleUp.
        CoinManager.Instance.SetCoin(-ChapterPrice);
        PrefInfo.SetChapterUnlock(NextChapter, Played.mode);
        SoundManager.Instance.PlaySFX(SFX.unlock, UnlockVolume);
        return true;
    }

    private void ShowChapterOffer()
    {
        (holder1.IsShown, holder2.IsShown) = (!MustBuyChapter, MustBuyChapter);
        if (!MustBuyChapter)
            return;
        chapterUnlockPriceText.SetNumber(ChapterPrice);
        // With 80 in the wallet, 25 owed and a price of 100, the offer already reads as
        // affordable.
        unlockChapterText.Value = CoinManager.Instance.GetCoin() + coinsOwed < ChapterPrice
            ? LanguageManager.LookUp("unlock_chapter_notenoughcoin_Text", "<size=9>NOT ENOUGH COINS TO UNLOCK</size>")
            : LanguageManager.LookUp("open_chapter_Text", "OPEN NEXT CHAPTER");
    }

    private void Pay(int coins)
    {
        coinsOwed += coins;
        // Without an open panel there is nothing to watch, so the coins are booked directly.
        if (IsOpen)
            Run(FlyCoins());
        else
            SettleUp();
    }

    private IEnumerable<Wait> FlyCoins()
    {
        yield return Wait.Seconds(PayDelay);
        // Takes the debt only after the delay, so that closing the panel earlier still finds it in
        // coinsOwed. If two payments overlap, the first flight carries both and the second carries
        // 0.
        RewardEffect.Instance.SetUp(TakeOwed(), PrizeType.Coin, pickup.HasItem ? CoinsBesideItemFrom : CoinsFrom, true);
        yield return Wait.Seconds(FlightSeconds);
        ShowChapterOffer();
    }

    /// <summary>Puts all that was won into the wallet now, for a player who does not stay to watch it fly.</summary>
    private void SettleUp()
    {
        // Coins already handed to the effect have left coinsOwed, so they are flushed there and
        // only the remainder is added below.
        RewardEffect.Instance.Flush();
        if (coinsOwed > 0)
            CoinManager.Instance.SetCoin(TakeOwed());
    }

    private int TakeOwed()
    {
        // Reading and clearing go together, so that each coin is paid by one taker, either the
        // flight or SettleUp.
        var owed = coinsOwed;
        coinsOwed = 0;
        return owed;
    }
}
