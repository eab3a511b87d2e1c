/*
 * Builds shop tiles as node trees around a pack component. Companion and Effect each create a new
 * pack on every call and pass it to Tile, which stores the sprites, texts and state nodes in the
 * pack's fields and attaches it to the pressable node. Whoever needs several tiles calls the
 * method once per tile.
 */
namespace Quillamon.Content.Screens;

/// <summary>The tiles of the three shops.</summary>
public static class ShopTiles
{
    public static readonly Vector2 CompanionSize = new(54, 72);

    public static Node Companion()
    {
        // Held in a local because the extra nodes write to its fields while the arguments are
        // evaluated, before Tile runs.
        var pack = new CharacterPack();
        // Gives 13 - 36 = -23, level with the foot that Tile places at 8.5 * 1.55 - 36, about
        // -22.8.
        var footY = 13 - CompanionSize.Y / 2;
        return Tile(pack, CompanionSize, iconSize: 38, nameSize: 8.5f,
            Picture(Icons.Lock, 15).At(0, footY).Out(out pack.lockObj),
            Surface("ui/badge", 30, 14, Localised("Shop_Best", TextStyle.Light.Sized(7.5f), 24))
                .At(-13, 32).Turned(14).With(new SaleTag()).Out(out pack.topChoiceTag));
    }

    public static Node Effect() => Tile(new EffectPack(), new Vector2(74, 104), iconSize: 58, nameSize: 11);

    private static Node Tile(ShopTile tile, Vector2 size, float iconSize, float nameSize, params Node[] extras)
    {
        (tile.selectedSprite, tile.unlockSprite, tile.lockSprite) =
            (Art.Get("ui/card_gold"), Art.Get("ui/card"), Art.Get("ui/card_locked"));
        var markSize = nameSize * 1.5f;
        // The tick, the "use" text and the price share one spot, and the tile holds a reference to
        // each.
        var foot = Group("Foot",
            Picture(Icons.Tick, markSize + 3).Out(out tile.onObj),
            Localised("Shop_Use", new TextStyle(nameSize, Palette.DarkGreen), size.X - 12).Out(out tile.offObj),
            Row(1, Picture(Icons.Coin, markSize), Label(out tile.priceText, TextStyle.Amount.Sized(nameSize + 1.5f), nameSize * 2.7f))
                .Out(out tile.priceObj));
        var face = Card(size.X, size.Y,
        [
            Picture(out tile.icon, iconSize).At(0, (size.Y - iconSize) / 2 - nameSize * 0.5f),
            Label(out tile.nameText, TextStyle.Body.Sized(nameSize), size.X - 8).At(0, size.Y / 2 - iconSize - nameSize * 1.15f),
            foot.At(0, nameSize * 1.55f - size.Y / 2),
            .. extras,
        ]);
        return Pressable("Tile", tile.Select, face.Out(out tile.panelImg)).With(tile);
    }
}
