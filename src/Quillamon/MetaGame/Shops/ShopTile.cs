namespace Quillamon.MetaGame;

/// <summary>One entry of a shop: selected with a click when owned, and otherwise offered for coins.</summary>
public abstract class ShopTile : Component, IOnPurchased
{
    public Text nameText = null!;
    public Text priceText = null!;
    public Image icon = null!;
    public Image panelImg = null!;

    /// <summary>Marks the selected tile.</summary>
    public Node onObj = null!;

    /// <summary>Marks a tile that is owned but not selected.</summary>
    public Node offObj = null!;

    public Node priceObj = null!;
    public Sprite selectedSprite = null!;
    public Sprite unlockSprite = null!;
    public Sprite lockSprite = null!;

    private IShop shop = null!;
    private int price;
    private bool isUnlocked;

    public int id { get; private set; }

    /// <summary>What the confirmation shows.</summary>
    protected virtual Sprite? OfferPicture => null;

    public virtual void Refresh(bool isSelected, bool isUnlocked)
    {
        this.isUnlocked = isUnlocked;
        onObj.IsShown = isUnlocked && isSelected;
        offObj.IsShown = isUnlocked && !isSelected;
        priceObj.IsShown = !isUnlocked;
        panelImg.Sprite = onObj.IsShown ? selectedSprite : isUnlocked ? unlockSprite : lockSprite;
    }

    public void Select()
    {
        if (!isUnlocked)
        {
            Offer();
            return;
        }
        shop.Set(id);
        shop.Close();
    }

    public virtual void OnPurchased()
    {
        if (isUnlocked)
            return;
        CoinManager.Instance.SetCoin(-price);
        shop.Unlock(id);
        isUnlocked = true;
        Select();
    }

    public void OnCancelled() { }

    /// <param name="nameKey">The name's text, which follows a change of language while the tile is shown.</param>
    protected void Stock(IShop shop, int id, string nameKey, int price, Sprite picture)
    {
        (this.shop, this.id, this.price) = (shop, id, price);
        nameText.Value = LanguageManager.LookUp(nameKey, nameKey);
        if (nameText.Node.Find<LanguageComponent>() is null)
            nameText.Node.Add(new LanguageComponent(nameKey, nameKey));
        priceText.SetNumber(price);
        icon.Sprite = picture;
    }

    protected virtual void Offer() => ConfirmPurchasePanel2.Instance.Show(this, nameText.Value, price, OfferPicture);
}
