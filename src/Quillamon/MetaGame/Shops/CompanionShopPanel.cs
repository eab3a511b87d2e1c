namespace Quillamon.MetaGame;

/// <summary>What the character and the pet shop share: a tile for each entry, on one of three shelves.</summary>
public abstract class CompanionShopPanel : PagePanel, IShop
{
    /// <summary>For the free entries, the priced ones and the premium ones.</summary>
    public Shelf[] packHolder = [];

    public CharacterData data = null!;
    public Func<Node> packTemplate = null!;
    public CharacterPreview preview = null!;

    private readonly List<CharacterPack> list = [];

    protected abstract int SelectedId { get; }

    public static int ShelfOf(CharacterInfo info) => info.isPremium ? 2 : info.isFree ? 0 : 1;

    public override void Init()
    {
        foreach (var info in data.list)
        {
            var tile = packHolder[ShelfOf(info)].Add(packTemplate()).Get<CharacterPack>();
            tile.SetUp(this, info);
            list.Add(tile);
        }
    }

    public override void SetUp() => Refresh();

    public override void Refresh()
    {
        list.ForEach(tile => tile.Refresh(tile.id == SelectedId, IsOwned(tile.id)));
        preview.ShowSelection();
    }

    public abstract void Set(int id);

    public abstract void Unlock(int id);

    /// <summary>Ends a selection. The shop itself stays on its page.</summary>
    public override void Close()
    {
        if (PremiumPanel.Instance.IsOpen)
            PremiumPanel.Instance.Close();
    }

    protected abstract bool IsOwned(int id);
}
