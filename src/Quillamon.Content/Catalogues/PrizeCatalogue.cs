/*
 * Reads two files with a fixed number of entries each, and converts a written reward into a
 * RewardItem for the daily gifts and for the collections of ItemCatalogue. A reward that is a
 * character or pet is looked up through Catalogue, so converting it loads that catalogue if
 * nothing has yet.
 */
namespace Quillamon.Content.Catalogues;

/// <summary>Reads the daily gifts and the wheel's prizes.</summary>
public static class PrizeCatalogue
{
    private const int CalendarDays = 16;
    private const int WheelSegments = 8;

    public static RewardItem[] ReadGifts(CatalogueFile file)
    {
        var gifts = file.Parse<Reward[]>();
        file.RequireCount(gifts.Length, CalendarDays);
        return [.. file.Each(gifts, ToReward)];
    }

    public static Prize[] ReadWheel(CatalogueFile file)
    {
        var prizes = file.Parse<Prize[]>();
        file.RequireCount(prizes.Length, WheelSegments);
        return prizes;
    }

    internal static RewardItem ToReward(Reward reward, CataloguePlace place)
    {
        // For a character or pet, Value is an id that must exist in its catalogue. For other types
        // Value is passed on as written and there is no companion.
        var companion = reward.Type switch
        {
            TypeOfReward.Character => Find(Catalogue.Characters, "character"),
            TypeOfReward.Pet => Find(Catalogue.Pets, "pet"),
            _ => null,
        };
        // The companion's own icon wins, so a character or pet may leave Icon out, while other
        // rewards must name an existing picture.
        return new RewardItem
        {
            type = reward.Type,
            value = reward.Value,
            icon = companion?.icon ?? place.Picture(reward.Icon),
            isSpecial = reward.IsSpecial,
            companion = companion,
        };

        CharacterInfo Find(CharacterData data, string kind) =>
            data.list.Find(entry => entry.id == reward.Value) ?? throw place.Refusal($"no {kind} {reward.Value}");
    }

    internal sealed record Reward(TypeOfReward Type, int Value, string Icon = "", bool IsSpecial = false);
}
