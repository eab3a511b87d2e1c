namespace Quillamon.Platform.Services;

/// <summary>Named events about how the game is played. No member throws: analytics must never break the game.</summary>
public interface IAnalytics
{
    /// <summary>Completes, possibly on a worker thread, with whether the service can run here.</summary>
    Task<bool> CheckDependencies();

    void EnableCollection(string userId, string signUpMethod);

    void LogEvent(string name);
}
