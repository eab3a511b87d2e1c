namespace Quillamon.Content.Screens;

/// <summary>The coin and heart counters along the top of the menu, a level and the win panel.</summary>
public static class StockCounters
{
    public const float Top = 219;

    private const string BonusHeart = "prizes/heart-bonus";

    public static Node Coins(CoinManager wallet)
    {
        wallet.coinPanels = [new(), new()];
        return Group("Coins", wallet.coinPanels.Select(panel => Pill("CoinCounter", panel, panel.OpenShop, Icons.Coin).At(-95, Top)));
    }

    /// <summary>The counters of the menu and the win panel; those of a level come apart, to go on its HUD.</summary>
    public static Node Hearts(HeartManager hearts, out Node inLevel)
    {
        hearts.heartPanelFrees = [new(), new(), new()];
        hearts.heartPanelNoads = [new(), new(), new()];
        inLevel = Group("Hearts", Free(1), Bonus(1)).At(-95, 183).With(new Stacked(pitch: 24));
        return Group("Hearts", Free(0).At(-26, Top), Bonus(0).At(43, Top), Free(2).At(29, Top), Bonus(2).At(98, Top));

        Node Free(int position) => Heart("HeartCounter", hearts.heartPanelFrees[position], Icons.Heart);
        Node Bonus(int position) => Heart("BonusHeartCounter", hearts.heartPanelNoads[position], BonusHeart);
        Node Heart(string name, HeartPanel panel, string icon) => Pill(name, panel, panel.OpenShop, icon);
    }

    private static Node Pill(string name, StockCounter counter, Action click, string icon) =>
        Pressable(name, click, Counter(icon, out counter.text).Out(out counter.panelTransform)).With(counter).Hidden();
}
