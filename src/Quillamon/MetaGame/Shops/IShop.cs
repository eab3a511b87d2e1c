namespace Quillamon.MetaGame;

/// <summary>What a tile needs of its shop.</summary>
public interface IShop
{
    /// <summary>Selects an entry that the player owns.</summary>
    void Set(int id);

    /// <summary>Records an entry as owned.</summary>
    void Unlock(int id);

    void Close();
}
