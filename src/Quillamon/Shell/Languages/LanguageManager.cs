namespace Quillamon.Shell;

/// <summary>The texts of the chosen language. The first one created lives as long as the game.</summary>
/// <param name="readFile">Reads a language file by its name; gives nothing when there is no such file.</param>
public sealed class LanguageManager(Func<string, LocalizationData?> readFile) : Component
{
    private readonly Dictionary<string, string> localizedText = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<LanguageComponent> components = [];
    private Language loaded;

    public static LanguageManager Instance => Singleton<LanguageManager>.Instance;

    public bool isReady { get; private set; }

    /// <summary>The menu page on which the language was changed, for the scene built again in it to open; taken once.</summary>
    public int? pageAfterChange;

    private static Language Stored => (Language)PrefInfo.GetLanguage();

    /// <summary>The text of a key, whatever its letter case, or else the default.</summary>
    public static string LookUp(string? key, string defaultText = "null") =>
        (Singleton<LanguageManager>.OrNull?.localizedText.GetValueOrDefault(key ?? "") ?? defaultText).Replace("-n-", "\n");

    /// <summary>The text of a key with a value in the place of its {0}.</summary>
    public static string Format(string key, object value, string defaultText = "null") => Fill(LookUp(key, defaultText), value);

    /// <summary>A text with values in the places of its {0}, {1} and so on. A translator's stray brace does no harm.</summary>
    public static string Fill(string text, params object[] values) =>
        values.Index().Aggregate(
            text, (filled, value) => filled.Replace($"{{{value.Index}}}", FormattableString.Invariant($"{value.Item}")));

    public static string FileNameOf(Language language) => $"{language}_Language_Data.json";

    public void ChangeLanguage(Language key)
    {
        Load(key);
        PrefInfo.SetLanguage((int)key);
        ForgetDestroyed();
        components.ForEach(component => component.ReCheck());
    }

    /// <summary>Replaces the table with a file's texts. Of two items with one key, the later counts.</summary>
    public void LoadLocalizedText(string fileName)
    {
        localizedText.Clear();
        if (readFile(fileName) is not { } data)
            return;
        foreach (var item in data.items)
            localizedText[item.key] = item.value;
        isReady = true;
    }

    public void AddComponent(LanguageComponent component) => components.Add(component);

    protected override void OnCreate()
    {
        if (Singleton<LanguageManager>.OrNull is { } first)
        {
            first.BeginScene();
            Node.Destroy();
            return;
        }

        Singleton<LanguageManager>.Register(this);
        SceneLoader.Instance.KeepAcrossLoads(Node);
        Load(Stored);
    }

    private void BeginScene()
    {
        ForgetDestroyed();

        // A restored cloud save brings its own language.
        if (Stored != loaded)
            Load(Stored);
    }

    private void ForgetDestroyed() => components.RemoveAll(component => component.IsDestroyed);

    private void Load(Language language)
    {
        loaded = language;
        LoadLocalizedText(FileNameOf(language));
        Text.Language = language switch
        {
            Language.CN => "zh",
            Language.JP => "ja",
            Language.KOR => "ko",
            Language.DU => "nl",
            _ => "en",
        };
    }
}
