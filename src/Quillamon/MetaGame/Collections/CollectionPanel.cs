/*
 * Draws one group's items, title and claim button from the catalogue and the save, and handles the
 * claim. Whether the card is complete, claimed or ready is worked out from PrefInfo at each read,
 * so SetUp must run again after the save changes. Claim marks the group as collected and then
 * hands the card to Collection, which pays the reward.
 */
namespace Quillamon.MetaGame;

/// <summary>The card of one group of items, whose reward can be claimed once when all are found.</summary>
public sealed class CollectionPanel : Component
{
    public const int ItemsPerGroup = 4;

    /// <summary>The group, from 1.</summary>
    public int id;

    public ItemDataScripableObj data = null!;
    public RewardData rewardData = null!;
    public Text titleText = null!;
    public Text claimText = null!;
    public Node completeMark = null!;
    public Button buttonClaim = null!;
    public Image icon = null!;

    /// <summary>A present until the reward has been claimed.</summary>
    public Image rewardIcon = null!;

    public Image[] itemSprites = new Image[ItemsPerGroup];
    public Node[] itemLock = new Node[ItemsPerGroup];

    /// <summary>Turns an item that is still missing into a shadow.</summary>
    public Color missingTint;

    public ReadyWobble wobble = null!;

    public RewardItem Reward => rewardData.Get(id - 1);
    public int CollectedCount => listItem.Count(item => PrefInfo.IsItemCollected(item.id));

    /// <summary>
    /// Looked up at the first read and then kept, so id and data must be set before it; changing
    /// them later has no effect.
    /// </summary>
    private ItemData[] listItem => field ??= data.GetGroup(id);
    /// <summary>
    /// Without the length check a group with no items would count as complete, as 0 found equals 0
    /// items.
    /// </summary>
    private bool IsComplete => listItem.Length > 0 && CollectedCount == listItem.Length;
    private bool IsClaimed => PrefInfo.IsItemGroupCollected(id);

    public bool IsReady() => IsComplete && !IsClaimed;

    public void SetUp()
    {
        titleText.Value = LanguageManager.LookUp(rewardData.collectionNames[id - 1]).ToUpperInvariant();
        icon.Sprite = rewardData.iconSprite[id - 1];
        // Zip ends with the shortest of the three, so an item beyond the last slot is not drawn,
        // though IsComplete still counts it.
        foreach (var (item, slot, cover) in listItem.Zip(itemSprites, itemLock))
        {
            var isCollected = PrefInfo.IsItemCollected(item.id);
            slot.Sprite = item.icon;
            slot.Color = isCollected ? Color.White : missingTint;
            cover.IsShown = !isCollected;
        }
        completeMark.IsShown = IsComplete;
        wobble.Enabled = buttonClaim.Interactable = IsReady();
        claimText.Value = IsClaimed
            ? LanguageManager.LookUp("Collections_Claimed", "CLAIMED")
            : LanguageManager.LookUp("Collections_Claim", "CLAIM");
        if (IsClaimed)
            rewardIcon.Sprite = Reward.icon;
    }

    public void Claim()
    {
        if (!IsReady())
            return;
        // Saved before the redraw, so that SetUp already shows the card as claimed and a second
        // press stops at IsReady.
        PrefInfo.SetItemGroupCollected(id);
        SetUp();
        Collection.Instance.Claim(this);
    }
}
