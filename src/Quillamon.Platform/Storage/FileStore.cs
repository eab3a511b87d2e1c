using System.Threading.Channels;
using Snapshot = System.Collections.Generic.KeyValuePair<string, Quillamon.Platform.Storage.PreferenceValue>[];

namespace Quillamon.Platform.Storage;

/// <summary>
/// The preference store kept in a data folder's save.json. It holds the folder for itself and writes off the main thread.
/// </summary>
public sealed class FileStore : PreferenceStore, IDisposable
{
    // Each snapshot is the whole store, so a slow disk skips to the newest.
    private readonly Channel<Snapshot> snapshots =
        Channel.CreateBounded<Snapshot>(new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropOldest });

    private readonly FileStream? folderLock;
    private readonly Task writer;

    private FileStore(Dictionary<string, PreferenceValue> values, SaveFiles? files, FileStream? folderLock, Action<string> report)
        : base(values)
    {
        this.folderLock = folderLock;
        writer = files is null ? Task.CompletedTask : Task.Run(() => WriteSnapshots(files, report));
    }

    /// <summary>
    /// Loads the folder's save. Trouble with the disk goes to <paramref name="report"/>, from any thread, and play goes on in memory.
    /// </summary>
    /// <exception cref="FolderInUseException">Another copy of the game holds the folder.</exception>
    public static FileStore Open(string folder, Action<string> report)
    {
        var folderLock = Lock(folder, report);
        var files = new SaveFiles(folder, report);
        try
        {
            var isWritable = folderLock is not null;
            return new FileStore(files.Load(mend: isWritable), isWritable ? files : null, folderLock, report);
        }
        catch (Exception error) when (FileFailure.Is(error))
        {
            // A save that could not be read may well be sound, so nothing is written over it.
            report($"The save cannot be read, and progress will not be saved: {error.Message}");
            return new FileStore([], null, folderLock, report);
        }
    }

    /// <summary>Waits until the last changes are on disk, then gives the folder back.</summary>
    public void Dispose()
    {
        Commit();
        snapshots.Writer.TryComplete();
        writer.GetAwaiter().GetResult();
        folderLock?.Dispose();
    }

    protected override void OnCommit() => snapshots.Writer.TryWrite([.. Values]);

    private static FileStream? Lock(string folder, Action<string> report)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (FileFailure.IsHeldElsewhere(error))
        {
            throw new FolderInUseException(folder, error);
        }
        catch (Exception error) when (FileFailure.Is(error))
        {
            report($"The data folder {folder} cannot be written, so progress will not be saved: {error.Message}");
            return null;
        }
    }

    private async Task WriteSnapshots(SaveFiles files, Action<string> report)
    {
        Snapshot? unsaved = null;
        await foreach (var snapshot in snapshots.Reader.ReadAllAsync())
            unsaved = Write(snapshot, isReported: unsaved is not null);

        // The disk may have come back since the last change.
        if (unsaved is not null)
            Write(unsaved, isReported: true);

        Snapshot? Write(Snapshot snapshot, bool isReported)
        {
            try
            {
                files.Write(snapshot);
                return null;
            }
            catch (Exception error) when (FileFailure.Is(error))
            {
                if (!isReported)
                    report($"Progress could not be saved: {error.Message}");
                return snapshot;
            }
        }
    }
}
