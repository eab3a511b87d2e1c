namespace Quillamon.Content.Catalogues;

/// <summary>What the game sells, hides and gives away, read once from content/catalogues.</summary>
public static class Catalogue
{
    public static CharacterData Characters => field ??= CompanionCatalogue.Read(CatalogueFile.Open("characters"), Rigs.Get("hero"));
    public static CharacterData Pets => field ??= CompanionCatalogue.Read(CatalogueFile.Open("pets"), Rigs.Get("pet"));
    public static EffectData Effects => field ??= EffectCatalogue.Read(CatalogueFile.Open("effects"));
    public static ItemDataScripableObj Items => field ??= ItemCatalogue.ReadItems(CatalogueFile.Open("items"), Collections.list.Count);
    public static RewardData Collections => field ??= ItemCatalogue.ReadCollections(CatalogueFile.Open("collections"));
    public static PriceData Prices => field ??= PriceCatalogue.Read(CatalogueFile.Open("prices"));
    public static RewardItem[] DailyGifts => field ??= PrizeCatalogue.ReadGifts(CatalogueFile.Open("daily-gifts"));
    public static Prize[] WheelPrizes => field ??= PrizeCatalogue.ReadWheel(CatalogueFile.Open("wheel"));

    /// <summary>In the order of <see cref="PrizeType"/>.</summary>
    public static Sprite[] PrizeIcons =>
        field ??= [Art.Get("ui/hint_big"), Art.Get("ui/skip_big"), Art.Get("prizes/coin"), Art.Get("prizes/heart")];

    /// <summary>Read anew for each scene, because the records hold the player's progress.</summary>
    public static List<Archivement> ReadAchievements() => AchievementCatalogue.Read(CatalogueFile.Open("achievements"));
}
