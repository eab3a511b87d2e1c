/*
 * Builds three confirmation popups from one layout, and two ways to get coins for a video.
 * Confirmation holds what the three share: the ribbon, title, price, close button and accept
 * button. Each caller supplies its own picture of the goods and its title style. TopUp and
 * FreeCoinsButton draw the same VideoOffer at different sizes, but call ShowReward on different
 * objects.
 */
namespace Quillamon.Content.Screens;

/// <summary>The popups in which coins are spent and topped up.</summary>
public static class PurchaseScreens
{
    public static Node Chapter(ChapterUnlockPanel panel) =>
        Confirmation("ChapterUnlockPanel", panel, "ChapterUnlock_Title",
            Showpiece(Picture("prizes/padlock")), TextStyle.Body, titleLines: 2);

    public static Node Goods(ConfirmPurchasePanel2 panel)
    {
        panel.plainIcon = Art.Get("prizes/present");
        return Confirmation("ConfirmPurchasePanel2", panel, "Purchase_Title", Showpiece(Picture(out panel.icon, 76)), TextStyle.Heading);
    }

    public static Node ChallengeFee(ConfirmPurchasePanel panel)
    {
        // The two lists run in step: the star goes with the plain card at 0, the trophy with the
        // gold card at 1.
        panel.modeIcons = [Art.Get("ui/star_big"), Art.Get("ui/trophy_big")];
        panel.panelSprites = [Art.Get("ui/card"), Art.Get("ui/card_gold")];
        var ticket = Card(84, 76).Out(out panel.panelImage).With(Picture(out panel.iconImage, 54).At(0, 2));
        return Confirmation("ConfirmPurchasePanel", panel, "ChallengeFee_Title", ticket, TextStyle.Body, titleLines: 2);
    }

    public static Node TopUp(PremiumPanel panel) =>
        Popup("PremiumPanel", panel,
            Ribbon(Localised("TopUp_Title")),
            CloseButton(panel.Close),
            Space(0),
            Showpiece(Picture("prizes/coin-sack", 76)),
            Localised("TopUp_Body", lines: 2),
            Slab("Watch", panel.ShowReward, Hue.Orange, 132, 40, VideoOffer(26)));

    /// <summary>The shops' small button that gives coins for a video.</summary>
    public static Node FreeCoinsButton()
    {
        // The shop lives on the button's own node, so it comes and goes with the page that holds
        // the button.
        var shop = new GemShop();
        return Slab("FreeCoins", shop.ShowReward, Hue.Orange, 70, 25, VideoOffer(15)).With(shop).At(-24, StockCounters.Top);
    }

    /// <summary>
    /// All measures follow from the one size: 26 gives a video icon of 28.6, text of 18.72 in a
    /// room of 41.6, and a coin of 23.4.
    /// </summary>
    private static Node VideoOffer(float size) =>
        Row(2,
            Picture(Icons.Video, size * 1.1f),
            Label($"+{PremiumPanel.CoinsPerVideo}", TextStyle.Outlined.Sized(size * 0.72f), size * 1.6f),
            Picture(Icons.Coin, size * 0.9f));

    /// <summary>
    /// The title, price and button labels are made without text and handed to the panel to fill.
    /// Closing calls OnCancel, not a plain Close, so the panel learns of a refusal.
    /// </summary>
    private static Node Confirmation(
        string name, CoinConfirmation panel, string ribbonKey, Node goods, TextStyle title, int titleLines = 1) =>
        Popup(name, panel,
            Ribbon(Localised(ribbonKey)),
            CloseButton(panel.OnCancel),
            Space(0),
            goods,
            Label(out panel.titleText, title, lines: titleLines),
            Well(150, 32, Picture(Icons.Coin, 24).At(-56, 0), Label(out panel.priceText, TextStyle.Heading, 108).At(12, 0)),
            WideButton("Accept", Label(out panel.buyButtonText), panel.PressAccept, width: 150));
}
