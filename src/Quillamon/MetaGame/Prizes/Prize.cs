namespace Quillamon.MetaGame;

/// <summary>An amount of one stock.</summary>
public sealed record Prize(int amount, PrizeType type)
{
    /// <summary>Adds to the player's stock at once and in silence. Hearts are bonus hearts.</summary>
    public void Credit()
    {
        switch (type)
        {
            case PrizeType.Hint:
                HintManager.Instance.GetMoreHint(amount);
                break;
            case PrizeType.Skip:
                HintManager.Instance.GetMoreSkip(amount);
                break;
            case PrizeType.Coin:
                CoinManager.Instance.SetCoin(amount);
                break;
            case PrizeType.Heart:
                HeartManager.Instance.UpdateHeartNoads(amount);
                break;
        }
    }
}
