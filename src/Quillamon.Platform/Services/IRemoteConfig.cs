namespace Quillamon.Platform.Services;

/// <summary>Values that can be tuned after release.</summary>
public interface IRemoteConfig
{
    /// <summary>Fetches the values anew on a worker thread; the result is null when that failed.</summary>
    Task<IReadOnlyDictionary<string, string>?> Fetch();
}
