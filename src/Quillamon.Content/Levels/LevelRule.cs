namespace Quillamon.Content.Levels;

/// <summary>How a level is won.</summary>
/// <param name="Target">A count; for <see cref="RuleKind.Collect"/>, a percentage.</param>
/// <param name="Colour">The colour that the collector counts.</param>
public sealed record LevelRule(RuleKind Kind = RuleKind.Goals, int Target = 1, BlockType Colour = BlockType.Default)
{
    public LevelMap CreateMap() => Kind switch
    {
        RuleKind.Collect => new LevelMap_Mode2 { totalMass = Target, type = Colour },
        RuleKind.Crates => new LevelMap_Mode3 { totalStarBox = Target },
        RuleKind.Bulbs => new LevelMap_Mode4 { totalStarBox = Target },
        _ => new LevelMap_Mode1 { totalStar = Target },
    };
}

/// <summary>The four ways to win.</summary>
public enum RuleKind
{
    /// <summary>The flag, stars, rescues and beaten creatures each count one.</summary>
    Goals,
    Collect,
    Crates,
    Bulbs,
}
