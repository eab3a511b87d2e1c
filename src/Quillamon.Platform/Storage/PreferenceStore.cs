namespace Quillamon.Platform.Storage;

/// <summary>Ints, floats and strings under string keys, held in memory. A value of the wrong kind reads as its default.</summary>
public class PreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> values;
    private bool hasChanged;

    public PreferenceStore()
        : this([])
    {
    }

    protected PreferenceStore(Dictionary<string, PreferenceValue> values) => this.values = values;

    public IReadOnlyDictionary<string, PreferenceValue> Values => values;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var value) && value.IsInt ? (int)value.Number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out var value) && value.IsFloat ? (float)value.Number : fallback;

    public string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var value) ? value.Text ?? fallback : fallback;

    public void SetInt(string key, int value) => Set(key, new PreferenceValue(value, null));

    /// <summary>JSON has no infinity and no NaN, so such a value leaves the key as it was.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Set(key, new PreferenceValue(value, null));
    }

    public void SetString(string key, string value) => Set(key, new PreferenceValue(0, value));

    public void DeleteAll()
    {
        values.Clear();
        hasChanged = true;
    }

    /// <summary>Ends a batch of changes, which are then saved together or not at all. The engine calls it after each frame.</summary>
    public void Commit()
    {
        if (!hasChanged)
            return;

        hasChanged = false;
        OnCommit();
    }

    protected virtual void OnCommit()
    {
    }

    private void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out var stored) && stored == value)
            return;

        values[key] = value;
        hasChanged = true;
    }
}
