/*
 * Lays out one tile per effect and keeps tiles, preview and saved selection in step. Init builds
 * the strip once, and SetUp redraws it from the saved id. A tile's click comes back through IShop,
 * to SetEffect for an owned effect or to Unlock after a purchase. OnLateUpdate follows the strip's
 * position and hides the tiles out of view.
 */
namespace Quillamon.MetaGame;

/// <summary>The shop of slice effects: a strip of tiles, of which only the four in view are shown.</summary>
public sealed class ShopPanel : Panel, IShop
{
    public const float FirstTileX = 60;
    public const int TilePitch = 80;
    public const float TileY = -21.5f;

    private const int TilesInView = 4;

    public Node effectPackHolder = null!;
    public EffectData data = null!;
    public Func<Node> packTemplate = null!;

    /// <summary>The selected effect, shown large above the strip.</summary>
    public Image selectedIcon = null!;

    public Text selectedName = null!;

    private readonly List<EffectPack> list = [];
    /// <summary>
    /// Null before the first check, so that check sets the visibility of the tiles whatever the
    /// strip's position.
    /// </summary>
    private int? firstInView;

    public static ShopPanel Instance => Singleton<ShopPanel>.Instance;

    public override void Init()
    {
        Singleton<ShopPanel>.Register(this);
        for (var id = 0; id < data.Count(); id++)
        {
            // Tile 3 sits at 60 + 80 * 3 = 300. Ids match list positions, which SetUp relies on.
            var tile = effectPackHolder.Add(packTemplate().At(FirstTileX + TilePitch * id, TileY)).Get<EffectPack>();
            tile.SetUp(this, id, data.Get(id));
            list.Add(tile);
        }
        SetUp();
    }

    public override void SetUp()
    {
        var selected = PrefInfo.GetEffectId();
        list.ForEach(tile => tile.Refresh(tile.id == selected));
        // A saved id outside the list shows the first effect, so the data needs at least one
        // entry.
        var shown = list.ElementAtOrDefault(selected) ?? list[0];
        (selectedIcon.Sprite, selectedName.Value) = (shown.icon.Sprite, shown.nameText.Value);
    }

    public void SetEffect(int id)
    {
        PrefInfo.SetEffectId(id);
        MessagePanel.Instance.GetDialog(DialogType.Message).Show(
            LanguageManager.Format("Shop_Set_Text", data.Get(id).name.ToUpperInvariant()), LanguageManager.LookUp("Shop_TryitNow_Text"));
        // Gives the running game's slice line the new effect too, besides saving the choice.
        GameController.Instance.ui.sliceLine.SetEffect(id);
        SetUp();
    }

    void IShop.Set(int id) => SetEffect(id);

    void IShop.Unlock(int id) => PrefInfo.SetEffectUnlocked(id);

    public override void Active()
    {
        base.Active();
        GameController.Instance.Cover(this);
    }

    public override void Close()
    {
        base.Close();
        // Undoes the Cover made in Active, so the two have to stay paired.
        GameController.Instance.Uncover(this);
    }

    protected override void OnLateUpdate()
    {
        // The cast applies before the division, which is therefore whole: at x = -170, 170 / 80 =
        // 2, and tiles 2 to 5 show. Pulling the strip less than 80 to the right of its start still
        // gives 0.
        var first = (int)-effectPackHolder.LocalPosition.X / TilePitch;
        if (first == firstInView)
            return;
        firstInView = first;
        foreach (var tile in list)
            tile.Node.IsShown = tile.id >= first && tile.id < first + TilesInView;
    }
}
