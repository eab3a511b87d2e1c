namespace Quillamon.Platform.Services;

/// <summary>What a service may have to tell the player.</summary>
public enum ServiceNotice
{
    LinkNotSet,
    LinkNotOpened,
    NotCopied,
}
