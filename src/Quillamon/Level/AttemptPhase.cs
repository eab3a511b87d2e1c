namespace Quillamon.Level;

/// <summary>Where an attempt stands. <see cref="GameController"/> alone moves it on, and the gates of cutting and of the
/// buttons are read from it.</summary>
public enum AttemptPhase
{
    /// <summary>No attempt is under way: before the first, in the moves between two, and out of the game view.</summary>
    Left,

    /// <summary>Under way with no result, and open to cuts.</summary>
    Live,

    /// <summary>The character has reached a goal, and input is locked for the result that should follow: a win once the
    /// level's other goals are met. If the wait runs out at the character's goal, the attempt is lost.</summary>
    AwaitingWin,

    /// <summary>The character pressed its own button and walks on, but no result followed in time: the buttons are back,
    /// cutting is not.</summary>
    WinOverdue,

    /// <summary>Won, skipped or lost, and the player has not moved on.</summary>
    Decided,
}
