/*
 * Reads one row of chapter prices for each game mode, in the order of the mode's number, and
 * checks that each row covers that mode's levels.
 */
namespace Quillamon.Content.Catalogues;

/// <summary>Reads the chapter prices.</summary>
public static class PriceCatalogue
{
    public static PriceData Read(CatalogueFile file)
    {
        var rows = file.Parse<PriceGroup[]>();
        file.RequireCount(rows.Length, Enum.GetValues<GameMode>().Length);
        return new PriceData(file.Each(rows, (row, place) =>
        {
            var mode = (GameMode)place.Index;
            place.Require(row.mode == mode, $"this row must be the {mode} mode's");
            // Whole-number division: 40 levels at 20 a chapter would give 2, so prices 0, 1 and 2
            // must all exist.
            var lastAsked = Controller.GetTotalLevel(mode) / LevelData.LevelsPerChapter;
            place.Require(row.prices.Length > lastAsked, $"no price for chapter index {row.prices.Length}");
            return row;
        }));
    }
}
