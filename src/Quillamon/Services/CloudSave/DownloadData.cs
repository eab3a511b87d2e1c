using System.Globalization;

namespace Quillamon.Services;

/// <summary>The server's record of a save, of which the game reads only the snapshot's JSON text.</summary>
public sealed class DownloadData
{
    public string data = "";

    /// <summary>Null when the payload or the snapshot inside it cannot be read.</summary>
    public static SaveData? SnapshotIn(string payload) =>
        JsonText.Read<DownloadData>(payload) is { } record
        && JsonText.Read<SaveData>(record.data) is { } save
        && MinutesIn(save) is not null
            ? save
            : null;

    public static int? MinutesIn(SaveData save) =>
        double.TryParse(JsonText.TextOf(save.Get(SnapshotLayout.MinutesPlayed, 0)), CultureInfo.InvariantCulture, out var minutes)
            ? (int)minutes
            : null;
}
