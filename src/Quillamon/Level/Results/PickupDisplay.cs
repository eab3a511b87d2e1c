/*
 * Moves the pickup held by the game controller onto the win panel, books it as hearts or as a
 * collected item, and then empties the controller's pickup fields so that the same pickup is not
 * booked twice.
 */
namespace Quillamon.Level;

/// <summary>Shows on the win panel what was picked up in the level, and makes it the player's.</summary>
public sealed class PickupDisplay : Component
{
    private const int ItemAchievement = 2;

    private static readonly Vector2 HeartsFrom = new(-45, -55);

    public Node itemObj = null!;
    public Text itemName = null!;
    public Image itemIcon = null!;

    public bool HasItem => itemObj.IsShown;

    public void TakeFrom(GameController game, int level)
    {
        itemObj.IsShown = game.itemIcon is not null;
        if (!HasItem)
            return;

        (itemIcon.Sprite, itemName.Value) = (game.itemIcon, game.itemName ?? "");
        // Hearts take precedence over an item; an item whose ID is -1 shows its icon but books
        // nothing.
        if (game.isHeart)
        {
            HeartPack.Book(level);
            RewardEffect.Instance.SetUp(game.heartCount / RewardEffect.HeartsPerIcon, PrizeType.Heart, HeartsFrom, false);
        }
        else if (game.isItem && game.itemID != -1)
        {
            PrefInfo.SetItemCollected(game.itemID);
            ArchivementPanel.Instance.UpdateStats(ItemAchievement);
        }

        (game.isHeart, game.heartCount, game.itemIcon, game.itemName, game.itemID) = (false, 0, null, "", -1);
    }
}
