using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>How an attempt ended.</summary>
/// <param name="Seconds">From the first cut.</param>
/// <param name="Cuts">The swipes that cut something.</param>
public sealed record Ending(Outcome Outcome, float Seconds, int Cuts)
{
    public int Stars { get; init; }
    public bool MissedItem { get; init; }

    public bool IsWin => Outcome == Outcome.Won;

    public bool HasAllStars => IsWin && Stars == LevelMap.MaxStars;

    /// <summary>Won with three stars and the level's item, and with every swipe cutting.</summary>
    public bool IsPerfect(int swipes) => HasAllStars && !MissedItem && Cuts == swipes;

    /// <summary>In words. Ask before the next attempt begins, since this looks at the level.</summary>
    public string Describe()
    {
        var how = Outcome switch
        {
            Outcome.Won => $"won with {Stars} stars",
            Outcome.Lost => "lost",
            Outcome.Left => "restarted by the pit",
            _ => $"undecided with {LevelMap.Current.GetCurrentTarget()} of the target reached",
        };
        var walker = LevelMap.Current.content?.FindBelow<MoveableCharacter>() is { } character && !IsWin
            ? $"; the character is {(character.isDead ? "dead" : "alive")} at {Words.Point(character.Node.Position)}"
            : "";
        return $"{how} {Seconds:0.0} s after the first cut; {Cuts} swipes cut{(MissedItem ? "; the item was missed" : "")}{walker}";
    }
}
