namespace Quillamon.Platform.Graphics;

/// <summary>A component that draws. It must be able to draw before it has ever been active, as previews do.</summary>
public abstract class Renderer : Component
{
    /// <summary>In the world, higher is nearer and equals are drawn in tree order. A canvas ignores it.</summary>
    public int Order { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Adds to the list, whose transform is this node's. Must change nothing that play depends on.</summary>
    protected internal abstract void Draw(DrawList list);
}
