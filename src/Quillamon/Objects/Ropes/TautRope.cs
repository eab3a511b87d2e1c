namespace Quillamon.Objects;

/// <summary>Keeps a rope that is laid out straight from sagging: its links weigh nothing until one of its ends moves.</summary>
/// <remarks>Every hinge gives a little, so no pull on a chain is enough to hold it straight against its own weight.</remarks>
public sealed class TautRope : Component
{
    /// <summary>How far an end may settle without counting as having moved.</summary>
    private const float Play = 0.05f;

    public Node top = null!;
    public Node below = null!;

    private Vector2 topStart;
    private Vector2 belowStart;

    protected override void OnStart()
    {
        (topStart, belowStart) = (top.Position, below.Position);
        WeighLinks(0);
    }

    protected override void OnStep()
    {
        if (Vector2.Distance(top.Position, topStart) < Play && Vector2.Distance(below.Position, belowStart) < Play)
            return;
        WeighLinks(1);
        Enabled = false;
    }

    private void WeighLinks(float gravityScale)
    {
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Get<Body>().GravityScale = gravityScale;
    }
}
