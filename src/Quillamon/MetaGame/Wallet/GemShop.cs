namespace Quillamon.MetaGame;

/// <summary>A button that gives coins for a video.</summary>
public sealed class GemShop : Component, IOnPurchased
{
    public void ShowReward() => MasterControl.Instance.ShowRewardedAd(RewardType.Other, this);

    public void OnPurchased()
    {
        FireBaseManager.Instance.LogPressAd("GEM_SHOP");
        PremiumPanel.GrantVideoCoins();
    }

    public void OnCancelled() { }
}
