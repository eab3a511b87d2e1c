/*
 * Shows the balance CoinManager hands it as text, popping on each write.
 */
namespace Quillamon.MetaGame;

/// <summary>One coin counter.</summary>
public sealed class CoinPanel : StockCounter
{
    public void UpdateCoin(string amount) => Write(amount);

    public void OpenShop() => FireBaseManager.Instance.LogEvent("PRESS_ICON_GEM");
}
