namespace Quillamon.MetaGame;

/// <summary>The catalogue of characters, or of pets.</summary>
public sealed class CharacterData
{
    public List<CharacterInfo> list = [];
    public List<CharacterSFX> sfxData = [];

    public int Count() => list.Count;

    /// <summary>The first entry stands in for an id that no entry has.</summary>
    public CharacterInfo Get(int id) => list.Find(entry => entry.id == id) ?? list[0];

    /// <summary>Puts the dearest first.</summary>
    public void Sort() => list = [.. list.OrderByDescending(entry => entry.price)];
}
