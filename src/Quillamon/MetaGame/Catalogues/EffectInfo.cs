namespace Quillamon.MetaGame;

/// <summary>A slice effect as its catalogue describes it.</summary>
public sealed class EffectInfo
{
    public string nameKey = "";
    public int price;
    public AudioClip[] sfx = [];
    public Sprite icon = null!;

    public string name => LanguageManager.LookUp(nameKey, nameKey);
}
