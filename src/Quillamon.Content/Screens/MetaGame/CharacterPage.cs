/*
 * Builds the page on which two shops, for characters and for pets, share one preview and one well.
 * Build makes the preview and both shop panels, then gives each tab its own shop to open and the
 * other to close. Shelves prepares a shop's scrolling list, with empty shelves whose room is
 * measured in advance. The character shelves are visible at first and the pet shelves are hidden.
 */
namespace Quillamon.Content.Screens;

/// <summary>The chosen character and pet on a little stage, over the shelves of either shop.</summary>
public static class CharacterPage
{
    private const float ListHeight = 186;
    private const float FigureScale = 1.9f;

    /// <summary>
    /// The order matters: a title's index is the number that CompanionShopPanel.ShelfOf is compared
    /// with.
    /// </summary>
    private static readonly string[] ShelfTitles = ["Shop_ShelfFree", "Shop_ShelfPriced", "Shop_ShelfPremium"];

    public static Node Build()
    {
        var preview = new CharacterPreview { data = Catalogue.Characters, petData = Catalogue.Pets, ani = new(), petAni = new() };
        var characters = new CharacterShopPanel { data = Catalogue.Characters, preview = preview };
        var pets = new PetShopPanel { data = Catalogue.Pets, preview = preview };
        var stage = Picture("shop/stage").With(
            new Node("Figure").With(preview.ani).At(0, -31).Scaled(FigureScale),
            new Node("Pet").With(preview.petAni).At(-48, 12).Scaled(FigureScale)).With(preview);

        var (charactersTab, petsTab) =
            (Tab("CharactersTab", "Shop_Characters", characters, pets), Tab("PetsTab", "Shop_Pets", pets, characters));
        return PageKit.Page("CharacterPage", "Shop_CharacterTitle",
            stage.At(0, 103),
            Row(6, charactersTab, petsTab).At(0, 43),
            Well(PageKit.InnerWidth + 4, ListHeight + 2,
                Shelves("CharacterShop", characters), Shelves("PetShop", pets).Hidden()).At(0, -66),
            PurchaseScreens.FreeCoinsButton()).With(new CharacterShop());
    }

    private static Node Tab(string name, string key, CompanionShopPanel shop, CompanionShopPanel other)
    {
        // Both lists lie in the same place, so the other shop has to close when this one opens.
        void Open()
        {
            other.Deactive();
            shop.Active();
        }

        var (lit, unlit) = (Art.Get(ArtOf(Hue.Orange)), Art.Get(ArtOf(Hue.Grey)));
        // The tab's colour is read from the shop's visibility again and again, so neither tab has
        // to be told when the other is pressed. The shop's node is read inside the loop because it
        // is not attached until Shelves runs, after the tabs are made.
        return WideButton(name, Localised(key), Open, Hue.Orange, 112, 27).Out(out Image skin)
            .Looping(1, (_, _) => skin.Sprite = shop.Node.IsShown ? lit : unlit);
    }

    private static Node Shelves(string name, CompanionShopPanel shop)
    {
        shop.packTemplate = ShopTiles.Companion;
        shop.packHolder = [.. ShelfTitles.Select(_ => new Shelf(columns: 4, ShopTiles.CompanionSize + new Vector2(2, 3)))];

        // A shelf is filled at start-up, so its room is worked out from the catalogue.
        Node Section(Shelf shelf, int index)
        {
            var height = shelf.HeightFor(shop.data.list.Count(info => CompanionShopPanel.ShelfOf(info) == index));
            // The shelf's node goes half the height above the centre of its room, which is the top
            // edge: in a room 120 high, at y = 60.
            return Column(3,
                Localised(ShelfTitles[index], TextStyle.Caption.Sized(10), 200),
                Group("Room", new Node("Shelf").With(shelf).At(0, height / 2)).Sized(PageKit.InnerWidth, height));
        }

        var list = ScrollList(out var area, PageKit.InnerWidth, ListHeight, [.. shop.packHolder.Select(Section)]);
        return Group(name, list, PageKit.ScrollThumb(area)).With(shop);
    }
}
