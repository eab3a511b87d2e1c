namespace Quillamon.Services;

/// <summary>Events of the social prompt. The value names are part of the event names.</summary>
public enum CustomEvent
{
    Share,
    ToFanPage,
    AppInvite,
    ShareSuccess,
    InviteSuccess,
    LikedFanPage,
    NativeAds,
}
