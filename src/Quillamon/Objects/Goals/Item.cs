namespace Quillamon.Objects;

/// <summary>A collectible that the character picks up on its way. It is kept only if the level is then won.</summary>
public sealed class Item : Component
{
    public int id;
    public ItemDataScripableObj data = null!;
    public SpriteRenderer sr = null!;

    private bool isCollected;

    public void Collect()
    {
        if (isCollected)
            return;
        isCollected = true;
        SoundManager.Instance.PlaySFX(SFX.itemCollect, 0.7f);
        EffectManager.Instance.GetEffect(EffectType.Item)?.Active(Node.Position);
        var game = GameController.Instance;
        (game.itemIcon, game.itemID, game.itemName, game.isItem) = (sr.Sprite, id, data.GetItem(id).description, true);
        Node.Get<Animator>().SetTrigger("Close");
    }

    protected override void OnStart()
    {
        LevelMap.Current.doesContainItemOrCage = true;
        if (PrefInfo.IsItemCollected(id))
        {
            Node.Hide();
            return;
        }
        FirstMeeting.Introduce(this, "TutItem", ["Woo! I love socks", "Help me get it and I will give you something in exchange"], Mood.Joy);
    }
}
