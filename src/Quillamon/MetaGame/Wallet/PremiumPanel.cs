namespace Quillamon.MetaGame;

/// <summary>The top-up panel: coins for videos, as often as the player likes. Closing it reopens the screen that led here.</summary>
public sealed class PremiumPanel : Panel, IOnPurchased
{
    public const int CoinsPerVideo = 10;

    private Screen? cameFrom;

    public static PremiumPanel Instance => Singleton<PremiumPanel>.Instance;

    public static void GrantVideoCoins() => RewardPanel.Instance.Give(new Prize(CoinsPerVideo, PrizeType.Coin));

    public override void Init() => Singleton<PremiumPanel>.Register(this);

    /// <summary>Opens from the win panel.</summary>
    public void Active(Screen rs)
    {
        cameFrom = rs;
        Active();
    }

    /// <summary>Opens from a shop's confirmation, which is not reported as an opening of its own.</summary>
    public void Active(ConfirmPurchasePanel2 panel)
    {
        cameFrom = panel;
        SoundManager.Instance.PlaySFX(SFX.popUpOpen, OpenVolume);
        Open();
    }

    public void ShowReward() => MasterControl.Instance.ShowRewardedAd(RewardType.Other, this);

    public void OnPurchased() => GrantVideoCoins();

    public void OnCancelled() { }

    public override void Deactive()
    {
        base.Deactive();
        cameFrom?.Active();
        cameFrom = null;
    }
}
