namespace Quillamon.MetaGame;

/// <summary>The daily challenge's entry fee. While the challenge is closed it is filled in but never opened.</summary>
public sealed class ConfirmPurchasePanel : CoinConfirmation
{
    public Image iconImage = null!;
    public Image panelImage = null!;
    public Sprite[] modeIcons = [];
    public Sprite[] panelSprites = [];

    public static ConfirmPurchasePanel Instance => Singleton<ConfirmPurchasePanel>.Instance;

    public override void Init() => Singleton<ConfirmPurchasePanel>.Register(this);

    public void Show(IOnPurchased listener, string title, int price, int index, int panelIndex)
    {
        Offer(listener, title, price);
        iconImage.Sprite = modeIcons[index];
        panelImage.Sprite = panelSprites[panelIndex];
    }
}
