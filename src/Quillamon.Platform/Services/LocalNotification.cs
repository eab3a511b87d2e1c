namespace Quillamon.Platform.Services;

/// <summary>A reminder that falls due at a local time. Its extras come back to the game when the player opens it.</summary>
public sealed record LocalNotification
{
    public required int Id { get; init; }

    public required DateTime Due { get; init; }

    public required string Title { get; init; }

    public required string Text { get; init; }

    /// <summary>A word or two that invite the player to open it.</summary>
    public required string Info { get; init; }

    public required IReadOnlyDictionary<string, string> Extras { get; init; }
}
