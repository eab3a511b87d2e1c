/*
 * Turns the entries of the effects file into EffectInfo records in file order, refusing one whose
 * picture is missing or whose sounds are missing or none.
 */
namespace Quillamon.Content.Catalogues;

/// <summary>Reads the slice effects.</summary>
public static class EffectCatalogue
{
    public static EffectData Read(CatalogueFile file) =>
        new(file.Each(file.Parse<Entry[]>(), (entry, place) => new EffectInfo
        {
            nameKey = entry.Name,
            price = entry.Price,
            sfx = place.Clips(entry.Sounds),
            icon = place.Picture(entry.Icon),
        }));

    private sealed record Entry(string Name, string Icon, string[] Sounds, int Price = 0);
}
