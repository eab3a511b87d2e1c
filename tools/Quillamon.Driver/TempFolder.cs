namespace Quillamon.Driver;

/// <summary>A data folder that lasts for one test or one run of a tool, so that the player's own is never touched.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quillamon-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>A file that a game may still be writing; empty when it is not there yet.</summary>
    public string Read(string name)
    {
        if (!File.Exists(this[name]))
            return "";
        using var reader = new StreamReader(File.Open(this[name], FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
