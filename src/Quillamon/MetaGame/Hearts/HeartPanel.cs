namespace Quillamon.MetaGame;

/// <summary>One counter of free or of bonus hearts.</summary>
public sealed class HeartPanel : StockCounter
{
    public void UpdateAmount(string amount) => Write(amount);

    public void OpenShop() => FireBaseManager.Instance.LogEvent("PRESS_ICON_LIVE");
}
