namespace Quillamon.MetaGame;

/// <summary>A character or a pet as its catalogue describes it.</summary>
public sealed class CharacterInfo
{
    public int id;

    /// <summary>A position in <see cref="CharacterData.sfxData"/>.</summary>
    public int voice;

    public string nameKey = "";
    public int price;
    public Sprite icon = null!;
    public bool isPremium;

    /// <summary>Won by play and never sold.</summary>
    public bool isFree;

    public bool isBest;
    public SkeletonData dataAsset = null!;
    public string skinName = "";
    public float scaleFactor = 1;
    public string[] idleActions = [];

    public string name => LanguageManager.LookUp(nameKey, nameKey);
}
