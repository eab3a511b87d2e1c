namespace Quillamon.Platform.Storage;

/// <summary>The save, its backup and its draft on disk. Whichever step the process dies in, the next start finds a whole save.</summary>
internal sealed class SaveFiles(string folder, Action<string> report)
{
    private readonly string save = Path.Combine(folder, "save.json");
    private readonly string backup = Path.Combine(folder, "save.backup.json");
    private readonly string draft = Path.Combine(folder, "save.draft.json");

    /// <summary>Reads the best save there is. Files are only mended in a folder that can be written.</summary>
    public Dictionary<string, PreferenceValue> Load(bool mend)
    {
        // A whole draft with no save beside it is a write that was cut off just before its rename.
        if (!File.Exists(save))
            return Adopt(ReadIfPresent(draft), mend);

        if (SaveFormat.Read(save) is { } values)
            return values;

        var recovered = ReadIfPresent(backup);
        var outcome = recovered is null ? "there is no backup, so the game starts afresh" : "its backup is used";
        report($"{save} is damaged; {outcome}.");
        if (mend)
        {
            WriteDraft(recovered ?? []);
            File.Move(save, UnusedNameForDamaged());
            // A damaged backup would be replaced by the next write; it is kept aside like the save.
            if (recovered is null && File.Exists(backup))
                File.Move(backup, UnusedNameForDamaged());
        }

        return Adopt(recovered ?? [], mend);
    }

    public void Write(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        WriteDraft(values);
        if (File.Exists(save))
            File.Replace(draft, save, backup);
        else
            File.Move(draft, save);
    }

    private static Dictionary<string, PreferenceValue>? ReadIfPresent(string path) => File.Exists(path) ? SaveFormat.Read(path) : null;

    private Dictionary<string, PreferenceValue> Adopt(Dictionary<string, PreferenceValue>? drafted, bool mend)
    {
        if (drafted is not null && mend)
            File.Move(draft, save);
        return drafted ?? [];
    }

    private void WriteDraft(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        using var file = File.Create(draft);
        SaveFormat.Write(file, values);
        file.Flush(flushToDisk: true);
    }

    private string UnusedNameForDamaged() =>
        Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.Combine(folder, $"save.damaged-{number}.json"))
            .First(path => !File.Exists(path));
}
