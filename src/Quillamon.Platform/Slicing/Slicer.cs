namespace Quillamon.Platform.Slicing;

/// <summary>Cuts sliceable nodes into pieces that go on as the whole did.</summary>
public static class Slicer
{
    /// <summary>
    /// Cuts everything on the given slicing layers that a world segment crosses, and returns the pieces. Each is a copy of
    /// the cut node, beside it in the tree, with its origin at its centroid; the cut node is hidden.
    /// </summary>
    /// <param name="onCrossed">Called before each node is split.</param>
    public static List<Node> Cut(Vector2 from, Vector2 to, LayerMask layers, Action? onCrossed = null)
    {
        List<Node> pieces = [];
        foreach (var shape in World.Colliders.Select(proxy => proxy.Collider).OfType<PolygonCollider>().ToArray())
        {
            var whole = shape.Node;
            if (!shape.IsLive || whole.Find<Sliceable>() is not { Enabled: true } sliceable || !layers.Contains(sliceable.SliceLayer))
                continue;
            var outlines = OutlineCut.Split([.. shape.Points.Select(point => whole.ToWorld(point + shape.Offset))], from, to);
            if (outlines.Count == 0)
                continue;
            onCrossed?.Invoke();
            pieces.AddRange(new Split(whole, outlines).Apply());
        }
        return pieces;
    }

    /// <summary>Switches off every joint whose two bodies a world segment passes between.</summary>
    public static void CutJoints(Vector2 from, Vector2 to)
    {
        foreach (var joint in World.Joints.ConvertAll(proxy => proxy.Joint))
        {
            if (Polygon.SegmentsCross(from, to, joint.Node.Position, joint.ConnectedBody?.Node.Position ?? joint.WorldConnectedAnchor))
                joint.Enabled = false;
        }
    }
}
