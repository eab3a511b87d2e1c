namespace Quillamon.MetaGame;

/// <summary>Asks whether to spend coins, or leads to the top-up panel when there are too few.</summary>
public abstract class CoinConfirmation : Panel
{
    public Text titleText = null!;
    public Text priceText = null!;
    public Text buyButtonText = null!;

    private IOnPurchased? listener;
    private bool offersPurchase;

    protected int Price { get; private set; }
    protected bool CanAfford => CoinManager.Instance.currentCoin >= Price;
    protected virtual float SuccessVolume => 0.3f;

    public override void Refresh()
    {
        offersPurchase = CanAfford;
        buyButtonText.Value = LanguageManager.LookUp(offersPurchase ? "BUYNOW_Text" : "PurchasePanel_BuyMoreCoin_Text");
        priceText.Value = offersPurchase
            ? $"{Price}"
            : LanguageManager.Format("PurchasePanel_YoullNeed_Text", Price - CoinManager.Instance.currentCoin);
    }

    public override void Active()
    {
        Refresh();
        base.Active();
    }

    /// <summary>The accept button, which does what its caption says.</summary>
    public void PressAccept()
    {
        if (offersPurchase)
            OnAccept();
        else
            OnAcceptBuyCoin();
    }

    /// <summary>Completes the purchase, once.</summary>
    public void OnAccept()
    {
        if (listener is not { } buyer)
            return;
        listener = null;
        SoundManager.Instance.PlaySFX(SFX.success, SuccessVolume);
        Pay();
        buyer.OnPurchased();
        Close();
    }

    public void OnAcceptBuyCoin()
    {
        OpenTopUp();
        Close();
    }

    public void OnCancel()
    {
        listener?.OnCancelled();
        Close();
    }

    protected void Offer(IOnPurchased buyer, string title, int price) => (listener, titleText.Value, Price) = (buyer, title, price);

    /// <summary>Unless this is overridden, the listener does the paying.</summary>
    protected virtual void Pay() { }

    protected virtual void OpenTopUp() => PremiumPanel.Instance.SetUp();
}
