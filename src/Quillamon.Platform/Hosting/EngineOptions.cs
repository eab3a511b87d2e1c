using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quillamon.Platform.Hosting;

/// <summary>All that a host brings to a game: its scenes, and the only sources of time and chance.</summary>
public sealed record EngineOptions
{
    /// <summary>Builds each scene's tree, by index.</summary>
    public IReadOnlyList<Func<Node>> Scenes { get; init; } = [];

    public int FirstScene { get; init; }

    public int Seed { get; init; }

    /// <summary>The device's date and time.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Whether the host will ask for pictures.</summary>
    public bool IsWatched { get; init; }
}
