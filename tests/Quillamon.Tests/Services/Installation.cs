using System.Text.Json;
using Quillamon.Driver;

namespace Quillamon.Tests.Services;

/// <summary>A data folder with settings, to start games on.</summary>
public sealed class Installation : IDisposable
{
    public Installation(object? settings = null)
    {
        if (settings is not null)
            File.WriteAllText(Folder["settings.json"], JsonSerializer.Serialize(settings));
    }

    public TempFolder Folder { get; } = new();

    public DriverOptions Options => new() { DataFolder = Folder.Path };

    /// <summary>The names of the analytics events sent so far.</summary>
    public List<string> Events =>
    [
        .. File.ReadLines(Folder["events.log"])
            .Select(line => line.Split(' '))
            .Where(words => words[1] == "analytics")
            .Select(words => words[2]),
    ];

    public GameDriver Start(Action? prepare = null) => GameDriver.Start(Options with { Prepare = prepare });

    public void Dispose() => Folder.Dispose();
}
