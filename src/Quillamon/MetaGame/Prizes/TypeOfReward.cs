namespace Quillamon.MetaGame;

/// <summary>What a daily gift or a finished collection gives.</summary>
public enum TypeOfReward
{
    /// <summary>Coins.</summary>
    Gem = 0,
    Character = 1,

    /// <summary>Bonus hearts.</summary>
    Life = 2,
    Hint = 3,
    Pet = 4,
    Skip = 5,
}
