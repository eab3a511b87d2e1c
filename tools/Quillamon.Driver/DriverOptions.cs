namespace Quillamon.Driver;

/// <summary>How a driven game starts.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Where the save and the services' files go. With none, nothing touches the disk.</summary>
    public string? DataFolder { get; init; }

    public DateTime Now { get; init; } = new(2026, 3, 14, 10, 0, 0);

    /// <summary>Whether pictures will be taken.</summary>
    public bool IsWatched { get; init; }

    /// <summary>Whether frames are shown as time passes; see <see cref="EngineOptions.IsRealTime"/>.</summary>
    public bool IsRealTime { get; init; }

    /// <summary>The game scene by default; <see cref="SceneIndex.Boot"/> starts as the window does.</summary>
    public int FirstScene { get; init; } = SceneIndex.Game;

    public IReadOnlyList<Func<Node>> Scenes { get; init; } = SceneList.All;

    /// <summary>A player's very first start. Otherwise every tutorial has been seen and today's gift taken.</summary>
    public bool IsNewPlayer { get; init; }

    /// <summary>Writes to the save, through <see cref="PrefInfo"/> or <see cref="Prefs"/>, before the first frame.</summary>
    public Action? Prepare { get; init; }
}
