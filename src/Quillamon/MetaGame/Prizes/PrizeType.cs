namespace Quillamon.MetaGame;

/// <summary>A stock that a prize adds to. Also the position in every array of prize icons.</summary>
public enum PrizeType
{
    Hint = 0,
    Skip = 1,
    Coin = 2,
    Heart = 3,
}
