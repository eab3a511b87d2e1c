namespace Quillamon.MetaGame;

/// <summary>Something hidden in a level for the player to find.</summary>
public sealed class ItemData
{
    /// <summary>The position in the catalogue.</summary>
    public int id;

    /// <summary>The collection it belongs to, from 1.</summary>
    public int group;

    public string descriptionKey = "";
    public Sprite icon = null!;

    public string description => LanguageManager.LookUp(descriptionKey, descriptionKey);
}
