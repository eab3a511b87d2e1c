namespace Quillamon.Shell;

/// <summary>Switches themed widgets and groups of decoration to the look of one game mode.</summary>
public class ThemeManager : Component
{
    public List<UIComponent> components = [];

    /// <summary>By mode.</summary>
    public List<ModeThemeComponent?> themeComponents = [];

    /// <summary>By mode.</summary>
    public List<ModeThemeComponent?> componentsForTheme = [];

    public static ThemeManager Instance => Singleton<ThemeManager>.Instance;

    public void Init() => components.ForEach(component => component.SetUp());

    public void Add(UIComponent component)
    {
        if (!components.Contains(component))
            components.Add(component);
    }

    public void ChangeTheme(GameMode mode)
    {
        components.ForEach(component => component.Change(mode));
        ShowOnly(themeComponents, mode);
    }

    protected virtual void Register() => Singleton<ThemeManager>.Register(this);

    protected override void OnCreate()
    {
        Register();
        Init();
    }

    // The chosen group comes last, so that an object it shares with another stays shown.
    private static void ShowOnly(List<ModeThemeComponent?> groups, GameMode mode)
    {
        var chosen = groups.ElementAtOrDefault((int)mode);
        foreach (var group in groups.Where(group => group != chosen))
            group?.Hide();
        chosen?.Show();
    }
}
