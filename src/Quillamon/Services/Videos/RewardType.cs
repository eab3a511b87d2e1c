namespace Quillamon.Services;

/// <summary>What a rewarded video grants.</summary>
public enum RewardType
{
    Hint,
    Skip,
    Star,
    FreeHint,

    /// <summary>No request is pending.</summary>
    NotUsing,
    Spin,
    DoubleCoin,
    FreeCoin,
    Effect,
    Life,
    Other,
}
