namespace Quillamon.Content.Catalogues;

/// <summary>What the game sells, hides and gives away, read once from content/catalogues, on whichever thread asks first.</summary>
public static class Catalogue
{
    private static readonly Lazy<CharacterData> characters =
        new(() => CompanionCatalogue.Read(CatalogueFile.Open("characters"), Rigs.Get("hero")));

    private static readonly Lazy<CharacterData> pets = new(() => CompanionCatalogue.Read(CatalogueFile.Open("pets"), Rigs.Get("pet")));
    private static readonly Lazy<EffectData> effects = new(() => EffectCatalogue.Read(CatalogueFile.Open("effects")));

    private static readonly Lazy<ItemDataScripableObj> items =
        new(() => ItemCatalogue.ReadItems(CatalogueFile.Open("items"), Collections.list.Count));

    private static readonly Lazy<RewardData> collections = new(() => ItemCatalogue.ReadCollections(CatalogueFile.Open("collections")));
    private static readonly Lazy<PriceData> prices = new(() => PriceCatalogue.Read(CatalogueFile.Open("prices")));
    private static readonly Lazy<RewardItem[]> dailyGifts = new(() => PrizeCatalogue.ReadGifts(CatalogueFile.Open("daily-gifts")));
    private static readonly Lazy<Prize[]> wheelPrizes = new(() => PrizeCatalogue.ReadWheel(CatalogueFile.Open("wheel")));

    public static CharacterData Characters => characters.Value;
    public static CharacterData Pets => pets.Value;
    public static EffectData Effects => effects.Value;
    public static ItemDataScripableObj Items => items.Value;
    public static RewardData Collections => collections.Value;
    public static PriceData Prices => prices.Value;
    public static RewardItem[] DailyGifts => dailyGifts.Value;
    public static Prize[] WheelPrizes => wheelPrizes.Value;

    /// <summary>In the order of <see cref="PrizeType"/>.</summary>
    public static Sprite[] PrizeIcons =>
        field ??= [Art.Get("ui/hint_big"), Art.Get("ui/skip_big"), Art.Get("prizes/coin"), Art.Get("prizes/heart")];

    /// <summary>Read anew for each scene, because the records hold the player's progress.</summary>
    public static List<Archivement> ReadAchievements() => AchievementCatalogue.Read(CatalogueFile.Open("achievements"));

    /// <summary>
    /// Reads every catalogue, for a thread beside the boot bar. The first file of each kind is slow to read, since the
    /// reader first works out how that kind is laid out, and the frames that build the menu would otherwise each pay for
    /// one.
    /// </summary>
    public static void ReadAhead()
    {
        Func<object>[] all = [() => Characters, () => Pets, () => Effects, () => Items, () => Collections, () => Prices,
            () => DailyGifts, () => WheelPrizes, ReadAchievements];
        foreach (var read in all)
        {
            try
            {
                _ = read();
            }
            catch (Exception error) when (error is ContentException or IOException)
            {
                // Met again by whoever uses that catalogue, where it has always been reported.
            }
        }
    }
}
