namespace Quillamon.Services;

/// <summary>Hears how a coin purchase or a rewarded video ended.</summary>
public interface IOnPurchased
{
    /// <summary>The purchase was accepted, or the video's reward was earned.</summary>
    void OnPurchased();

    /// <summary>The purchase was refused, or the video cannot be shown.</summary>
    void OnCancelled();
}
