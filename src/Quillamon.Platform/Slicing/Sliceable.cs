namespace Quillamon.Platform.Slicing;

/// <summary>Lets the <see cref="Slicer"/> cut its node, along the outline of the node's <see cref="PolygonCollider"/>.</summary>
public sealed class Sliceable : Component
{
    /// <summary>0 to 31. A cut names the layers that it acts on.</summary>
    public int SliceLayer { get; set; }
}
