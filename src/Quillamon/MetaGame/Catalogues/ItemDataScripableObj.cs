/*
 * Numbers the items by their place in the list, and the save marks found items by that number, so
 * reordering the list would shift those marks to other items.
 */
namespace Quillamon.MetaGame;

/// <summary>The catalogue of collectible items.</summary>
public sealed class ItemDataScripableObj
{
    public readonly IReadOnlyList<ItemData> data;

    public ItemDataScripableObj(IReadOnlyList<ItemData> data)
    {
        this.data = data;
        for (var i = 0; i < data.Count; i++)
            data[i].id = i;
    }

    public ItemData GetItem(int id) => data[id];

    public ItemData[] GetGroup(int group) => [.. data.Where(item => item.group == group)];
}
