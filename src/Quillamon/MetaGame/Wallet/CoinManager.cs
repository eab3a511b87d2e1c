namespace Quillamon.MetaGame;

/// <summary>The wallet. Every change is shown and saved at once; spenders check the balance first.</summary>
public sealed class CoinManager : Component
{
    /// <summary>The menu's counter, then the win panel's.</summary>
    public CoinPanel[] coinPanels = [];

    public static CoinManager Instance => Singleton<CoinManager>.Instance;

    public int currentCoin { get; private set; }

    public int GetCoin() => currentCoin;

    /// <summary>Credits a positive amount and debits a negative one.</summary>
    public void SetCoin(int amount) => UpdateCoin(currentCoin + amount);

    public void UpdateCoin(int coin)
    {
        currentCoin = coin;
        UpdateText();
        PrefInfo.SetCoin(coin);
    }

    public void UpdateText()
    {
        foreach (var panel in coinPanels)
            panel.UpdateCoin($"{currentCoin}");
    }

    /// <summary>Shows one counter alone, or all of them for -1.</summary>
    public void Show(int index)
    {
        if (index != -1)
            Hide(-1);
        StockCounter.At(coinPanels, index, counter => counter.Show());
    }

    public void Hide(int index) => StockCounter.At(coinPanels, index, counter => counter.Hide());

    protected override void OnCreate()
    {
        Singleton<CoinManager>.Register(this);
        currentCoin = PrefInfo.GetCoin();
    }

    protected override void OnStart()
    {
        UpdateText();
        Show(0);
    }
}
