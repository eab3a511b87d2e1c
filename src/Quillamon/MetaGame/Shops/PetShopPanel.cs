/*
 * Tells the shared shop which pet is selected, which are owned and how both are saved, while the
 * base class handles the tiles and the preview.
 */
namespace Quillamon.MetaGame;

/// <summary>The shop of the pets.</summary>
public sealed class PetShopPanel : CompanionShopPanel
{
    public static PetShopPanel Instance => Singleton<PetShopPanel>.Instance;

    protected override int SelectedId => PrefInfo.GetPetId();

    public override void Init()
    {
        Singleton<PetShopPanel>.Register(this);
        base.Init();
    }

    public override void Set(int id)
    {
        // Has to precede SetUp, which reads the saved id back to mark the tile.
        PrefInfo.SetPetId(id);
        FireBaseManager.Instance.LogEvent($"SET_PET_{id}");
        SetUp();
    }

    public override void Unlock(int id)
    {
        FireBaseManager.Instance.LogEvent($"BUY_PET_{id}");
        PrefInfo.SetPetUnlocked(id);
    }

    protected override bool IsOwned(int id) => PrefInfo.IsPetUnlocked(id);
}
