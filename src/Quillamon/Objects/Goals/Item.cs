/*
 * Hides itself at the start if the save data has the item as collected, and otherwise has it
 * introduced. Collect hands the item's id, picture and text to the GameController and starts the
 * closing animation.
 */
namespace Quillamon.Objects;

/// <summary>A collectible that the character picks up on its way. It is kept only if the level is then won.</summary>
public sealed class Item : Component
{
    public int id;
    public ItemDataScripableObj data = null!;
    public SpriteRenderer sr = null!;

    private bool isCollected;

    public void SetUp() => sr.Sprite = data.GetItem(id).icon;

    public void Collect()
    {
        // Later calls do nothing, so the sound and the effect come once.
        if (isCollected)
            return;
        isCollected = true;
        SoundManager.Instance.PlaySFX(SFX.itemCollect, 0.7f);
        EffectManager.Instance.GetEffect(EffectType.Item)?.Active(Node.Position);
        var game = GameController.Instance;
        (game.itemIcon, game.itemID, game.itemName, game.isItem) = (sr.Sprite, id, data.GetItem(id).description, true);
        Hide();
    }

    /// <summary>
    /// Only starts the animation; unlike Deactive, it does not hide the node itself.
    /// </summary>
    public void Hide() => Node.Get<Animator>().SetTrigger("Close");

    public void Show() => Active();

    public void Active() => Node.Show();

    public void Deactive() => Node.Hide();

    protected override void OnStart()
    {
        // Set even for an item collected earlier, so the flag places no heart pack in such a level
        // either.
        LevelMap.Current.doesContainItemOrCage = true;
        if (PrefInfo.IsItemCollected(id))
        {
            Deactive();
            return;
        }
        string[] lines =
        [
            LanguageManager.LookUp("Guide_Item1", "Woo! I love socks"),
            LanguageManager.LookUp("Guide_Item2", "Help me get it and I will give you something in exchange"),
        ];
        FirstMeeting.Introduce(this, SaveKeys.ItemMet, lines, Mood.Joy);
    }
}
