namespace Quillamon.Content.Screens;

/// <summary>The chosen slice effect, large, over the strip of all of them.</summary>
public static class SlicePage
{
    private const float StripWidth = 228;

    /// <summary>Moves the strip left in its window, so that a tile is out of sight before the shop hides it.</summary>
    private const float StripInset = 19;

    public static Node Build()
    {
        var shop = new ShopPanel { data = Catalogue.Effects, packTemplate = ShopTiles.Effect };
        var strip = Strip(out var area, StripWidth, 116);
        shop.effectPackHolder = area.Content;
        area.Content.Parent!.LocalPosition -= new Vector2(StripInset, ShopPanel.TileY);
        area.Padding = 4 - StripInset;

        Node Arrow(string name, string icon, int notches) => IconButton(name, icon, () => area.Turn(notches), Hue.Blue, 26);

        return PageKit.Page("SlicePage", "Shop_SliceTitle",
            Showpiece(Picture(out shop.selectedIcon, 112)).At(0, 74),
            Label(out shop.selectedName, TextStyle.Heading.Sized(20)).At(0, 2),
            Row(4,
                Arrow("Previous", Icons.Left, 2),
                Localised("Shop_SliceHint", TextStyle.Caption.Sized(10), 166),
                Arrow("Next", Icons.Right, -2)).At(0, -26),
            Well(StripWidth + 4, 118, strip.Named("SliceShop").With(shop)).At(0, -101),
            PurchaseScreens.FreeCoinsButton()).With(new Shop());
    }
}
