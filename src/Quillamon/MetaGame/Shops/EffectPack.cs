/*
 * Ties a shop tile to a slice effect, whose id is also the key to its ownership record.
 */
namespace Quillamon.MetaGame;

/// <summary>The tile of a slice effect.</summary>
public sealed class EffectPack : ShopTile
{
    public void SetUp(ShopPanel shop, int id, EffectInfo info)
    {
        Stock(shop, id, info.nameKey, info.price, info.icon);
        Node.Name = info.nameKey;
    }

    public void Refresh(bool isSelected) => Refresh(isSelected, PrefInfo.IsEffectUnlocked(id));
}
