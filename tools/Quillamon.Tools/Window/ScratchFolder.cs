namespace Quillamon.Tools;

/// <summary>A data folder for one run of a tool, so that the player's own is never touched.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quillamon-").FullName;

    /// <summary>A file that the game may still be writing; empty when it is not there yet.</summary>
    public string Read(string name)
    {
        var file = new FileInfo(System.IO.Path.Combine(Path, name));
        if (!file.Exists)
            return "";
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
