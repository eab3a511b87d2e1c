namespace Quillamon.Services;

/// <summary>The server's record of a save, of which the game reads only the snapshot's JSON text.</summary>
public sealed class DownloadData
{
    public string data = "";

    /// <summary>Null when the payload or the snapshot inside it cannot be read.</summary>
    public static SaveData? SnapshotIn(string payload) =>
        JsonText.Read<DownloadData>(payload) is { } record ? JsonText.Read<SaveData>(record.data) : null;
}
