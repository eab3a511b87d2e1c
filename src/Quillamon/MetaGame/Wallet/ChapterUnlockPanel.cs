namespace Quillamon.MetaGame;

/// <summary>Sells a chapter. It takes the coins itself and leaves the unlocking to its listener.</summary>
public sealed class ChapterUnlockPanel : CoinConfirmation
{
    public static ChapterUnlockPanel Instance => Singleton<ChapterUnlockPanel>.Instance;

    protected override float SuccessVolume => 0.6f;

    public override void Init() => Singleton<ChapterUnlockPanel>.Register(this);

    public void SetUp(IOnPurchased listener, string title, int price)
    {
        Offer(listener, title, price);
        SetUp();
    }

    protected override void Pay() => CoinManager.Instance.SetCoin(-Price);
}
