namespace Quillamon.Platform.Ui;

/// <summary>Measures the nodes of an interface.</summary>
public static class NodeExtent
{
    extension(Node node)
    {
        /// <summary>The room that the node takes in its parent: that of its first sized component, scaled.</summary>
        public Vector2 Extent => (node.Find<ISized>()?.Size ?? Vector2.Zero) * Vector2.Abs(node.LocalScale);
    }
}
