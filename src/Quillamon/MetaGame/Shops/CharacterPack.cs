namespace Quillamon.MetaGame;

/// <summary>The tile of a character or a pet. A free one is won by play and cannot be bought.</summary>
public sealed class CharacterPack : ShopTile
{
    public Node topChoiceTag = null!;

    /// <summary>Stands in for the price of a free entry.</summary>
    public Node lockObj = null!;

    private bool isFree;

    protected override Sprite? OfferPicture => icon.Sprite;

    public void SetUp(IShop shop, CharacterInfo info)
    {
        Stock(shop, info.id, info.nameKey, info.price, info.icon);
        Node.Name = info.skinName;
        isFree = info.isFree;
        topChoiceTag.IsShown = info.isBest;
    }

    public override void Refresh(bool isSelected, bool isUnlocked)
    {
        base.Refresh(isSelected, isUnlocked);
        lockObj.IsShown = isFree && !isUnlocked;
        priceObj.IsShown &= !isFree;
    }

    public override void OnPurchased()
    {
        if (!isFree)
            base.OnPurchased();
    }

    protected override void Offer()
    {
        if (isFree)
        {
            MessagePanel.Instance.Tell(LanguageManager.LookUp("playtounlock_character_text", "Keep playing to unlock"));
        }
        else
        {
            base.Offer();
        }
    }
}
