/*
 * Creates the coin and heart managers and builds their counters, the popups and the flying reward
 * icons around them. The managers come first because the counters and icons are given them.
 */
namespace Quillamon.Content.Screens;

/// <summary>Adds the player's stocks, and the popups that fill and spend them, to the game scene.</summary>
public static class MetaGameScreens
{
    public static void AddTo(Stage stage)
    {
        var wallet = new CoinManager();
        var hearts = new HeartManager();
        stage.Managers.With(new Node("CoinManager").With(wallet), new Node("HeartManager").With(hearts));
        stage.Counters.With(StockCounters.Coins(wallet), StockCounters.Hearts(hearts, out var inLevel));
        // GameUI is looked up when the wiring runs, not now, so it need not exist yet.
        stage.Wire(() => stage.Get<GameUI>().Node.Add(inLevel));

        stage.Popups.With(
            PurchaseScreens.Chapter(new ChapterUnlockPanel()),
            PurchaseScreens.Goods(new ConfirmPurchasePanel2()),
            PurchaseScreens.ChallengeFee(new ConfirmPurchasePanel()),
            PurchaseScreens.TopUp(new PremiumPanel()),
            RewardScreens.Announcement(new RewardPanel()),
            PresentScreen.Build(new PresentBox()),
            GiftBoxScreens.Reminder(new GiffProgressPanel()),
            WheelScreen.Build(new DailySpin()));
        // This looks up icons inside the counters, so it must follow them.
        stage.Rewards.Add(RewardScreens.FlyingIcons(wallet, hearts));
    }
}
