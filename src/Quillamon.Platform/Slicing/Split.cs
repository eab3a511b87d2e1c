/*
 * Builds the pieces of a cut node, each a copy of it refitted to one outline. Apply makes all the
 * copies first, while the whole still stands, then moves joints that connect to the whole's body
 * onto them, hides the whole and puts the pieces under its parent. Outlines are told apart by
 * array identity, and HolderOf picks the one piece that keeps an attachment.
 */
namespace Quillamon.Platform.Slicing;

/// <summary>Replaces one node with its pieces, whose outlines are given in world space.</summary>
internal sealed class Split(Node whole, List<Vector2[]> outlines)
{
    private readonly Body? body = whole.Find<Body>();

    public Node[] Apply()
    {
        // Without ToArray, each later pass over the pieces would copy the node anew.
        var pieces = outlines.Select(MakePiece).ToArray();
        HandOverJoints(pieces);
        whole.Hide();
        foreach (var piece in pieces)
            whole.Parent!.Add(piece);
        return pieces;
    }

    private Node MakePiece(Vector2[] outline)
    {
        var centroid = Polygon.Centroid(outline);
        var shift = whole.ToLocal(centroid);
        // Corners are measured from the centroid in the whole's local space: with a shift of (2,
        // 0), the local corner (3, 1) becomes (1, 1).
        Vector2[] points = [.. outline.Select(point => whole.ToLocal(point) - shift)];

        var piece = whole.Copy().At(Vector2.Transform(shift, whole.LocalMatrix));
        var collider = piece.Get<PolygonCollider>();
        (collider.Points, collider.Offset) = (points, Vector2.Zero);
        foreach (var renderer in piece.AllBelow<PolygonRenderer>())
            (renderer.Points, renderer.TextureOrigin) = (points, renderer.TextureOrigin - shift);
        ShareAttachments(piece, outline, shift);

        if (body is not null)
        {
            var pieceBody = piece.Get<Body>();
            pieceBody.Velocity = body.VelocityAt(centroid);
            // Mass is shared out by area: a whole of mass 6 cut into areas 1 and 2 gives pieces of
            // 2 and 4.
            if (!body.AutoMass)
                pieceBody.Mass = body.Mass * Polygon.Area(outline) / outlines.Sum(each => Polygon.Area(each));
        }
        return piece;
    }

    /// <summary>A joint, or a child that is not part of the fill, stays only on the piece that it is on.</summary>
    private void ShareAttachments(Node piece, Vector2[] outline, Vector2 shift)
    {
        foreach (var child in piece.Children.Where(child => child.Find<PolygonRenderer>() is null).ToArray())
        {
            if (outlines[HolderOf(whole.ToWorld(child.LocalPosition))] == outline)
                child.LocalPosition -= shift;
            else
                child.Destroy();
        }
        foreach (var joint in piece.Components.OfType<Joint>().ToArray())
        {
            if (outlines[HolderOf(whole.ToWorld(joint.Anchor))] == outline)
                joint.Anchor -= shift;
            else
                joint.Remove();
        }
    }

    private void HandOverJoints(Node[] pieces)
    {
        foreach (var joint in World.Joints.Select(proxy => proxy.Joint).Where(joint => body is not null && joint.ConnectedBody == body))
        {
            var anchor = joint.WorldConnectedAnchor;
            var holder = HolderOf(anchor);
            joint.ConnectedBody = pieces[holder].Get<Body>();
            joint.ConnectedAnchor = whole.ToLocal(anchor) - whole.ToLocal(Polygon.Centroid(outlines[holder]));
        }
    }

    /// <summary>
    /// On a tie the first outline wins, so the pieces agree on one holder and no attachment is kept
    /// twice.
    /// </summary>
    private int HolderOf(Vector2 point) => outlines.Index().MinBy(each => Polygon.Distance(each.Item, point)).Index;
}
