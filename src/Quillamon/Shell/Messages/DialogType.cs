namespace Quillamon.Shell;

/// <summary>The message host's dialogs, in the order of its children.</summary>
public enum DialogType
{
    Message,
    ConratMessage,
    NoConnectionMessage,
    ComingSoonMessage,
}
