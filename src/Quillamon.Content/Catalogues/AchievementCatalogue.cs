/*
 * Parses the achievements file into records whose place in the list equals their id. A wrong
 * number of entries, an id out of step or a missing or non-positive tier target refuses the whole
 * file.
 */
namespace Quillamon.Content.Catalogues;

/// <summary>Reads the achievements.</summary>
public static class AchievementCatalogue
{
    private const int StatisticCount = 6;

    public static List<Archivement> Read(CatalogueFile file)
    {
        var entries = file.Parse<Entry[]>();
        file.RequireCount(entries.Length, StatisticCount);
        return file.Each(entries, (entry, place) =>
        {
            // Ids must run 0, 1, 2 in file order, so a duplicate or a swapped pair is refused as
            // well as a gap.
            place.Require(entry.Id == place.Index, $"id {place.Index} is missing");
            place.Require(entry.Tiers.Length > 0 && entry.Tiers.All(tier => tier.Target > 0), "it needs tiers with targets above 0");
            // Both arrays come from the same tiers, so index i in one matches index i in the
            // other.
            return new Archivement
            {
                id = entry.Id,
                name = entry.Name,
                description = entry.Description,
                iconSprite = place.Picture(entry.Icon),
                tiers = [.. entry.Tiers.Select(tier => tier.Target)],
                prizeAmounts = [.. entry.Tiers.Select(tier => new AchievementPrize([tier.Hints, tier.Skips, tier.Coins, tier.Hearts]))],
            };
        });
    }

    private sealed record Entry(int Id, string Name, string Description, string Icon, Tier[] Tiers);

    private sealed record Tier(int Target, int Hints = 0, int Skips = 0, int Coins = 0, int Hearts = 0);
}
