namespace Quillamon.Level;

/// <summary>Where an attempt stands. <see cref="GameController"/> alone moves it on, and the gates of cutting and of the
/// buttons are read from it.</summary>
public enum AttemptPhase
{
    /// <summary>No attempt is under way: before the first, in the moves between two, and out of the game view.</summary>
    Left,

    /// <summary>Under way with no result, and open to cuts.</summary>
    Live,

    /// <summary>The character has reached its goal, and input is locked for the result that should follow.</summary>
    AwaitingWin,

    /// <summary>The goal was reached but no result followed in time: the buttons are back, cutting is not.</summary>
    WinOverdue,

    /// <summary>Won, skipped or lost, and the player has not moved on.</summary>
    Decided,
}
