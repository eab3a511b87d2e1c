namespace Quillamon.Desktop;

/// <summary>The game cannot start on this system. The message is one line for the player.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);
