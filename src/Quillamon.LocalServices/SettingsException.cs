namespace Quillamon.LocalServices;

/// <summary>The settings file cannot be used. The message is one line for the player.</summary>
public sealed class SettingsException(string message) : Exception(message);
