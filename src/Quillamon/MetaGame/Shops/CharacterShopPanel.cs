/*
 * Tells the shared shop which character is selected, which are owned and how both are saved. The
 * base class builds and refreshes the tiles from these answers.
 */
namespace Quillamon.MetaGame;

/// <summary>The shop of the walkers.</summary>
public sealed class CharacterShopPanel : CompanionShopPanel
{
    public static CharacterShopPanel Instance => Singleton<CharacterShopPanel>.Instance;

    protected override int SelectedId => PrefInfo.GetCharacterId();

    public override void Init()
    {
        Singleton<CharacterShopPanel>.Register(this);
        // The base class creates tiles in list order, so sorting has to come first.
        data.Sort();
        base.Init();
    }

    public override void Set(int id)
    {
        FireBaseManager.Instance.LogEvent($"SET_CHARACTER_{id}");
        PrefInfo.SetCharacterId(id);
        // Redraws from the saved id, so it has to follow the save.
        SetUp();
    }

    public override void Unlock(int id)
    {
        PrefInfo.SetCharacterUnlocked(id);
        FireBaseManager.Instance.LogEvent($"BUY_CHARACTER_{id}");
    }

    protected override bool IsOwned(int id) => PrefInfo.IsCharacterUnlocked(id);
}
