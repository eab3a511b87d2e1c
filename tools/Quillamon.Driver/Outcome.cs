namespace Quillamon.Driver;

/// <summary>How an attempt stands.</summary>
public enum Outcome
{
    Playing,
    Won,

    /// <summary>Lost or skipped.</summary>
    Lost,

    /// <summary>Retried or left, by the player or by a crate in the pit.</summary>
    Left,
}
