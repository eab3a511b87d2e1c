namespace Quillamon.MetaGame;

/// <summary>Confirms a purchase in a shop, and comes back after a top-up.</summary>
public sealed class ConfirmPurchasePanel2 : CoinConfirmation
{
    public Image icon = null!;

    /// <summary>Shown for goods that come without a picture.</summary>
    public Sprite plainIcon = null!;

    public static ConfirmPurchasePanel2 Instance => Singleton<ConfirmPurchasePanel2>.Instance;

    public override void Init() => Singleton<ConfirmPurchasePanel2>.Register(this);

    public void Show(IOnPurchased listener, string title, int price, Sprite? picture)
    {
        Offer(listener, title, price);
        icon.Sprite = picture ?? plainIcon;
        Active();
    }

    protected override void OpenTopUp() => PremiumPanel.Instance.Active(this);
}
