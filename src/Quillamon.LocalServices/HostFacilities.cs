namespace Quillamon.LocalServices;

/// <summary>What the local services need from the program that they run in.</summary>
public sealed record HostFacilities
{
    /// <summary>With none, the services keep everything in memory and there is no built-in save server.</summary>
    public required string? DataFolder { get; init; }

    public required Action Quit { get; init; }

    /// <summary>Puts a text on the clipboard and tells whether that worked.</summary>
    public required Func<string, bool> CopyText { get; init; }

    /// <summary>Takes warnings about the disk and the built-in server, from any thread.</summary>
    public required Action<string> Report { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public Func<Uri, bool> OpenBrowser { get; init; } = SystemBrowser.Open;

    public IWeb Web { get; init; } = new HttpWeb();
}
