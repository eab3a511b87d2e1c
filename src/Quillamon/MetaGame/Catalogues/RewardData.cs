namespace Quillamon.MetaGame;

/// <summary>The name, picture and reward of each collection, in group order.</summary>
public sealed class RewardData
{
    public List<RewardItem> list = [];

    /// <summary>Language keys.</summary>
    public string[] collectionNames = [];

    public Sprite[] iconSprite = [];

    public RewardItem Get(int index) => list[index];
}
