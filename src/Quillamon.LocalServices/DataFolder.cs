using System.Text;

namespace Quillamon.LocalServices;

/// <summary>The services' small text files. The disk's refusals are reported once a file, and never thrown.</summary>
internal sealed class DataFolder(string? path, Action<string> report)
{
    private readonly Dictionary<string, string> memory = [];
    private readonly HashSet<string> reported = [];

    public string PathOf(string name) => Path.Combine(path ?? "", name);

    /// <summary>Without a path, the files are kept in memory.</summary>
    public bool IsOnDisk => path is not null;

    public bool Has(string name) => path is null ? memory.ContainsKey(name) : File.Exists(PathOf(name));

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public string? Read(string name)
    {
        var text = memory.GetValueOrDefault(name);
        if (path is not null && Has(name))
            Try(name, file => text = File.ReadAllText(file));
        return text;
    }

    /// <summary>Replaces the file in one step. Only its owner can read it; on Windows the user's own folder sees to that.</summary>
    public bool Write(string name, string text)
    {
        if (path is null)
        {
            memory[name] = text;
            return true;
        }

        return Try(name, file =>
        {
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

            var draft = file + ".draft";
            File.Delete(draft);
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, file, overwrite: true);
        });
    }

    /// <summary>Adds a line. A file that has reached the limit first becomes the one older file that is kept.</summary>
    public void AppendLine(string name, string line, long maxBytes)
    {
        if (path is null)
            return;

        Try(name, file =>
        {
            if (new FileInfo(file) is { Exists: true } log && log.Length >= maxBytes)
                File.Move(file, Path.ChangeExtension(file, ".old" + log.Extension), overwrite: true);
            File.AppendAllLines(file, [line]);
        });
    }

    public void Report(string name, string problem)
    {
        // A file written beside the game reports from its own thread.
        lock (reported)
        {
            if (!reported.Add(name))
                return;
        }
        report($"{PathOf(name)} cannot be used: {problem}");
    }

    private bool Try(string name, Action<string> work)
    {
        try
        {
            Directory.CreateDirectory(path!);
            work(PathOf(name));
            return true;
        }
        catch (Exception error) when (FileFailure.Is(error))
        {
            Report(name, error.Message);
            return false;
        }
    }
}
