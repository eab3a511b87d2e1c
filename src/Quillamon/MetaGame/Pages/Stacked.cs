namespace Quillamon.MetaGame;

/// <summary>Keeps the children that are shown one under another, from its own position downwards, without gaps.</summary>
public sealed class Stacked(float pitch) : Component
{
    protected override void OnLateUpdate()
    {
        var shown = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].IsShown)
                Node.Children[i].At(0, -pitch * shown++);
        }
    }
}
