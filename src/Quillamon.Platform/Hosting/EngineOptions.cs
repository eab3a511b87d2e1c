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

    /// <summary>The preferences. The default lives in memory only; a <see cref="FileStore"/> stays the host's to dispose.</summary>
    public PreferenceStore Store { get; init; } = new();

    /// <summary>Needed by every scene that reaches the outside world.</summary>
    public ServiceSet? Services { get; init; }

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Without one the game runs silent.</summary>
    public IAudioDevice? Audio { get; init; }

    /// <summary>Whether the host will ask for pictures.</summary>
    public bool IsWatched { get; init; }

    /// <summary>
    /// Whether frames come as time passes, as in a window. Work that a frame would otherwise wait for may then be done beside
    /// the frames; a host that steps frames as fast as it can has it done within the frame, so that what it sees does not
    /// hang on how fast the computer is.
    /// </summary>
    public bool IsRealTime { get; init; }
}
