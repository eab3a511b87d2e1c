namespace Quillamon.Shell;

/// <summary>The theme manager of the ocean screens, which can stand beside the main one.</summary>
public sealed class OceanThemeManager : ThemeManager
{
    public static new OceanThemeManager Instance => Singleton<OceanThemeManager>.Instance;

    protected override void Register() => Singleton<OceanThemeManager>.Register(this);
}
