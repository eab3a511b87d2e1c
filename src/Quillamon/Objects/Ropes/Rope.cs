namespace Quillamon.Objects;

/// <summary>Strings a chain of hinged links, its children from the bottom up, between two hooks.</summary>
public sealed class Rope : Component
{
    /// <summary>So many links at each end never collide, or they would catch on what the hooks hold.</summary>
    private const int LooseLinks = 4;

    public Hinge topHook = null!;
    public Body belowHook = null!;

    /// <summary>The middle of the rope is solid.</summary>
    public bool withRopePhysic;

    protected override void OnStart()
    {
        var joints = Node.AllBelow<Hinge>().ToArray();
        for (var i = 0; i < joints.Length; i++)
            joints[i].Node.Layer = withRopePhysic && i > LooseLinks && i < joints.Length - LooseLinks ? Layers.SolidRope : Layers.Rope;

        var lastLink = joints[^1].Node;
        lastLink.Components.OfType<Hinge>().ElementAtOrDefault(1)?.Remove();
        topHook.Node.Components.OfType<Hinge>().Last().ConnectedBody = lastLink.Get<Body>();
        joints[0].ConnectedBody = belowHook;
    }
}
