namespace Quillamon.Platform.Storage;

/// <summary>Another running copy of the game holds the data folder.</summary>
public sealed class FolderInUseException(string folder, Exception cause)
    : Exception($"The game is already running with the data folder {folder}.", cause);
