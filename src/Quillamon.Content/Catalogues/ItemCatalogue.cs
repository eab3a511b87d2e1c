/*
 * Reads items that point to a collection by number, and the collections with their names, icons
 * and rewards. ReadItems needs the number of collections, so its caller has to read those first.
 */
namespace Quillamon.Content.Catalogues;

/// <summary>Reads the collectible items and the collections they make up.</summary>
public static class ItemCatalogue
{
    public static ItemDataScripableObj ReadItems(CatalogueFile file, int groupCount) =>
        new(file.Each(file.Parse<Entry[]>(), (entry, place) =>
        {
            // Collections are numbered from 1, unlike list indexes: with 5 of them, 1 to 5 pass
            // and 0 or 6 is refused.
            place.Require(entry.Group >= 1 && entry.Group <= groupCount, $"no collection {entry.Group}");
            return new ItemData { group = entry.Group, descriptionKey = entry.Name, icon = place.Picture(entry.Icon) };
        }));

    public static RewardData ReadCollections(CatalogueFile file)
    {
        var groups = file.Parse<Group[]>();
        // The three lists keep the order of the file, so one index means the same collection in
        // each.
        return new RewardData
        {
            list = file.Each(groups, (group, place) => PrizeCatalogue.ToReward(group.Reward, place)),
            collectionNames = [.. groups.Select(group => group.Name)],
            iconSprite = [.. file.Each(groups, (group, place) => place.Picture(group.Icon))],
        };
    }

    private sealed record Entry(int Group, string Name, string Icon);

    private sealed record Group(string Name, string Icon, PrizeCatalogue.Reward Reward);
}
