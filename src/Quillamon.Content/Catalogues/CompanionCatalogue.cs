/*
 * Builds one CharacterData from a file of entries and optional voices, for characters and pets
 * alike. Read parses the file, ToInfo checks each entry against the rig and the number of voices,
 * and ToVoice turns each voice into named lists of clips. All entries of one call share the rig
 * passed in and select their look by skin name.
 */
namespace Quillamon.Content.Catalogues;

/// <summary>Reads the characters or the pets, whose entries are skins of one rig.</summary>
public static class CompanionCatalogue
{
    public static CharacterData Read(CatalogueFile file, SkeletonData rig)
    {
        // A file without voices leaves this null, which switches off the voice check in ToInfo. An
        // empty list does not: its count is 0, so no entry's voice would be in range.
        var (entries, voices) = file.Parse<Contents>();
        return new CharacterData
        {
            list = file.Each(entries, (entry, place) => ToInfo(entry, place, rig, voices?.Length)),
            sfxData = file.Each(voices ?? [], ToVoice, "voice"),
        };
    }

    private static CharacterInfo ToInfo(Entry entry, CataloguePlace place, SkeletonData rig, int? voiceCount)
    {
        place.Require(entry.Id == place.Index, $"id {place.Index} is missing");
        place.Require(voiceCount is null || (entry.Voice >= 0 && entry.Voice < voiceCount), $"no voice {entry.Voice}");
        // An entry that leaves out both isFree and price is refused, since the defaults false and
        // 0 make it neither free nor priced.
        place.Require(entry.IsFree ? entry.Price == 0 : entry.Price > 0, "it must be either free or priced");
        place.Require(rig.Skins.Any(skin => skin.Name == entry.Skin), $"the rig has no skin \"{entry.Skin}\"");
        return new CharacterInfo
        {
            id = entry.Id,
            voice = entry.Voice,
            nameKey = entry.Name,
            price = entry.Price,
            icon = place.Picture(entry.Icon),
            isPremium = entry.IsPremium,
            isFree = entry.IsFree,
            isBest = entry.IsBest,
            dataAsset = rig,
            skinName = entry.Skin,
            scaleFactor = entry.Scale,
            idleActions = entry.IdleActions ?? [],
        };
    }

    /// <summary>
    /// Each of the six lists must be present and hold at least one known sound, because Clips
    /// refuses an empty list.
    /// </summary>
    private static CharacterSFX ToVoice(Voice voice, CataloguePlace place) => new(
    [
        new("win", place.Clips(voice.Win)),
        new("hurt", place.Clips(voice.Hurt)),
        new("drown", place.Clips(voice.Drown)),
        new("land", place.Clips(voice.Land)),
        new("push", place.Clips(voice.Push)),
        new("jump", place.Clips(voice.Jump)),
    ]);

    private sealed record Contents(Entry[] Entries, Voice[]? Voices = null);

    private sealed record Entry(
        int Id, string Name, string Skin, string Icon, int Voice = 0, int Price = 0,
        bool IsFree = false, bool IsPremium = false, bool IsBest = false, float Scale = 1, string[]? IdleActions = null);

    private sealed record Voice(string[] Win, string[] Hurt, string[] Drown, string[] Land, string[] Push, string[] Jump);
}
