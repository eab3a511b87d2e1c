namespace Quillamon.Shell;

/// <summary>Objects that are shown together in one game mode.</summary>
public sealed record ModeThemeComponent(List<Node> components)
{
    public void Show() => components.ForEach(node => node.Show());

    public void Hide() => components.ForEach(node => node.Hide());
}
