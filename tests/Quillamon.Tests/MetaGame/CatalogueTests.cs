using Quillamon.Driver;

namespace Quillamon.Tests.MetaGame;

public sealed class CatalogueTests
{
    [Theory]
    [InlineData("characters", "characters/icons/pip", "characters/icons/nobody", "entry 4: no picture")]
    [InlineData("characters", "voiceSweetLand", "voiceLost", "voice 1: no sound \"voiceLost\"")]
    [InlineData("characters", "\"id\": 7,", "\"id\": 8,", "entry 7: id 7 is missing")]
    [InlineData("characters", "\"skin\": \"fin\"", "\"skin\": \"gill\"", "entry 9: the rig has no skin")]
    [InlineData("effects", "sliceFlame2", "sliceFlame9", "entry 3: no sound")]
    [InlineData("items", "\"group\": 12", "\"group\": 13", "entry 44: no collection 13")]
    [InlineData("daily-gifts", "\"pet\", \"value\": 2", "\"pet\", \"value\": 8", "entry 7: no pet 8")]
    [InlineData("prices", "35, 0]", "35]", "entry 0: no price for chapter index 20")]
    public void A_catalogue_that_names_something_missing_is_refused_by_file_and_entry(string name, string good, string bad, string problem)
    {
        var file = CatalogueFile.Open(name);
        file = file with { Json = file.Json.Replace(good, bad, StringComparison.Ordinal) };
        var refusal = Assert.Throws<ContentException>(() => name switch
        {
            "characters" => CompanionCatalogue.Read(file, Rigs.Get("hero")),
            "effects" => EffectCatalogue.Read(file),
            "items" => ItemCatalogue.ReadItems(file, groupCount: 12),
            "daily-gifts" => PrizeCatalogue.ReadGifts(file),
            _ => (object)PriceCatalogue.Read(file),
        });
        Assert.StartsWith($"catalogues/{name}.json: {problem}", refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Three_stars_a_level_pay_for_every_chapter_with_enough_left_for_a_character()
    {
        var coins = 50;
        for (var chapter = 1; chapter < 20; chapter++)
        {
            coins += 3 * LevelData.LevelsPerChapter - Catalogue.Prices.GetPrice(chapter, GameMode.Normal);
            Assert.True(coins >= 0, $"chapter index {chapter} cannot be paid");
        }
        Assert.Contains(Catalogue.Characters.list, info => !info.isFree && info.price <= coins);
    }

    [Fact]
    public void Every_companion_that_is_not_for_sale_is_either_rescued_or_given()
    {
        var given = Catalogue.DailyGifts.Concat(Catalogue.Collections.list).Select(reward => reward.companion).ToList();
        int[] NotGiven(CharacterData data) =>
            [.. data.list.Where(info => info.isFree && !given.Contains(info)).Select(info => info.id).Order()];

        Assert.Equal([0, 1, 5, 7, 10, 14, 16], NotGiven(Catalogue.Characters));
        Assert.Equal([0, 4, 6], NotGiven(Catalogue.Pets));
    }

    [Fact]
    public void Every_name_has_a_text()
    {
        using var game = GameDriver.Start();
        string[] keys =
        [
            .. Catalogue.Characters.list.Concat(Catalogue.Pets.list).Select(info => info.nameKey),
            .. Enumerable.Range(0, Catalogue.Effects.Count()).Select(id => Catalogue.Effects.Get(id).nameKey),
            .. Catalogue.Items.data.Select(item => item.descriptionKey),
            .. Catalogue.Collections.collectionNames,
        ];
        Assert.DoesNotContain(keys, key => LanguageManager.LookUp(key) == "null");
    }
}
