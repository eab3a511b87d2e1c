namespace Quillamon.Shell;

/// <summary>A page of the menu that is simply shown or hidden.</summary>
public abstract class MenuPage : Component
{
    public void Show() => Active();

    public void Hide() => Deactive();

    public void Active() => Node.Show();

    public void Deactive() => Node.Hide();
}
