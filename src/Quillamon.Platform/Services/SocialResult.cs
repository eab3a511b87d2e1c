namespace Quillamon.Platform.Services;

/// <summary>How a login, a share or an invitation ended.</summary>
public enum SocialResult
{
    Done,
    Cancelled,
    Failed,
}
