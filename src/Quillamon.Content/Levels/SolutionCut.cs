namespace Quillamon.Content.Levels;

/// <summary>One swipe of a level's solution.</summary>
/// <param name="Time">Seconds on the solution's clock, which reads 0 once the level has run for <see cref="LeadIn"/>.</param>
public readonly record struct SolutionCut(float Time, Vector2 From, Vector2 To)
{
    /// <summary>Seconds of game time in which a player takes the level in.</summary>
    public const float LeadIn = 1;
}
