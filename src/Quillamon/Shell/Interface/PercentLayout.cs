namespace Quillamon.Shell;

/// <summary>Keeps a widget on a rectangle given in percent of its parent, or of the canvas if the parent has no size.</summary>
public abstract class PercentLayout : Component
{
    /// <summary>From the parent's bottom left corner.</summary>
    public (float X, float Y, float Width, float Height) rect = (0, 0, 100, 100);

    protected abstract void Apply();

    protected void Place(float y, float height)
    {
        var parent = Node.Parent?.Find<ISized>()?.Size ?? Canvas.Size;
        var size = new Vector2(rect.Width, height) / 100 * parent;
        Node.Get<ISized>().Size = size;
        Node.LocalPosition = new Vector2(rect.X, y) / 100 * parent + (size - parent) / 2;
    }

    protected override void OnStart() => Apply();

    protected override void OnUpdate() => Apply();
}
