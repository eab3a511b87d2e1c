namespace Quillamon.Platform.Services;

/// <summary>Everything outside the game, as its host provides it.</summary>
public sealed record ServiceSet
{
    public required IApp App { get; init; }

    public required IWeb Web { get; init; }

    public required IRewardedVideos Videos { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required ISocialNetwork Social { get; init; }

    public required INotifications Notifications { get; init; }

    public required ILeaderboard Leaderboard { get; init; }

    public required ISaveServer SaveServer { get; init; }

    public required ServiceSettings Settings { get; init; }

    /// <summary>Where the scene leaves the screens that the services show.</summary>
    public required ScreenSlot Screens { get; init; }
}
