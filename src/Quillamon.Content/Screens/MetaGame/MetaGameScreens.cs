namespace Quillamon.Content.Screens;

/// <summary>Adds the player's stocks, and the screens that fill and spend them, to the game scene.</summary>
public static class MetaGameScreens
{
    public static void AddTo(Stage stage)
    {
        var wallet = new CoinManager();
        var hearts = new HeartManager();
        stage.Managers.With(new Node("CoinManager").With(wallet), new Node("HeartManager").With(hearts));
        stage.Counters.With(StockCounters.Coins(wallet), StockCounters.Hearts(hearts));
    }
}
