namespace Quillamon.Platform.Services;

/// <summary>Finds the server that keeps cloud saves.</summary>
public interface ISaveServer
{
    /// <summary>Its base address without a closing slash, or null when there is no server to be had. The task never faults.</summary>
    Task<string?> Locate();
}
