/*
 * Sells a chapter in place. SetUp loads the price and resets the overlay, Purchase checks and
 * takes the coins, and OnPurchased saves the unlock, celebrates and starts FadeAway, which ends by
 * hiding both parts. The chapter, mode and price kept by SetUp drive all later steps, so it has to
 * run first.
 */
namespace Quillamon.MetaGame;

/// <summary>An overlay that prices a locked chapter and unlocks it for coins.</summary>
public sealed class LockPanel : Component, IOnPurchased
{
    private const float SuccessVolume = 0.3f;
    private const float ClapVolume = 0.6f;
    private const float FadeSeconds = 0.6f;
    private const float GrowthPerFrame = 0.003f;

    /// <summary>The lock.</summary>
    public Node holder = null!;

    /// <summary>The price and its button.</summary>
    public Node holder2 = null!;

    public Text priceText = null!;
    public Text chapterNameText = null!;
    public Text totalMedalText = null!;

    private int currentChapter;
    private int price;
    private GameMode currentMode;
    private bool isPurchased;

    /// <param name="chapter">From 0.</param>
    public void SetUp(int chapter, GameMode mode, bool unlocked)
    {
        // A fade still running from an earlier purchase would go on dimming the overlay and then
        // hide it.
        StopRoutines();
        (currentChapter, currentMode, isPurchased) = (chapter, mode, false);
        Node.Opacity = 1;
        holder.IsShown = !unlocked;
        holder2.Show();
        price = Controller.Instance.priceData.GetPrice(chapter, mode);
        priceText.SetNumber(price);
        // The chapter counts from 0 here, but titles and star totals count from 1.
        chapterNameText.Value = ChapterButton.Title(chapter + 1);
        totalMedalText.SetNumber(PrefInfo.GetTotalStarChapter(chapter + 1, mode));
    }

    public void Show() => Node.Show();

    public void Hide() => Node.Hide();

    public void Active() => holder.Show();

    public void Deactive()
    {
        holder.Hide();
        holder2.Hide();
    }

    public void Purchase()
    {
        if (isPurchased || CoinManager.Instance.GetCoin() < price)
            return;
        // Blocks a second payment while the overlay fades; only SetUp clears it.
        isPurchased = true;
        // The price goes in negated, as a change to the balance.
        CoinManager.Instance.SetCoin(-price);
        OnPurchased();
    }

    /// <summary>
    /// Neither checks nor takes coins; Purchase has done both before calling it.
    /// </summary>
    public void OnPurchased()
    {
        SoundManager.Instance.PlaySFX(SFX.success, SuccessVolume);
        SoundManager.Instance.PlaySFX(SFX.clap, ClapVolume);
        EffectManager.Instance.FireWork();
        // Saved before the fade starts, so the unlock doesn't depend on the animation finishing.
        PrefInfo.SetChapterUnlock(currentChapter, currentMode);
        Run(FadeAway());
    }

    public void OnCancelled() { }

    private IEnumerable<Wait> FadeAway()
    {
        var usualScale = holder.LocalScale;
        for (var timer = FadeSeconds; timer > 0; timer -= Time.Delta)
        {
            // A frame of 0.03 s takes away 0.03 / 0.6 = 0.05. The last step may overshoot, hence
            // the floor at 0.
            Node.Opacity = Math.Max(0, Node.Opacity - Time.RealDelta / FadeSeconds);
            holder.LocalScale += new Vector2(GrowthPerFrame);
            yield return Wait.Frame;
        }
        Deactive();
        // Restored once the lock is hidden, so the jump in size isn't seen and the next showing
        // starts at the usual size.
        holder.LocalScale = usualScale;
    }
}
