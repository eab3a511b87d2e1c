/*
 * Checks the game's catalogues, both that faulty ones are refused and that the shipped ones add
 * up. The first test spoils one entry in memory and expects the reader to name the file and the
 * entry. The others work on the loaded Catalogue and the level files: prices against earnings,
 * companions and items against the places where they can be found, and name keys against the
 * texts.
 */
using Quillamon.Driver;

namespace Quillamon.Tests.MetaGame;

public sealed class CatalogueTests
{
    /// <summary>
    /// Entries are counted from 0. The price case drops the last number of the first row, which
    /// leaves chapter index 20 without a price.
    /// </summary>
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
        // The copy is changed only in memory. If the good text no longer occurs in the catalogue,
        // nothing is replaced, no exception comes and the case fails, so these strings must be
        // kept in step with the JSON.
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
            // A chapter of 12 levels brings 36 coins, one for each star, and the next chapter is
            // paid from them. The balance is checked after each purchase because a later surplus
            // cannot pay for an earlier chapter.
            coins += 3 * LevelData.LevelsPerChapter - Catalogue.Prices.GetPrice(chapter, GameMode.Normal);
            Assert.True(coins >= 0, $"chapter index {chapter} cannot be paid");
        }
        Assert.Contains(Catalogue.Characters.list, info => !info.isFree && info.price <= coins);
    }

    [Fact]
    public void Every_companion_and_item_can_be_had_in_play_or_as_a_gift_and_the_rest_are_for_sale()
    {
        LevelObject[] placed = [.. Enumerable.Range(1, Controller.GetTotalLevel(GameMode.Normal)).SelectMany(level => LevelFile.Load(level).Objects)];
        // Rewards without a companion are dropped by OfType. Characters and pets are still mixed
        // in this list.
        var given = Catalogue.DailyGifts.Concat(Catalogue.Collections.list).Select(reward => reward.companion).OfType<CharacterInfo>();
        // Single throws when a level names a skin that is unknown or occurs twice.
        int[] Ids(CharacterData data, IEnumerable<string> skins) => [.. skins.Select(skin => data.list.Single(info => info.skinName == skin).id)];
        // Only gifts found in the given catalogue are counted, so a pet's id is not taken for a
        // character's. The result is sorted and free of duplicates, so the free entries it is
        // compared with must stand in order of id.
        int[] Obtained(CharacterData data, params IEnumerable<int>[] inPlay) =>
            [.. inPlay.SelectMany(ids => ids).Concat(given.Where(data.list.Contains).Select(info => info.id)).Distinct().Order()];
        int[] Free(CharacterData data) => [.. data.list.Where(info => info.isFree).Select(info => info.id)];

        var caged = Ids(Catalogue.Characters, placed.OfType<CageObject>().Select(cage => cage.Friend));
        var jarred = Ids(Catalogue.Pets, placed.OfType<GlassCageObject>().Select(jar => jar.Pet));
        var met = Ids(Catalogue.Pets, placed.OfType<PetObject>().Select(pet => pet.Pet));
        Assert.Equal((6, 3), (caged.Distinct().Count(), jarred.Distinct().Count()));
        // Character 0 is added by hand, as it is neither caged in a level nor a gift.
        Assert.Equal(Free(Catalogue.Characters), Obtained(Catalogue.Characters, caged, [0]));
        Assert.Equal(Free(Catalogue.Pets), Obtained(Catalogue.Pets, jarred, met));
        Assert.DoesNotContain(Catalogue.Characters.list.Concat(Catalogue.Pets.list), info => !info.isFree && info.price <= 0);
        // Duplicates are not removed here, so an item placed twice fails just as one that is
        // missing.
        Assert.Equal(Enumerable.Range(0, Catalogue.Items.data.Count), placed.OfType<ItemObject>().Select(item => item.Item).Order());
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
        // LookUp answers with the word "null" for a key that has no text.
        Assert.DoesNotContain(keys, key => LanguageManager.LookUp(key) == "null");
    }
}
