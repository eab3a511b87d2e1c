using System.Threading.Channels;

namespace Quillamon.LocalServices;

/// <summary>
/// One file of the data folder, made and written off the caller's thread: a write syncs to the disk, which can take tens
/// of milliseconds, and the game's frame must not wait for it. Each text is the whole file, so a slow disk skips to the
/// newest.
/// </summary>
internal sealed class FileBeside : IDisposable
{
    private readonly Channel<Func<string>> texts =
        Channel.CreateBounded<Func<string>>(new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropOldest });

    private readonly DataFolder folder;
    private readonly string name;
    private readonly Task writer;

    public FileBeside(DataFolder folder, string name)
    {
        (this.folder, this.name) = (folder, name);
        writer = folder.IsOnDisk ? Task.Run(WriteTexts) : Task.CompletedTask;
    }

    /// <param name="text">Makes the file's whole text, on another thread, from what it was given.</param>
    /// <remarks>A folder kept in memory takes the text at once, since nothing there waits.</remarks>
    public void Write(Func<string> text)
    {
        if (!folder.IsOnDisk)
            folder.Write(name, text());
        else
            texts.Writer.TryWrite(text);
    }

    /// <summary>Waits until the newest text is on disk.</summary>
    public void Dispose()
    {
        texts.Writer.TryComplete();
        writer.GetAwaiter().GetResult();
    }

    private async Task WriteTexts()
    {
        await foreach (var text in texts.Reader.ReadAllAsync())
            folder.Write(name, text());
    }
}
